namespace Gloomrun.Engine;

/// <summary>A* over the open nodes of a grid. It keeps its tables between searches, so a search allocates nothing.</summary>
internal sealed class RouteSearch(ClearanceGrid grid, float radius)
{
    private const float Diagonal = 1.41421f;

    // Overrating the way that is left a little spares most of the search; straightening the route hides the difference.
    private const float Haste = 1.1f;

    private readonly float[] cost = new float[grid.Count];
    private readonly int[] next = new int[grid.Count];
    private readonly bool[] settled = new bool[grid.Count];
    private readonly PriorityQueue<int, float> frontier = new(2048);

    /// <summary>The node after this one on the route last found.</summary>
    public int After(int node) => next[node];

    /// <summary>Searches from the goal backwards, so that the route reads forwards. The two nodes must be connected.</summary>
    public void Find(int start, int goal)
    {
        Array.Fill(cost, float.PositiveInfinity);
        Array.Clear(settled);
        frontier.Clear();
        cost[goal] = 0;
        frontier.Enqueue(goal, 0);
        var columns = grid.Columns;
        var (startRow, startColumn) = Math.DivRem(start, columns);

        while (frontier.TryDequeue(out var node, out _) && node != start)
        {
            if (settled[node]) continue;
            settled[node] = true;
            var (row, column) = Math.DivRem(node, columns);
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var neighbour = node + dy * columns + dx;
                    var total = cost[node] + (dx * dy == 0 ? 1 : Diagonal);
                    if (settled[neighbour] || grid[neighbour] < radius || total >= cost[neighbour]) continue;
                    (cost[neighbour], next[neighbour]) = (total, node);
                    frontier.Enqueue(neighbour, total + Haste * Estimate(column + dx - startColumn, row + dy - startRow));
                }
            }
        }
    }

    private static float Estimate(int across, int along) =>
        Math.Max(Math.Abs(across), Math.Abs(along)) + (Diagonal - 1) * Math.Min(Math.Abs(across), Math.Abs(along));
}
