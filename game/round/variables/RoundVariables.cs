/*
 * Gives the round's role, mode and outcome a variable type each.
 */
namespace Norvane.Duskhollow.Session;

public sealed class PlayerRoleVariable : EnumVariable<PlayerRole>;

public sealed class GameModeVariable : EnumVariable<GameMode>;

public sealed class MatchOutcomeVariable : EnumVariable<MatchOutcome>
{
    /// <summary>
    /// Named explicitly because it is not the enum's zero value.
    /// </summary>
    protected override MatchOutcome DefaultValue => MatchOutcome.Undecided;
}
