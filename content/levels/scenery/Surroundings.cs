/*
 * Plants the land outside a level's walls with props from its theme. Dress walks three rectangular
 * rings and two rows beyond the far side, and hands each spot to Stand. Stand shifts the spot a
 * little, picks a prop, drops it if a stream is too close, and otherwise places it tinted by the
 * twilight there.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Dresses the ground outside the walls as far as the camera can see.</summary>
internal sealed class Surroundings(LevelDefinition level, SceneryStage stage, Twilight twilight, Rng rng)
{
    private const float Step = 4.6f;
    private const int StreamCells = 11;

    /// <summary>
    /// A stream block is 11 cells long and must touch the plan. Towards lower columns it therefore
    /// starts 11 cells out: from column 0 it covers -11 to -1.
    /// </summary>
    private readonly Rect[] streams = [.. Streams(level.Layout.Plan)];
    private readonly Rect bounds = level.Layout.Bounds;

    public static Rect Extent(Rect plan) => Rect.Between(plan.Min - new Vector2(16, 16), plan.Max + new Vector2(16, 30));

    /// <summary>Water at the edge of a plan flows on out of sight.</summary>
    public static IEnumerable<Rect> Streams(LevelPlan plan) =>
        from cell in plan.Find(LevelPlan.Water)
        from side in Cell.Sides
        where !plan.Cells.Contains(cell + side)
        let corner = cell + side * (side.Column + side.Row < 0 ? StreamCells : 1)
        select plan.Area(new Block(corner, side.Row == 0 ? StreamCells : 1, side.Row == 0 ? 1 : StreamCells));

    public void Dress()
    {
        var (verge, skyline) = (level.theme.Verge, level.theme.Skyline);
        // The ring is lazy, so each 0.7 roll falls between two Stand calls; listing the spots
        // first would change the random sequence.
        foreach (var foot in Ring(1.6f, 1.6f, 1.7f, 3.1f).Where(_ => rng.Value < 0.7f)) Stand(verge, foot, 0.3f);

        // On the camera's side tall things keep their distance, or they would hide the last row of the level.
        foreach (var foot in Ring(4.6f, 4.2f, 6.4f, Step)) Stand(skyline, foot, 0.4f);
        foreach (var foot in Ring(9.2f, 8.8f, 11, Step * 1.15f)) Stand(skyline, foot, 0.6f);
        for (var row = 0; row < 2; row++)
        {
            // The second row starts 3 further along, half the spacing of 6, so it fills the gaps
            // of the first.
            for (var x = bounds.X - 9 + row * 3; x < bounds.Max.X + 10; x += 6) Stand(skyline, new Vector2(x, bounds.Max.Y + 14 + row * 5.5f), 0.8f);
        }
    }

    private IEnumerable<Vector2> Ring(float aside, float far, float near, float step)
    {
        var ring = Rect.Between(bounds.Min - new Vector2(aside, near), bounds.Max + new Vector2(aside, far));
        // Rounding down widens the gaps: 20 / 4.6 gives 4 gaps of 5. Neither count may be 0, as %
        // would throw; the margins Dress passes add up to more than their step.
        var (across, along) = ((int)(ring.Width / step), (int)(ring.Height / step));
        for (var column = 0; column <= across; column++)
        {
            for (var row = 0; row <= along; row++)
            {
                if (column % across == 0 || row % along == 0)
                {
                    yield return ring.Min + ring.Size * new Vector2((float)column / across, (float)row / along);
                }
            }
        }
    }

    private void Stand(Prop[] choice, Vector2 foot, float jitter)
    {
        foot += rng.InsideCircle() * jitter;
        var prop = choice[rng.Range(0, choice.Length)];
        if (streams.Any(stream => Vector2.Distance(foot, stream.Clamp(foot)) < prop.Size.X * 0.6f)) return;
        var spot = new Spot(foot.OnFloor(), 180 + rng.Range(-14f, 14));
        stage.Place(prop, spot, rng.Range(0.9f, 1.12f), twilight.Ambient(foot));
    }
}
