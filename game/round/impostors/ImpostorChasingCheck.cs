/*
 * Watches the crewmates its impostor has scared and invokes trigger if, within toleranceTime
 * seconds, the impostor faces one of them to within angleTolerance.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor;

/// <summary>Fires once when the impostor turns towards a crewmate that it has just scared.</summary>
public sealed class ImpostorChasingCheck : Component
{
    public Action? trigger;
    public float toleranceTime = 2;
    public float angleTolerance = 60;

    private readonly Dictionary<CrewmateCharacter, Timer> scaredTimers = [];

    public void FireTrigger() => trigger?.Invoke();

    protected override void OnStart() => SceneObject.Get<ImpostorCharacter>().ScaredCrewmate += OnScaredCrewmate;

    protected override void OnUpdate()
    {
        foreach (var (crewmate, timer) in scaredTimers)
        {
            if (!timer.IsActive || timer.ElapsedSeconds >= toleranceTime) continue;
            // The crewmate's height is dropped, so that only the heading counts; by default, just
            // under 60 degrees to either side passes.
            var toward = (crewmate.SceneObject.Position - SceneObject.Position) with { Y = 0 };
            if (Maths.Angle(SceneObject.Forward, toward) >= angleTolerance) continue;
            // Spends this scare: the stopped timer is skipped until a new scare puts a fresh one
            // in its place.
            timer.ClearAndStop();
            FireTrigger();
        }
    }

    private void OnScaredCrewmate(CrewmateCharacter crewmate) => scaredTimers[crewmate] = Timer.CreateAndStart();
}
