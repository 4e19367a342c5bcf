/*
 * Turns a plan's wall signs into straight runs. Trace looks right and near from each wall cell, so
 * a corner can lie in two runs. Reach then lengthens the ends towards neighbours of another kind.
 */
namespace Gloomrun.Content.Levels;

/// <summary>A straight stretch of one kind of wall, along the middle of its cells.</summary>
public sealed record WallRun(char Sign, Vector3 From, Vector3 To)
{
    public const float Thickness = 0.7f;

    public float Length => Vector3.Distance(From, To);
    public Vector3 Middle => (From + To) / 2;
    public Obstacle Obstacle => Obstacle.Around(Middle, Vector3.Abs(To - From).XZ() + new Vector2(Thickness), blocksSight: Sign != LevelPlan.Fence);

    public static IEnumerable<WallRun> Trace(LevelPlan plan)
    {
        foreach (var first in plan.Cells.Where(plan.IsWall))
        {
            var sign = plan[first];
            foreach (var step in new[] { Cell.Right, Cell.Near })
            {
                // Only the first cell of a stretch starts a run, so none is repeated.
                if (plan[first - step] == sign) continue;
                var last = first;
                while (plan[last + step] == sign) last += step;
                // Beside a window Reach gives 1.5 - (2 + 0.7) / 2 = 0.15; with half the thickness,
                // 0.35, the obstacle ends 0.5 out, just where the sill begins.
                var from = plan.Centre(first) - step.Direction * Reach(sign, plan[first - step], endOn: first != last);
                var to = plan.Centre(last) + step.Direction * Reach(sign, plan[last + step], endOn: first != last);
                if (from != to) yield return new WallRun(sign, from, to);
            }
            // A cell that gave no run either way still gets one of no length, whose obstacle is a
            // square post.
            var alone = Cell.Sides.All(side => plan[first + side] != sign && Reach(sign, plan[first + side], endOn: false) == 0);
            if (alone) yield return new WallRun(sign, plan.Centre(first), plan.Centre(first));
        }
    }

    // Where two kinds meet, the lighter one closes the gap.
    private static float Reach(char sign, char next, bool endOn) => next switch
    {
        LevelPlan.Window => LevelPlan.CellSize - (LevelLayout.WindowWidth + Thickness) / 2,
        LevelPlan.Water when endOn => (LevelPlan.CellSize - Thickness) / 2,
        _ => LevelPlan.WallSigns[..LevelPlan.WallSigns.IndexOf(sign)].Contains(next) ? LevelPlan.CellSize : 0,
    };
}
