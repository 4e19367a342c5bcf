/*
 * Walks to a waypoint from the map data, waits there, and then either resumes the task or starts
 * another WanderState. Begin claims the waypoint and End releases it.
 */
namespace Norvane.Duskhollow.Crewmate.AI;

/// <summary>Strolls to a waypoint, lingers there, then takes up its task or strolls on.</summary>
internal sealed class WanderState(SceneObject? previousWaypoint = null) : CrewmateBrainStateBase
{
    private readonly Timer timer = new();
    private SceneObject waypointReference = null!;
    private Vector3 waypointPosition;

    public override void Update()
    {
        // Starts on arrival. Without the IsActive check it would restart in each frame spent
        // there, and the wait would not run out.
        if (!timer.IsActive && Vector3.Distance(Position, waypointPosition) <= Context.wanderWaitDistance) timer.Restart();
        if (timer.ElapsedSeconds <= Context.wanderWaitTime) return;
        // Hands on the current waypoint so that the next stroll excludes it.
        if (!TryResumeTask(randomIgnoreAllowed: true)) ExitTo(new WanderState(waypointReference));
    }

    protected override void Begin()
    {
        RefreshTarget();
        Context.movement.SetTarget(waypointPosition);
        Context.MapData.OnTargetedByCrewmate(waypointReference);
    }

    protected override void End() => Context.MapData.OnUntargetedByCrewmate(waypointReference);

    private void RefreshTarget() => (waypointReference, waypointPosition) = Context.MapData.GetWanderWaypointExcept(previousWaypoint);
}
