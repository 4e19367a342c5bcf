/*
 * Turns a level's plan into the one flat mesh of its floor. Paint works from the bottom up: the
 * ground around the plan, streams, the floors inside it, then stepping stones, rugs and
 * thresholds, all on one canvas where later shapes cover earlier ones. The floor styles and the
 * stones draw from the same random source, so changing the order of the steps also changes how the
 * floor comes out for a given seed.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Paints all that lies flat, from the ground outside to the rugs.</summary>
internal sealed class FloorPainter(LevelDefinition level, Twilight twilight, Rng rng)
{
    private const float Half = LevelPlan.CellSize / 2;

    private static readonly FloorStyle Bridge = new() { tile = new(6, 0.5f), colors = [Tones.Oak, Tones.Oak.Lighter(0.12f)], joint = Tones.Bark };

    private readonly LevelPlan plan = level.Layout.Plan;
    private readonly FloorCanvas canvas = new(twilight);

    private readonly FloorStyle water = new()
    {
        tile = new(1.5f, 1.5f), colors = [level.theme.Water], litter = FloorStyle.Litter.Ripples, litterColors = [level.theme.Water.Darker(0.12f)],
    };

    public Mesh Paint()
    {
        LayGround();
        foreach (var stream in Surroundings.Streams(plan)) water.Lay(canvas, stream, rng);
        LayRooms();
        foreach (var cell in plan.Find(LevelPlan.Path)) SteppingStones(plan.Centre(cell).XZ());
        // Rug colours are dealt out in turn and start again after the last, so a plan with rugs
        // needs at least one.
        foreach (var (index, rug) in plan.Blocks(LevelPlan.Rug).Index()) Rug(plan.Area(rug), level.theme.Rugs[index % level.theme.Rugs.Length]);
        foreach (var door in plan.Blocks(LevelPlan.Doorway).Where(door => !IsBridge(door.Corner))) Threshold(plan.Area(door));
        return canvas.ToMesh();
    }

    /// <summary>
    /// Lays four strips round the plan: two over the full outer width, and two at the sides between
    /// them, so no ground is painted beneath the rooms.
    /// </summary>
    private void LayGround()
    {
        var inner = plan.Area(new Block(default, plan.Columns, plan.Rows));
        var outer = Surroundings.Extent(inner);
        level.ground.Lay(canvas, Rect.Between(outer.Min, new Vector2(outer.Max.X, inner.Y)), rng);
        level.ground.Lay(canvas, Rect.Between(new Vector2(outer.X, inner.Max.Y), outer.Max), rng);
        level.ground.Lay(canvas, Rect.Between(new Vector2(outer.X, inner.Y), new Vector2(inner.X, inner.Max.Y)), rng);
        level.ground.Lay(canvas, Rect.Between(new Vector2(inner.Max.X, inner.Y), new Vector2(outer.Max.X, inner.Max.Y)), rng);
    }

    // Floors change under the middle of a wall, so they are laid in quarters of cells, joined into rectangles.
    private void LayRooms()
    {
        // Cell (3, 1) becomes the quarters in columns 6 and 7, rows 2 and 3. What is still in here
        // has not been painted.
        var left = plan.Cells.SelectMany(cell => new Block(cell * 2, 2, 2).Cells).ToDictionary(quarter => quarter, FloorOfQuarter);
        var origin = plan.Centre(default).XZ() + new Vector2(-Half, Half);
        foreach (var corner in new Block(default, plan.Columns * 2, plan.Rows * 2).Cells)
        {
            if (!left.TryGetValue(corner, out var style)) continue;
            // Grows to the right first, then by whole rows of that width. A quarter that is
            // outside or already taken yields null and ends the growth.
            var (columns, rows) = (1, 1);
            while (left.GetValueOrDefault(corner + Cell.Right * columns) == style) columns++;
            while (new Block(corner + Cell.Near * rows, columns, 1).Cells.All(quarter => left.GetValueOrDefault(quarter) == style)) rows++;
            foreach (var quarter in new Block(corner, columns, rows).Cells) left.Remove(quarter);
            // Rows count towards smaller y while a rectangle starts at its lowest corner, hence
            // the row after the last: from row 2, three rows start 5 halves below the origin.
            style.Lay(canvas, new Rect(origin.X + corner.Column * Half, origin.Y - (corner.Row + rows) * Half, columns * Half, rows * Half), rng);
        }
    }

    private FloorStyle FloorOfQuarter(Cell quarter)
    {
        var cell = new Cell(quarter.Column / 2, quarter.Row / 2);
        // Points to the neighbours nearest the quarter: (7, 2) is the right, far quarter of cell
        // (3, 1), so it looks right and far.
        var (aside, ahead) = (quarter.Column % 2 == 0 ? Cell.Left : Cell.Right, quarter.Row % 2 == 0 ? Cell.Far : Cell.Near);
        if (IsBridge(cell)) return Bridge;
        // A cell without a floor of its own, such as a wall, takes that of the side, then ahead,
        // then the diagonal, and at last the first room's.
        return FloorOf(cell) ?? FloorOf(cell + aside) ?? FloorOf(cell + ahead) ?? FloorOf(cell + aside + ahead) ?? level.rooms[0];
    }

    /// <summary>
    /// Room numbers start at 1. A number outside the list, 0 included, gives null and sends the
    /// caller on to a neighbour.
    /// </summary>
    private FloorStyle? FloorOf(Cell cell) => plan[cell] switch
    {
        LevelPlan.Water => water,
        LevelPlan.Outside => level.ground,
        _ => level.rooms.ElementAtOrDefault(plan.RoomOf(cell) - 1),
    };

    /// <summary>
    /// A doorway beside water gets planks, and Paint gives it no threshold.
    /// </summary>
    private bool IsBridge(Cell cell) => plan[cell] == LevelPlan.Doorway && Cell.Sides.Any(side => plan[cell + side] == LevelPlan.Water);

    private void SteppingStones(Vector2 centre)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var at = centre + new Vector2(0.3f, 0.36f) * side + rng.InsideCircle() * 0.12f;
            var (radii, turn) = (new Vector2(0.5f, 0.38f) * rng.Range(0.8f, 1.05f), rng.Range(-0.6f, 0.6f));
            // The same oval, moved by 0.07 and darker, stays visible as the stone's edge; both
            // must share radii and turn.
            canvas.Oval(at - Vector2.UnitY * 0.07f, radii, level.theme.Path.Darker(0.25f), 7, turn);
            canvas.Oval(at, radii, level.theme.Path.Lighter(rng.Range(0, 0.2f)), 7, turn);
        }
    }

    private void Rug(Rect area, Color color)
    {
        var radii = area.Size / 2 + new Vector2(0.15f);
        // The huge width fills the ring to its centre.
        canvas.Ring(area.Center, radii, float.MaxValue, color, 28);
        canvas.Ring(area.Center, radii - new Vector2(0.3f), 0.09f, Palette.Cream, 28);
        canvas.Ring(area.Center, radii * 0.5f, 0.22f, color.Lighter(0.25f), 20);
        canvas.Oval(area.Center, radii * 0.18f, Palette.Cream, 4);
    }

    private void Threshold(Rect door)
    {
        // Runs along the door's longer side, half a cell past either end, and is 0.5 across. A
        // square door counts as running along y.
        var half = door.Width > door.Height ? new Vector2(door.Width / 2 + Half, 0.25f) : new Vector2(0.25f, door.Height / 2 + Half);
        canvas.Fill(Rect.Between(door.Center - half, door.Center + half), level.theme.Path.Darker(0.2f));
        // The smaller second fill leaves 0.06 of the dark one as a border.
        half -= new Vector2(0.06f);
        canvas.Fill(Rect.Between(door.Center - half, door.Center + half), level.theme.Path);
    }
}
