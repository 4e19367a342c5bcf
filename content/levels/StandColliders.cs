using Gloomrun.Content.Round;

namespace Gloomrun.Content.Levels;

/// <summary>Holds the box that each stand puts in a body's way, as the round builds it, to its obstacle in the walking area.</summary>
public static class StandColliders
{
    private const float Tolerance = 0.01f;

    /// <summary>Where a stand's box is none of the obstacles, or an obstacle is no stand's box.</summary>
    public static IEnumerable<Vector2> Mismatches(IEnumerable<PlacedTask> tasks, IEnumerable<Obstacle> solids)
    {
        var unmatched = solids.ToList();
        var boxes = tasks.SelectMany(task => TaskKit.Build(task).FindAllBelow<BoxCollider>(includeInactive: true)).Where(box => !box.IsTrigger);
        foreach (var box in boxes.Select(box => box.Footprint))
        {
            var match = unmatched.FindIndex(obstacle => Same(box, obstacle.Area));
            if (match < 0) yield return box.Center;
            else unmatched.RemoveAt(match);
        }
        foreach (var obstacle in unmatched) yield return obstacle.Area.Center;
    }

    // A box turned by other than a right angle reaches as far as its bounds, but misses their corners.
    private static bool Same(Footprint box, Rect area)
    {
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        return Vector2.Distance(box.Center, area.Center) <= Tolerance && Vector2.Distance(box.Reach, area.Size / 2) <= Tolerance
            && corners.All(corner => Math.Abs(box.DistanceTo(corner)) <= Tolerance);
    }
}
