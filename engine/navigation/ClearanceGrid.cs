/*
 * Builds the field in passes whose order matters: Lay gives floor nodes full room, the rim is
 * found against the zeros around them, and Mark then lowers clearance near rim and obstacles. At
 * blends the nodes into a value for any point, and OutwardAt compares such values to find where
 * room grows. Nodes are numbered row by row, so adding Columns moves one row up.
 */
namespace Gloomrun.Engine;

/// <summary>How far each point of a floor is from the nearest obstacle or edge, sampled on a grid of nodes.</summary>
internal sealed class ClearanceGrid
{
    public const float Spacing = 0.25f;

    // More room than this changes no decision, so an obstacle only marks the nodes around it.
    private const float Plenty = 1.5f;

    private readonly Vector2 origin;
    private readonly float[] clearance;

    public ClearanceGrid(IReadOnlyList<Rect> floors, IEnumerable<Footprint> obstacles)
    {
        // The empty border keeps the neighbours that IsOnEdge reads inside the array. A floor 1
        // wide spans 2 with its margins, giving 8 + 2 = 10 columns.
        var margin = new Vector2(2 * Spacing);
        origin = floors.Select(floor => floor.Min).Aggregate(Vector2.Min) - margin;
        var size = floors.Select(floor => floor.Max).Aggregate(Vector2.Max) + margin - origin;
        (Columns, Rows) = ((int)(size.X / Spacing) + 2, (int)(size.Y / Spacing) + 2);
        clearance = new float[Columns * Rows];

        foreach (var floor in floors) Lay(floor);
        // The rim is gathered before the first Mark, which lowers the very values IsOnEdge tests;
        // a lazy query would take inner nodes for rim.
        foreach (var node in Enumerable.Range(0, Count).Where(IsOnEdge).ToArray()) Mark(Footprint.Circle(PlaceOf(node), 0));
        foreach (var obstacle in obstacles) Mark(obstacle);
    }

    public int Columns { get; }
    public int Rows { get; }
    public int Count => clearance.Length;

    /// <summary>
    /// Returned by reference so that a caller can also close a node by writing 0.
    /// </summary>
    public ref float this[int node] => ref clearance[node];

    public Vector2 PlaceOf(int node) => origin + new Vector2(node % Columns, node / Columns) * Spacing;

    /// <summary>The first and last column and row of the nodes in a rectangle.</summary>
    public (int Left, int Bottom, int Right, int Top) NodesIn(Vector2 min, Vector2 max)
    {
        var (low, high) = ((min - origin) / Spacing, (max - origin) / Spacing);
        return ((int)Math.Max(MathF.Ceiling(low.X), 0), (int)Math.Max(MathF.Ceiling(low.Y), 0),
            (int)Math.Min(high.X, Columns - 1), (int)Math.Min(high.Y, Rows - 1));
    }

    public float At(Vector2 point)
    {
        var cell = (point - origin) / Spacing;
        // The last column and row are excluded because the blend reads one node further each way.
        // The negated test also sends NaN here.
        if (!(cell.X >= 0 && cell.Y >= 0 && cell.X < Columns - 1 && cell.Y < Rows - 1)) return 0;
        var (column, row) = ((int)cell.X, (int)cell.Y);
        var node = row * Columns + column;
        var below = float.Lerp(clearance[node], clearance[node + 1], cell.X - column);
        var above = float.Lerp(clearance[node + Columns], clearance[node + Columns + 1], cell.X - column);
        return float.Lerp(below, above, cell.Y - row);
    }

    /// <summary>The direction in which there is more room.</summary>
    public Vector2 OutwardAt(Vector2 point)
    {
        var (across, along) = (new Vector2(Spacing / 2, 0), new Vector2(0, Spacing / 2));
        return new Vector2(At(point + across) - At(point - across), At(point + along) - At(point - along)).Normalized();
    }

    private void Lay(Rect floor)
    {
        // The slight widening keeps nodes that lie exactly on the floor's border despite rounding.
        var (left, bottom, right, top) = NodesIn(floor.Min - new Vector2(0.001f), floor.Max + new Vector2(0.001f));
        for (var row = bottom; row <= top; row++) Array.Fill(clearance, Plenty, row * Columns + left, right - left + 1);
    }

    /// <summary>
    /// The product is 0 as soon as one of the four neighbours is.
    /// </summary>
    private bool IsOnEdge(int node) =>
        clearance[node] > 0 && clearance[node - 1] * clearance[node + 1] * clearance[node - Columns] * clearance[node + Columns] == 0;

    private void Mark(Footprint obstacle)
    {
        var reach = obstacle.Reach + new Vector2(Plenty);
        var (left, bottom, right, top) = NodesIn(obstacle.Center - reach, obstacle.Center + reach);
        for (var row = bottom; row <= top; row++)
        {
            for (var node = row * Columns + left; node <= row * Columns + right; node++)
            {
                // Taking the minimum makes the order of obstacles irrelevant and never adds room.
                clearance[node] = Math.Min(clearance[node], obstacle.DistanceTo(PlaceOf(node)));
            }
        }
    }
}
