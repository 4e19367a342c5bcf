/*
 * Kills living crewmates on demand, with one switch for the player's and another for the bots.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Common;

/// <summary>A debugging aid that ends a round quickly.</summary>
public sealed class KillAllCrewmatesTrigger : Component
{
    public bool killAICrewmates = true;
    public bool alsoKillPlayer;

    public void Fire()
    {
        foreach (var crewmate in World.FindAll<CrewmateCharacter>())
        {
            // With the defaults, bots die and the player is spared.
            if (crewmate.IsAlive && (crewmate.IsPlayer ? alsoKillPlayer : killAICrewmates)) crewmate.Kill();
        }
    }
}
