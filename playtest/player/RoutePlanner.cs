namespace Gloomrun.Playtest;

/// <summary>Finds a way to a goal that keeps clear of threats, or failing that a way out.</summary>
internal sealed class RoutePlanner(WalkableArea area)
{
    private const float RunningSpeed = 5.6f;
    private const float SafeMargin = 2.2f;
    private const float LookAhead = 6;
    private const int Sidesteps = 14;

    private readonly List<Vector3> scratch = [];
    private List<Vector3> route = [];
    private Vector3 target;

    /// <summary>Where the player can see a way; none is planned through anywhere else. Everywhere when null.</summary>
    public Func<Vector3, bool>? Sees { get; init; }

    public bool IsWalkable(Vector3 point) => area.Contains(point) && Sees?.Invoke(point) != false;

    public float Distance(Vector3 from, Vector3 to) => Find(from, to, scratch) ? Length(scratch) : Vector3.Distance(from, to) + 50;

    public void Plan(Vector3 from, Vector3 goal, Sighting[] threats)
    {
        target = goal;
        if (!Find(from, goal, route)) route = [from, goal];
        if (Margin(route, threats) >= SafeMargin) return;

        var bestScore = Score(route, goal, threats);
        for (var i = 0; i < Sidesteps; i++)
        {
            var detour = new List<Vector3>();
            var aside = from + Turn.Euler(0, i * 360f / Sidesteps, 0).Rotate(Vector3.UnitZ * LookAhead);
            if (!Find(from, aside, detour)) continue;
            var score = Score(detour, goal, threats);
            if (score > bestScore) (bestScore, route) = (score, detour);
        }
    }

    // At the end of the way to something that stands solid, such as a counter to be used, it presses on into it.
    public Vector2 Heading(Vector3 from)
    {
        while (route.Count > 1 && Vector2.Distance(route[1].XZ(), from.XZ()) < 0.45f) route.RemoveAt(0);
        if (route.Count > 1) return (route[1] - from).XZ().Normalized();
        return route.Count == 1 && !area.Contains(target) && Vector2.Distance(route[0].XZ(), target.XZ()) < 2 ? (target - from).XZ().Normalized() : default;
    }

    private float Score(List<Vector3> way, Vector3 goal, Sighting[] threats) =>
        10 * Math.Min(Margin(way, threats), SafeMargin) - 0.5f * (Length(way) + Distance(way[^1], goal));

    // The least room left between the runner and any threat over the next second or so, walls counted.
    private float Margin(List<Vector3> way, Sighting[] threats)
    {
        var least = float.MaxValue;
        foreach (var threat in threats)
        {
            for (var run = 1.5f; run <= LookAhead; run += 1.5f)
            {
                var (point, seconds) = (Along(way, run), run / RunningSpeed);
                var heading = threat.Position + threat.Velocity * seconds * 0.5f;
                var gap = area.IsClear(threat.Position, point) ? Vector3.Distance(heading, point) : Distance(threat.Position, point);
                least = Math.Min(least, gap - threat.Speed * seconds * 0.5f);
            }
        }
        return least;
    }

    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners) =>
        area.Nearest(from, 2) is { } start && area.Nearest(to, 2.5f) is { } end && area.FindPath(start, end, corners)
        && (Sees is not { } sees || corners.TrueForAll(corner => sees(corner)));

    public static float Length(List<Vector3> way) => way.Zip(way.Skip(1), Vector3.Distance).Sum();

    private static Vector3 Along(List<Vector3> way, float distance)
    {
        for (var i = 1; i < way.Count; i++)
        {
            var leg = Vector3.Distance(way[i - 1], way[i]);
            if (distance < leg) return Vector3.Lerp(way[i - 1], way[i], distance / leg);
            distance -= leg;
        }
        return way[^1];
    }
}
