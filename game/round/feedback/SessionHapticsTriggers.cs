/*
 * Ties vibration to the events of the character that the player controls. Once the session begins,
 * a routine waits for characters to exist and then picks the role: an impostor vibrates on
 * catches, a crewmate on used items, its death and revivals.
 */
using Norvane.Duskhollow.Haptics;

namespace Norvane.Duskhollow.Session;

/// <summary>Vibrates when the player does or suffers something that matters.</summary>
public sealed class SessionHapticsTriggers : Component
{
    private GameplaySession session = null!;

    protected override void OnCreated()
    {
        session = SceneObject.GetAbove<GameplaySession>();
        session.SessionBegun += () => StartRoutine(FollowPlayer());
    }

    private IEnumerable<Yield> FollowPlayer()
    {
        // The lists may still be empty when the session begins, and a search then would find no
        // player.
        yield return Yield.Until(() => session.Impostors.Length > 0 || session.crewmates.Length > 0);
        if (Array.Find(session.Impostors, impostor => impostor.IsPlayer) is { } playerImpostor)
        {
            playerImpostor.caughtCrewmateEvent += Vibrate;
        }
        else if (Array.Find(session.crewmates, crewmate => crewmate.IsPlayer) is { } playerCrewmate)
        {
            playerCrewmate.ConsumedItem += item =>
            {
                if (item.WasUsed) Vibrate();
            };
            playerCrewmate.Dead += _ => Vibrate();
            session.CrewmateRevived += _ => Vibrate();
        }
        // Reached in either role, so the end of the round vibrates for both.
        session.SessionOver += Vibrate;
    }

    private static void Vibrate() => DeviceVibration.Instance.Vibrate(HapticsIntensity.Medium);
}
