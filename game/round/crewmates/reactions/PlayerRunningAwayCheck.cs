/*
 * Remembers the impostor that last saw the player and tests at each update, until the time limit,
 * whether the player faces away from it.
 */
using Norvane.Duskhollow.Impostor;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Fires once when the player turns its back on an impostor that has just seen it.</summary>
public sealed class PlayerRunningAwayCheck : Component
{
    public Action? trigger;
    public float toleranceTime = 3;
    public float angleTolerance = 60;

    private readonly Timer seenTimer = new();
    private ImpostorCharacter? impostor;

    public void FireTrigger() => trigger?.Invoke();

    protected override void OnStart() => SceneObject.Get<CrewmateCharacter>().triggers.SeenBy += OnSeenByImpostor;

    protected override void OnUpdate()
    {
        if (!impostor.Exists() || seenTimer.ElapsedSeconds >= toleranceTime) return;
        // Height is dropped so that only the flat direction from impostor to player counts. With a
        // tolerance of 60, facing 45 degrees off that line fires, and exactly 60 does not.
        var away = (SceneObject.Position - impostor.SceneObject.Position) with { Y = 0 };
        if (Maths.Angle(SceneObject.Forward, away) >= angleTolerance) return;
        // Forgetting the impostor means that only a new sighting can fire again.
        impostor = null;
        FireTrigger();
    }

    private void OnSeenByImpostor(ImpostorCharacter seer)
    {
        seenTimer.Restart();
        impostor = seer;
    }
}
