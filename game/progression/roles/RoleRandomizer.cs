using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Progress;

/// <summary>Draws the player's role, never the impostor twice in a row.</summary>
public sealed class RoleRandomizer(RoleRandomizer.Configs configs)
{
    private bool disableImpostor;

    public PlayerRole GetNewRandom()
    {
        var isImpostor = !disableImpostor && Rng.Game.Value <= configs.impostorChance;
        disableImpostor = false;
        return isImpostor ? PlayerRole.Impostor : PlayerRole.Crewmate;
    }

    /// <param name="randomized">The role came from the draw, not from a watched video.</param>
    public void RegisterResult(PlayerRole role, bool randomized) => disableImpostor = role == PlayerRole.Impostor && randomized;

    public sealed class Configs
    {
        public float impostorChance;
    }
}
