/*
 * Builds what stands outdoors, from barrels and crates to a whole house. The props call the piece
 * methods at the end, which add a cask, crate, sack, basin or table to the builder and return it
 * as one group, ready to be turned and moved. Flat details such as panels, straps and windows lie
 * 0.005 to 0.02 in front of the solid behind them, because at the same depth the two surfaces
 * would flicker. When a solid's size changes, the details on it must move too.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>Things found all over the village.</summary>
internal static class YardProps
{
    /// <summary>
    /// The lambda drops the piece that Cask returns; the method's bare name would not convert to an
    /// action.
    /// </summary>
    public static readonly Prop Barrel = new(1.2f, m => Cask(m));

    public static readonly Prop Crates = new(1.25f, 1.2f, m =>
    {
        Crate(m, 1.15f, 0.75f, Oak);
        // Stands at 0.75, the height of the crate below.
        Crate(m, 0.65f, 0.5f, Pine).Turn(0, 22, 0).At(0.1f, 0.75f, -0.05f);
    });

    public static readonly Prop Sacks = new(1.35f, m =>
    {
        // Tilted about its foot before it is moved; the opposite signs make the two sacks lean
        // apart.
        Sack(m, Burlap).Turn(0, 0, 8).At(-0.28f, 0, -0.15f);
        Sack(m, Cream).Scale(0.85f).Turn(0, 0, -10).At(0.3f, 0, 0.2f);
    });

    public static readonly Prop LampPost = new(0.6f, m =>
    {
        m.Lathe([(0.3f, 0), (0.26f, 0.2f), (0.08f, 0.4f), (0.07f, 1.5f)], Iron, 6);
        // Scaled by 1.35, the ball's centre comes to 1.45 + 0.23 * 1.35, about 1.76, which the
        // lamp's height of 1.75 matches.
        m.Lantern(Flame).Scale(1.35f).At(0, 1.45f, 0);
    })
    { Lamp = new Lamp(1.75f, 4.6f) };

    public static readonly Prop Bench = new(2.4f, 0.9f, m =>
    {
        m.Block(0.16f, 0.62f, 0.8f, Iron).At(1.08f, 0, 0).Mirror();
        m.Block(2.2f, 0.14f, 0.75f, Oak).At(0, 0.36f, 0.03f);
        m.Tile(2.1f, 0.05f, Walnut).At(0, 0.505f, 0.08f);
        m.Block(2.3f, 0.42f, 0.12f, Oak).Turn(-12, 0, 0).At(0, 0.58f, -0.34f);
    });

    public static readonly Prop Well = new(2.3f, m =>
    {
        Basin(m, 1.12f, 0.75f, Stone, Water);
        m.Pole(0.09f, 1.6f, Walnut).At(0.98f, 0, 0).Mirror();
        m.Roll(0.14f, 2.1f, Oak, Pine).At(0, 1.45f, 0);
        // The rope runs from 1 to about 1.4, so its ends are hidden in the bucket and the roll.
        m.Pole(0.03f, 0.4f, Burlap).At(0, 1, 0);
        m.Cone(0.18f, 0.25f, 0.32f, Brass).At(0, 0.75f, 0);
    });

    public static readonly Prop Woodpile = new(1.35f, 1.1f, m =>
    {
        // Three logs below and two above, set over the gaps.
        foreach (var (x, y) in new[] { (-0.44f, 0.22f), (0, 0.22f), (0.44f, 0.22f), (-0.22f, 0.6f), (0.22f, 0.6f) })
        {
            // The log points away from the front, which leaves its open foot at z 0.5 for the pale
            // disc to close.
            m.Pole(0.23f, 1, Bark.Lighter(0.1f), 6).Turn(-90, 0, 0).At(x, y, 0.5f);
            m.Dot(0.22f, Pine, 6).At(x, y, 0.5f);
        }
    });

    public static readonly Prop HayBale = new(1.35f, 1, m =>
    {
        m.Block(1.35f, 0.75f, 1, Straw, 0.15f);
        m.Tile(0.07f, 0.75f, Clay).At(0.3f, 0.755f, 0).Mirror();
        m.Panel(0.07f, 0.5f, Clay).At(0.3f, 0.38f, 0.505f).Mirror();
    });

    public static readonly Prop Scarecrow = new(0.7f, m =>
    {
        m.Pole(0.07f, 1.2f, Walnut);
        // The arms span 1.4, twice the floor taken, but their underside is at 1.01, above the
        // height of 1 below which Footing counts a vertex.
        m.Stick(new(-0.7f, 1.1f, 0), new(0.7f, 1.1f, 0), 0.09f, Straw);
        m.Cone(0.36f, 0.25f, 0.65f, Sky, 6).At(0, 0.58f, 0);
        m.Sphere(0.27f, Burlap).At(0, 1.45f, 0);
        m.Pip(0.045f, Ink).At(0.1f, 1.46f, 0.24f).Mirror();
        m.Lathe([(0, 0), (0.42f, 0), (0.2f, 0.08f), (0, 0.45f)], Plum).Turn(-25, 0, 0).At(0, 1.62f, -0.08f);
    });

    public static Prop Cart(Color load) => new(2.7f, 1.4f, m =>
    {
        m.Block(2, 0.45f, 1.15f, Oak).At(0.3f, 0.4f, 0);
        m.Tile(1.8f, 0.95f, Bark).At(0.3f, 0.86f, 0);
        m.Heap(load).Scale(1.2f).At(-0.12f, 0.92f, 0).Copy().At(0.85f, 0, 0);
        // Scaling z by -1 puts the second wheel at -0.64 with its face outwards too.
        m.Wheel(0.45f, Walnut).At(0.4f, 0.45f, 0.64f).Copy().Scale(1, 1, -1);
        m.Stick(new(-0.6f, 0.6f, 0.4f), new(-1.35f, 0.2f, 0.4f), 0.06f, Walnut).Copy().At(0, 0, -0.8f);
    });

    public static Prop House(Color roof) => new(4.2f, 3.4f, m =>
    {
        m.Block(3.7f, 2.2f, 2.9f, Color.Hex(0xE5D2C8));
        m.Slab([new(-1.85f, 0), new(1.85f, 0), new(0, 1.25f)], 2.88f, Color.Hex(0xE5D2C8)).At(0, 2.15f, 0);
        // One side of the roof is made flat with its battens, tilted and mirrored. The gable rises
        // 1.25 over 1.85, which is 34 degrees, so the two must change together.
        m.Group(() =>
        {
            m.Box(2.7f, 0.22f, 3.4f, roof, 0.1f);
            for (var row = -1; row <= 1; row++) m.Tile(0.07f, 3.2f, roof.Darker(0.25f)).At(row * 0.65f, 0.12f, 0);
        }).Turn(0, 0, -34).At(1.05f, 2.8f, 0).Mirror();
        m.Block(0.55f, 1.1f, 0.55f, Clay).At(1, 2.7f, -0.6f);
        m.Panel(0.8f, 1.4f, Walnut).At(0, 0.7f, 1.46f);
        m.Panel(0.7f, 0.8f, Flame).Glow().At(1.15f, 1.1f, 1.46f).Mirror();
        m.Panel(0.07f, 0.8f, Bark).At(1.15f, 1.1f, 1.47f).Mirror();
        m.Dot(0.3f, Flame).Glow().At(0, 2.45f, 1.47f);
    });

    public static Piece Cask(MeshBuilder m) => m.Group(() =>
    {
        m.Lathe([(0, 0), (0.46f, 0), (0.58f, 0.3f), (0.58f, 0.7f), (0.47f, 1), (0, 1)], Oak, 10);
        // The bands need the cask's ten sides: with other corners, the flats of a ring only 0.01
        // wider would cut into the wood.
        m.Band(0.59f, 0.09f, Iron, 10).At(0, 0.26f, 0).Copy().At(0, 0.4f, 0);
        m.Disc(0.39f, Walnut, 10).At(0, 1.01f, 0);
    });

    public static Piece Crate(MeshBuilder m, float side, float height, Color wood) => m.Group(() =>
    {
        m.Block(side, height, side, wood);
        // One panel is repeated on four sides, which works because the crate is as deep as it is
        // wide.
        m.Panel(side * 0.74f, height * 0.6f, wood.Darker(0.22f)).At(0, height / 2, side / 2 + 0.005f).Around(4);
        m.Tile(side * 0.74f, side * 0.74f, wood.Darker(0.16f)).At(0, height + 0.005f, 0);
        m.Tile(side * 1.02f, side * 0.14f, wood).Turn(0, 45, 0).At(0, height + 0.012f, 0);
    });

    public static Piece Sack(MeshBuilder m, Color cloth) => m.Group(() =>
    {
        // The profile narrows to a neck at 0.84, flares out, then dips to 0.98 in the middle for
        // the gathered mouth.
        m.Lathe([(0, 0), (0.38f, 0.02f), (0.46f, 0.3f), (0.36f, 0.66f), (0.12f, 0.84f), (0.24f, 1.02f), (0, 0.98f)], cloth);
        m.Band(0.17f, 0.08f, Ember).At(0, 0.8f, 0);
    });

    public static Piece Basin(MeshBuilder m, float radius, float height, Color rim, Color filling) => m.Group(() =>
    {
        // A wide basin gets more sides, as its corners would show more.
        var sides = radius > 0.8f ? 14 : 10;
        m.Lathe(
            [(radius * 0.92f, 0), (radius, height * 0.8f), (radius * 0.96f, height), (radius * 0.8f, height), (radius * 0.76f, height * 0.7f)],
            rim, sides);
        // At this height the inner wall is about 0.77 of the radius, so a disc of 0.8 runs into it
        // and leaves no gap.
        m.Disc(radius * 0.8f, filling, sides).Glow(0.4f).At(0, height * 0.8f, 0);
    });

    public static Piece Table(MeshBuilder m, float width, float depth, Color top) => m.Group(() =>
    {
        // One leg is mirrored across x, then the pair is copied across z to make four.
        m.Group(() => m.Pole(0.09f, 0.66f, Walnut, 4).At(width / 2 - 0.16f, 0, depth / 2 - 0.16f).Mirror()).Copy().Scale(1, 1, -1);
        m.Block(width, 0.16f, depth, top).At(0, 0.64f, 0);
    });
}
