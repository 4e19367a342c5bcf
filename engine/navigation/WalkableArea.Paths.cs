namespace Gloomrun.Engine;

public sealed partial class WalkableArea
{
    // A body may brush this far into its margin, so that a line along the area's edge counts as free.
    private const float Give = 0.06f;

    private readonly RouteSearch search;

    /// <summary>
    /// Fills <paramref name="corners"/> with a short way between two points, both ends included. False when either
    /// point is more than <paramref name="tolerance"/> off the area.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float tolerance = 1)
    {
        corners.Clear();
        if (Nearest(from, tolerance) is not { } start || Nearest(to, tolerance) is not { } end) return false;
        corners.Add(start);
        if (!IsClear(start, end))
        {
            AddTurns(NearestNode(start.XZ(), 1)!.Value, NearestNode(end.XZ(), 1)!.Value, end, corners);
        }
        corners.Add(end);
        for (var i = corners.Count - 2; i > 0; i--)
        {
            if (IsClear(corners[i - 1], corners[i + 1])) corners.RemoveAt(i);
        }
        return true;
    }

    /// <summary>Whether a body can walk straight from one point to the other.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => HasRoomAlong(from.XZ(), to.XZ(), radius - Give);

    /// <summary>As <see cref="IsClear"/>, for a body that is under way and may scrape past a corner.</summary>
    internal bool IsPassable(Vector3 from, Vector3 to) => HasRoomAlong(from.XZ(), to.XZ(), radius / 2);

    /// <summary>Where a step ends that slides along the area's edge instead of leaving it.</summary>
    internal Vector3 Slide(Vector3 from, Vector3 step)
    {
        var place = from.XZ();
        var parts = 1 + (int)(step.Length() / ClearanceGrid.Spacing);
        for (var i = 0; i < parts; i++)
        {
            var next = place + step.XZ() / parts;
            var lack = radius - Give - grid.At(next);
            if (lack > 0) next += grid.OutwardAt(next) * lack;
            if (grid.At(next) >= radius * 0.7f) place = next;
        }
        return place.OnFloor();
    }

    private bool HasRoomAlong(Vector2 from, Vector2 to, float room)
    {
        var (direction, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        for (var gone = 0.1f; gone < length;)
        {
            var spare = grid.At(from + direction * gone) - room;
            if (spare < 0) return false;
            gone += Math.Max(spare, 0.1f);
        }
        return true;
    }

    // Walks the route node by node and turns at the last one that the previous corner can see.
    private void AddTurns(int start, int goal, Vector3 end, List<Vector3> corners)
    {
        search.Find(start, goal);
        for (var node = start; ; node = search.After(node))
        {
            var ahead = node == goal ? end : grid.PlaceOf(search.After(node)).OnFloor();
            if (!IsClear(corners[^1], ahead)) corners.Add(grid.PlaceOf(node).OnFloor());
            if (node == goal) return;
        }
    }
}
