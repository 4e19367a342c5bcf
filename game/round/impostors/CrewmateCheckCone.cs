/*
 * Limits an impostor's sight to crewmates that are not invisible, and keeps a flag raised while
 * the player's is among them.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor;

/// <summary>An impostor bot's eyes.</summary>
public sealed class CrewmateCheckCone : LineOfSightCheck<CrewmateCharacter>
{
    public FlagVariable? hasPlayerFlag;

    protected override bool IsValidTarget(CrewmateCharacter target) => !target.IsInvisible.Value;

    protected override void OnEnter(CrewmateCharacter target)
    {
        // Must use the same test as OnLeave, or raises and lowers would no longer pair up.
        if (target.IsPlayer) hasPlayerFlag?.Raise();
    }

    protected override void OnLeave(CrewmateCharacter target)
    {
        if (target.IsPlayer) hasPlayerFlag?.Lower();
    }
}
