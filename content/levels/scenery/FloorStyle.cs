/*
 * Paints a rectangular area of floor onto a canvas as rows of tiles, then scatters litter over it.
 * Check holds the rules the drawing relies on: tiles of a real size, at least one colour, and
 * litter colours wherever there is litter. Lay draws the tiles and hands areas more than 1 wide
 * both ways to Strew. Tile colours follow from the grid position alone, so only Strew draws from
 * the random source.
 */
namespace Gloomrun.Content.Levels;

/// <summary>A floor laid in rows of tiles: boards, bricks, checks, turf.</summary>
public sealed class FloorStyle : Asset
{
    public enum Litter { None, Tufts, Specks, Straws, Ripples }

    public required Vector2 tile;
    public required Color[] colors;

    /// <summary>The share of a tile by which each row is moved along.</summary>
    public float stagger;

    /// <summary>The colours take turns rather than fall at random.</summary>
    public bool checkered;

    public bool indoors;
    public Color? joint;
    public Litter litter;
    public Color[] litterColors = [];

    public bool IsWater => litter == Litter.Ripples;

    public override void Check(ContentCheck check)
    {
        check.Require(tile.X >= 0.5f && tile.Y >= 0.5f, nameof(tile), "must be at least 0.5 each way");
        check.Require(colors is { Length: > 0 }, nameof(colors), "needs a colour");
        check.Require(litter == Litter.None || litterColors.Length > 0, nameof(litterColors), "needs a colour");
    }

    /// <summary>Tiles lie on one grid for the whole level, so that neighbouring areas meet without a seam.</summary>
    internal void Lay(FloorCanvas canvas, Rect area, Rng rng)
    {
        var gap = joint is null ? 0 : 0.06f;
        // Both corners are clamped, so a tile that sticks out is cut at the edge of the area.
        void Fill(Color color, float x, float z, float width, float depth) =>
            canvas.Fill(Rect.Between(area.Clamp(new Vector2(x, z)), area.Clamp(new Vector2(x + width, z + depth))), color);

        for (var row = (int)MathF.Floor(area.Y / tile.Y); row * tile.Y < area.Max.Y; row++)
        {
            // With stagger 0.5, row 3 gives 1.5 % 1 = 0.5. For tiles 2 wide and an area from x =
            // 3, the columns then start at floor(1.5 - 0.5) = 1, whose left edge is (1 + 0.5) * 2
            // = 3.
            var shift = row * stagger % 1;
            for (var column = (int)MathF.Floor(area.X / tile.X - shift); (column + shift) * tile.X < area.Max.X; column++)
            {
                var (x, z) = ((column + shift) * tile.X, row * tile.Y);
                // The index must not be negative. Adding 1000 ensures that while column + row is
                // at least -1000; the hash is unsigned and shifted down to 0..65535 before the
                // cast.
                var pick = checkered ? column + row + 1000 : (int)((uint)(column * 73856093 ^ row * 19349663) * 2654435761u >> 16);
                Fill(colors[pick % colors.Length], x + gap, z + gap, tile.X - gap, tile.Y - gap);
                if (joint is not { } line) continue;
                // A tile draws the joint along its low x and low z edges only; its neighbours
                // supply the other two.
                Fill(line, x, z, tile.X, gap);
                Fill(line, x, z + gap, gap, tile.Y - gap);
            }
        }
        if (litter != Litter.None && Math.Min(area.Width, area.Height) > 1) Strew(canvas, area, rng);
    }

    private void Strew(FloorCanvas canvas, Rect area, Rng rng)
    {
        // Soft ground is worn in patches.
        var isSoft = !indoors && joint is null && !checkered && Math.Min(area.Width, area.Height) > 3;
        // The margins of 1.4 take up 2.8, which the limit of 3 above leaves room for. An area of
        // 10 by 7 gets 70 / 14 = 5 patches.
        for (var i = 0; isSoft && i < Math.Min(area.Width * area.Height / 14, 24); i++)
        {
            var at = new Vector2(rng.Range(area.X + 1.4f, area.Max.X - 1.4f), rng.Range(area.Y + 1.4f, area.Max.Y - 1.4f));
            canvas.Oval(at, new Vector2(1.3f, 0.8f) * rng.Range(0.5f, 1), i % 2 == 0 ? colors[0].Darker(0.06f) : colors[0].Lighter(0.09f), 10);
        }
        for (var i = 0; i < area.Width * area.Height * (tile.X < 3.5f ? 0.3f : 0.08f); i++)
        {
            var at = new Vector2(rng.Range(area.X + 0.4f, area.Max.X - 0.4f), rng.Range(area.Y + 0.4f, area.Max.Y - 0.4f));
            var color = litterColors[rng.Range(0, litterColors.Length)];
            switch (litter)
            {
                case Litter.Tufts:
                    canvas.Polygon(color, at, at + new Vector2(-0.2f, 0.26f), at + new Vector2(-0.11f, 0));
                    canvas.Polygon(color, at + new Vector2(-0.06f, 0), at + new Vector2(0, 0.38f), at + new Vector2(0.06f, 0));
                    canvas.Polygon(color, at, at + new Vector2(0.2f, 0.26f), at + new Vector2(0.11f, 0));
                    break;
                case Litter.Specks: canvas.Oval(at, new Vector2(0.15f, 0.1f) * rng.Range(0.7f, 1.3f), color, 5, rng.Range(0f, 6)); break;
                case Litter.Straws: canvas.Oval(at, new Vector2(0.36f, 0.04f), color, 4, rng.Range(0f, 6)); break;
                // Ripples land here, since Lay does not call this for None.
                default: canvas.Oval(at, new Vector2(0.4f, 0.07f), color, 4); break;
            }
        }
    }
}
