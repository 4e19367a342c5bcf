/*
 * Builds greenery and stones from the shared shapes, as fixed props or as methods that take the
 * colours. The order of moves matters throughout: a turn or scale works about the origin, so it
 * comes before the move that sets the part in place. After Copy, the moves apply to the copy and
 * start from where the first one stands. Toadstool adds to a builder that the caller already has,
 * so it can be part of a larger shape.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

internal static class Plants
{
    public static readonly Prop Tuft = new(0.4f, m => m.Spike(0.07f, 0.45f, Grass, 3).Outline(0).Turn(22, 0, 0).At(0, 0, 0.04f).Around(3))
    { Underfoot = true };

    /// <summary>
    /// The copy is scaled where it stands and then moved, so it ends at x 0.1 * 0.7 - 0.27 = -0.2.
    /// </summary>
    public static readonly Prop Pebbles = new(0.4f, m => m.Pip(0.17f, Stone).At(0.1f, 0.05f, 0).Copy().Scale(0.7f).At(-0.27f, 0, 0.05f))
    { Underfoot = true };

    public static readonly Prop Boulder = new(1.35f, m =>
    {
        m.Dome(0.62f, 0.85f, Stone, 6).Turn(0, 15, 0);
        m.Dome(0.33f, 0.4f, Slate, 5).At(0.42f, 0, 0.36f);
        // At a height of 0.7 the stone is about 0.36 in radius, so moss of 0.37 just covers its
        // top.
        m.Dome(0.37f, 0.18f, Grass, 6).Outline(0).At(-0.03f, 0.7f, 0);
    });

    public static readonly Prop Topiary = new(1, m =>
    {
        m.Cone(0.32f, 0.45f, 0.5f, Clay);
        m.Puff(0.5f, Grass).At(0, 0.9f, 0);
        // The balls overlap: the lower ends at 1.4 and the upper begins at 1.2.
        m.Puff(0.3f, Grass).At(0, 1.5f, 0);
    });

    public static Prop Posy(Color petals) => new(0.4f, m =>
    {
        m.Dome(0.24f, 0.2f, Fir, 5).Outline(0);
        m.Flower(0.13f, petals).At(0.1f, 0.27f, 0.04f).Copy().At(-0.23f, -0.03f, -0.02f);
    })
    { Underfoot = true };

    public static Prop Bush(Color leaves, Color blossom) => new(1.4f, m =>
    {
        m.Puff(0.62f, leaves).At(-0.12f, 0.45f, -0.05f);
        m.Puff(0.42f, leaves.Lighter(0.08f), 8).At(0.4f, 0.3f, 0.25f);
        // Offsets add up from flower to flower: x runs -0.2, 0.4, -0.35. That keeps them on the
        // puffs, so they must follow if a puff moves.
        m.Flower(0.12f, blossom).At(-0.2f, 1.03f, 0.16f).Copy().At(0.6f, -0.3f, 0.16f).Copy().At(-0.75f, 0.06f, 0.1f);
    });

    /// <summary>
    /// The floor it takes fits the trunk, not the crown, which reaches 1.1 to either side. Without
    /// a fruit colour it bears none.
    /// </summary>
    public static Prop Tree(Color leaves, Color? fruit = null) => new(1.1f, m =>
    {
        m.Lathe([(0.4f, 0), (0.22f, 0.25f), (0.18f, 1.1f)], Bark, 6);
        m.Puff(0.82f, leaves).At(0, 1.6f, 0);
        m.Puff(0.52f, leaves, 8).At(0.58f, 1.25f, 0.2f).Mirror();
        // Set 0.77 from the middle of a crown of 0.82, a fruit of 0.14 is partly sunk and still
        // shows.
        if (fruit is { } color) m.Pip(0.14f, color).At(0.3f, 1.95f, 0.62f).Around(4);
    });

    /// <summary>Too big for a plan; it stands in the surroundings.</summary>
    public static Prop GreatTree(Color leaves) => new(3, m =>
    {
        m.Lathe([(0.6f, 0), (0.34f, 0.4f), (0.3f, 1.4f)], Bark, 5);
        // Squashed before it is lifted, the crown keeps its centre at 2.3.
        m.Puff(1.5f, leaves).Scale(1, 0.85f, 1).At(0, 2.3f, 0);
        m.Puff(0.95f, leaves.Lighter(0.06f), 6).At(0.95f, 1.7f, 0.6f);
    });

    public static Prop Conifer(Color needles) => new(2.6f, m =>
    {
        m.Pole(0.25f, 0.7f, Bark);
        // Tiers start at 0.6, 1.45 and 2.3 and are 1.5 tall, so the next one hides the tip below
        // it.
        for (var tier = 0; tier < 3; tier++) m.Spike(1.45f - tier * 0.38f, 1.5f, needles.Lighter(tier * 0.07f), 7).At(0, 0.6f + tier * 0.85f, 0);
    });

    public static Prop FlowerBed(Color first, Color second) => new(2.7f, 1.1f, m =>
    {
        m.Block(2.7f, 0.4f, 1.1f, Walnut);
        m.Tile(2.45f, 0.85f, Soil).At(0, 0.405f, 0);
        for (var i = 0; i < 4; i++)
        {
            m.Dome(0.36f, 0.36f, Grass, 6).Outline(0).At(i * 0.6f - 0.9f, 0.4f, 0);
            // The colour is chosen once a clump, so a flower and its copy match and the clumps
            // alternate.
            m.Flower(0.2f, i % 2 == 0 ? first : second).At(i * 0.6f - 0.95f, 0.8f, 0.16f).Copy().At(0.15f, 0.04f, -0.36f);
        }
    });

    public static Piece Toadstool(MeshBuilder m, Color cap, float glow = 0, int sides = 12) => m.Group(() =>
    {
        m.Lathe([(0.24f, 0), (0.16f, 0.6f)], Cream, 6);
        m.Dome(0.6f, 0.45f, cap, sides).Glow(glow).At(0, 0.55f, 0);
        // The dome's middle slope falls at about 40 degrees, from radius 0.55 to 0.33, so a tilt
        // of 39 lays the spots along it. Their height and tilt depend on the profile in Dome.
        m.Disc(0.09f, Cream, 6).Glow(glow).Turn(39, 0, 0).At(0, 0.865f, 0.44f).Around(4);
        m.Disc(0.11f, Cream, 6).Glow(glow).At(0, 1.005f, 0);
    });
}
