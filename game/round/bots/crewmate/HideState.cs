/*
 * Sends the bot to a hiding waypoint chosen from its own position and the impostor's. Begin claims
 * the waypoint in the map data and End releases it, while Update decides whether to hide
 * elsewhere, go back to the task or wander, or run again.
 */
using Norvane.Duskhollow.Impostor;

namespace Norvane.Duskhollow.Crewmate.AI;

/// <summary>Makes for a waypoint away from the impostor, and after a while goes back to what it was doing.</summary>
internal sealed class HideState(ImpostorCharacter impostor) : CrewmateBrainStateBase
{
    private const float gracePeriod = 4;

    private readonly Timer timer = new();
    private SceneObject waypointReference = null!;
    private Vector3 waypointPosition;

    private float DistanceToImpostor => Vector3.Distance(Position, impostor.SceneObject.Position);
    private float DistanceToWaypoint => Vector3.Distance(Position, waypointPosition);
    private bool IsInSuperDangerRange => DistanceToImpostor < Context.hideDangerDistance;
    /// <summary>
    /// With a safe distance of 2, an impostor 2.5 away has lost the bot; an invisible one has lost
    /// it at any distance.
    /// </summary>
    private bool LostByImpostor => DistanceToImpostor > Context.runAwaySafeDistance || impostor.IsInvisible.Value;

    public override void Update()
    {
        // Arriving while still hunted starts a new HideState, which picks a waypoint afresh and
        // times its wait from zero.
        if (DistanceToWaypoint < 1 && !LostByImpostor) ExitTo(new HideState(impostor));
        else if (timer.ElapsedSeconds > Context.hideWaitTime) ResumeTaskOrWander(randomIgnoreAllowed: true);
        else if (IsInSuperDangerRange && timer.ElapsedSeconds > gracePeriod) ExitTo(new RunAwayState(impostor));
    }

    public override void OnImpostorClose(ImpostorCharacter other) { }

    protected override void Begin()
    {
        timer.Restart();
        (waypointReference, waypointPosition) = Context.MapData.GetHideWaypoint(Position, impostor.SceneObject.Position);
        Context.MapData.OnTargetedByCrewmate(waypointReference);
        // Shifts the goal by up to 1 along X and Z, so bots sent to the same waypoint seldom head
        // for the same point.
        waypointPosition += new Vector3(Rng.Game.Range(-1f, 1f), 0, Rng.Game.Range(-1f, 1f));
        Context.movement.SetTarget(waypointPosition);
    }

    protected override void End() => Context.MapData.OnUntargetedByCrewmate(waypointReference);
}
