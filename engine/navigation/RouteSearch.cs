namespace Gloomrun.Engine;

/// <summary>A* over the open nodes of a grid. It keeps its tables between searches, so a search allocates nothing.</summary>
internal sealed class RouteSearch(ClearanceGrid grid, float radius)
{
    private const float Diagonal = 1.41421f;

    // Overrating the way that is left a little spares most of the search; straightening the route hides the difference.
    private const float Haste = 1.1f;

    private readonly float[] cost = new float[grid.Count];
    private readonly int[] next = new int[grid.Count];
    private readonly PriorityQueue<int, float> frontier = new(2048);

    // A node's cost and settling count only when stamped with the number of the search under way, so that no search
    // has to clear the whole grid first.
    private readonly int[] reached = new int[grid.Count];
    private readonly int[] settled = new int[grid.Count];
    private int searches;

    /// <summary>The node after this one on the route last found.</summary>
    public int After(int node) => next[node];

    /// <summary>Searches from the goal backwards, so that the route reads forwards. The two nodes must be connected.</summary>
    public void Find(int start, int goal)
    {
        if (searches == int.MaxValue)
        {
            Array.Clear(reached);
            Array.Clear(settled);
            searches = 0;
        }
        searches++;
        frontier.Clear();
        (cost[goal], reached[goal]) = (0, searches);
        frontier.Enqueue(goal, 0);
        var columns = grid.Columns;
        var (startRow, startColumn) = Math.DivRem(start, columns);

        while (frontier.TryDequeue(out var node, out _) && node != start)
        {
            if (settled[node] == searches) continue;
            settled[node] = searches;
            var (row, column) = Math.DivRem(node, columns);
            for (var dy = -1; dy <= 1; dy++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var neighbour = node + dy * columns + dx;
                    var total = cost[node] + (dx * dy == 0 ? 1 : Diagonal);
                    if (settled[neighbour] == searches || grid[neighbour] < radius) continue;
                    if (reached[neighbour] == searches && total >= cost[neighbour]) continue;
                    (cost[neighbour], next[neighbour], reached[neighbour]) = (total, node, searches);
                    frontier.Enqueue(neighbour, total + Haste * Estimate(column + dx - startColumn, row + dy - startRow));
                }
            }
        }
    }

    private static float Estimate(int across, int along) =>
        Math.Max(Math.Abs(across), Math.Abs(along)) + (Diagonal - 1) * Math.Min(Math.Abs(across), Math.Abs(along));
}
