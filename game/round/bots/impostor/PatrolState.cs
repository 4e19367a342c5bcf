/*
 * Takes the impostor to one waypoint, pauses, and starts the next leg as a new PatrolState that
 * excludes the waypoint just reached. A valid target seen on the way, or already in view as the
 * leg begins, turns the patrol into a pursuit.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor.AI;

/// <summary>One leg of the patrol: to a waypoint other than the last, with a short pause at its end.</summary>
internal sealed class PatrolState(SceneObject? previousWaypoint = null) : ImpostorBrainStateBase
{
    private const float ArrivalDistance = 0.25f;

    private readonly Timer timer = new();
    private SceneObject? targetReference;
    private Vector3 targetPosition;

    public override void Update()
    {
        if (!timer.IsActive && Vector3.Distance(Position, targetPosition) <= ArrivalDistance) timer.Restart();
        if (timer.ElapsedSeconds > Context.patrolWaitTime) ExitTo(new PatrolState(targetReference));
    }

    public override void OnSawCrewmate(CrewmateCharacter crewmate)
    {
        if (Context.CheckValidTarget(crewmate)) ExitTo(new PursueState(crewmate));
        // Runs after the switch too, so the crewmate is told whether or not it is chased.
        base.OnSawCrewmate(crewmate);
    }

    protected override void Begin()
    {
        Context.LineOfSight.RetriggerEntrances();
        // Retriggering can call OnSawCrewmate and switch to PursueState at once. Going on would
        // then replace the chase's movement target with a waypoint.
        if (!IsActiveState) return;
        (targetReference, targetPosition) = Context.MapData.GetWaypointExcept(previousWaypoint);
        Context.movement.SetTarget(targetPosition);
    }
}
