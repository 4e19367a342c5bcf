/*
 * Chooses where bots walk by scoring a level's waypoints and taking the highest. The pickers
 * differ in their score: plain chance, chance that favours free waypoints, or flight from the
 * impostor. PickBest finds the winner and ToWaypointWithPosition gives it a point nearby.
 * Initialize must have filled the list and the counts first, and callers must pair
 * OnTargetedByCrewmate with OnUntargetedByCrewmate to keep the counts right.
 */
namespace Norvane.Duskhollow.AI;

/// <summary>A waypoint, and the point near it that one bot will walk to.</summary>
public readonly record struct WaypointPick(SceneObject Waypoint, Vector3 Position);

/// <summary>What the bots know of a level: its waypoints, and which of them a crewmate is heading for.</summary>
public sealed class AIMapData : Component
{
    public required SceneObject crewmateWaypointsParent;
    public float waypointRange = 2;
    public bool useNavmesh = true;
    public float hideSpotMinScoreDistance = 6;
    public float hideSpotMaxScoreDistance = 15;
    public float targetedScorePenalty = 0.15f;
    public float runAwaySafeDistance = 2;

    private readonly Dictionary<SceneObject, int> waypointTargetCounts = [];
    private readonly List<SceneObject> crewmateWaypoints = [];
    private readonly List<Vector3> corners = [];
    private bool initialized;

    public IReadOnlyList<SceneObject> WaypointTransforms => crewmateWaypoints;

    public void Initialize()
    {
        // A second run would list each waypoint twice and zero the counts.
        if (initialized) return;
        initialized = true;
        crewmateWaypoints.AddRange(crewmateWaypointsParent.Children);
        foreach (var waypoint in crewmateWaypoints) waypointTargetCounts[waypoint] = 0;
    }

    /// <summary>
    /// Throws for a waypoint that Initialize did not list.
    /// </summary>
    public void OnTargetedByCrewmate(SceneObject wp) => waypointTargetCounts[wp]++;

    public void OnUntargetedByCrewmate(SceneObject wp) => waypointTargetCounts[wp]--;

    public WaypointPick GetWaypointExcept(SceneObject? targetWaypoint) => PickBest(targetWaypoint, _ => Rng.Game.Value);

    public WaypointPick GetWanderWaypointExcept(SceneObject? targetWaypoint) => PickBest(targetWaypoint, GetWanderScore);

    public WaypointPick GetHideWaypoint(Vector3 crewmate, Vector3 impostor) =>
        PickBest(null, wp => GetWaypointScore(wp, crewmate, impostor, useNavmesh));

    /// <summary>
    /// With chance between 0 and 1, a free waypoint scores 0.5 to 1.5, so a targeted one can still
    /// win.
    /// </summary>
    public float GetWanderScore(SceneObject wp) => Rng.Game.Value + (IsTargeted(wp) ? 0 : 0.5f);

    /// <summary>Best is a place far from the impostor whose way leads straight away from it.</summary>
    public float GetWaypointScore(SceneObject wp, Vector3 crewmate, Vector3 impostor, bool useNavmesh)
    {
        if (useNavmesh && !WalkableArea.Current.FindPath(crewmate, wp.Position, corners)) return float.NegativeInfinity;
        var setOff = (useNavmesh ? corners[1] : wp.Position) - crewmate;
        // Setting off straight away from the impostor gives 1, sideways 0.5, straight towards it
        // 0.
        var awayness = 1 - Maths.Angle(setOff, crewmate - impostor) / 180;
        var distance = Vector3.Distance(impostor, wp.Position);
        // With the default range of 6 to 15, a distance of 10.5 gives 0.5.
        var farness = Maths.InverseLerp(hideSpotMinScoreDistance, hideSpotMaxScoreDistance, distance);

        // The weights add up to 6: chance 0.5, farness 0.5 and awayness 1 give 0.75, or 0.6 if
        // targeted.
        var score = (Rng.Game.Value + 2 * farness + 3 * awayness) / 6;
        if (IsTargeted(wp)) score -= targetedScorePenalty;
        // Still above the negative infinity of a place without a path.
        return distance < runAwaySafeDistance ? 0 : score;
    }

    public WaypointPick ToWaypointWithPosition(SceneObject waypoint)
    {
        var candidate = waypoint.Position + Rng.Game.InsideCircle().OnFloor() * waypointRange;
        // Where no walkable point is found near the candidate, the bot gets the waypoint's own
        // position.
        return new WaypointPick(waypoint, WalkableArea.Current.Nearest(candidate, 1) ?? waypoint.Position);
    }

    protected override void OnCreated() => Initialize();

    private bool IsTargeted(SceneObject wp) => waypointTargetCounts[wp] > 0;

    private WaypointPick PickBest(SceneObject? except, Func<SceneObject, float> score) =>
        ToWaypointWithPosition(crewmateWaypoints.Where(wp => wp != except).WithMaxValue(score, defaultIfEmpty: true)
            ?? throw new InvalidOperationException("A level needs at least two waypoints."));
}
