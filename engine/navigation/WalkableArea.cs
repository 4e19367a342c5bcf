namespace Gloomrun.Engine;

/// <summary>
/// Where a body can stand: the floors less the obstacles. Pockets cut off from the largest part are left out, so every
/// point of the area can be reached from every other. It answers questions as soon as it is made, asleep or awake.
/// </summary>
public sealed partial class WalkableArea : Component
{
    private readonly ClearanceGrid grid;
    private readonly float radius;

    /// <param name="floors">In plan: a rectangle's y is the world's z.</param>
    public WalkableArea(IReadOnlyList<Rect> floors, IEnumerable<Footprint> obstacles, float bodyRadius = 0.5f)
    {
        radius = bodyRadius;
        grid = new ClearanceGrid(floors, obstacles);
        search = new RouteSearch(grid, radius);
        DropPockets();
    }

    /// <summary>The area of the active scene.</summary>
    public static WalkableArea Current
    {
        get
        {
            foreach (var area in LiveList<WalkableArea>.Current) return area;
            throw new InvalidOperationException("The scene has no walkable area.");
        }
    }

    /// <summary>The floors less every solid collider in a tree that is already in its place.</summary>
    public static WalkableArea Around(IReadOnlyList<Rect> floors, SceneObject scenery) =>
        new(floors, scenery.FindAllBelow<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Footprint));

    public bool Contains(Vector3 point) => grid.At(point.XZ()) >= radius;

    /// <summary>The nearest point of the area, on the floor; null when none lies within the distance.</summary>
    public Vector3? Nearest(Vector3 point, float within)
    {
        if (Contains(point)) return point with { Y = 0 };
        if (NearestNode(point.XZ(), within + ClearanceGrid.Spacing) is not { } node) return null;

        // The edge lies somewhere between that node and the point.
        var (inside, outside) = (grid.PlaceOf(node), point.XZ());
        for (var i = 0; i < 6; i++)
        {
            var middle = (inside + outside) / 2;
            if (grid.At(middle) >= radius) inside = middle;
            else outside = middle;
        }
        return Vector2.Distance(inside, point.XZ()) <= within ? inside.OnFloor() : null;
    }

    protected override void OnEnabled() => LiveList<WalkableArea>.Current.Add(this);

    protected override void OnDisabled() => LiveList<WalkableArea>.Current.Remove(this);

    private int? NearestNode(Vector2 point, float within)
    {
        var (left, bottom, right, top) = grid.NodesIn(point - new Vector2(within), point + new Vector2(within));
        var (nearest, least) = ((int?)null, within * within);
        for (var row = bottom; row <= top; row++)
        {
            for (var node = row * grid.Columns + left; node <= row * grid.Columns + right; node++)
            {
                if (grid[node] < radius) continue;
                var distance = Vector2.DistanceSquared(grid.PlaceOf(node), point);
                if (distance < least) (nearest, least) = (node, distance);
            }
        }
        return nearest;
    }

    private void DropPockets()
    {
        var seen = new bool[grid.Count];
        var parts = new List<List<int>>();
        for (var node = 0; node < grid.Count; node++)
        {
            if (!seen[node] && grid[node] >= radius) parts.Add(Flood(node, seen));
        }
        foreach (var node in parts.OrderByDescending(part => part.Count).Skip(1).SelectMany(part => part)) grid[node] = 0;
    }

    private List<int> Flood(int first, bool[] seen)
    {
        List<int> part = [first];
        seen[first] = true;
        for (var i = 0; i < part.Count; i++)
        {
            foreach (var node in (ReadOnlySpan<int>)[part[i] - 1, part[i] + 1, part[i] - grid.Columns, part[i] + grid.Columns])
            {
                if (seen[node] || grid[node] < radius) continue;
                seen[node] = true;
                part.Add(node);
            }
        }
        return part;
    }
}
