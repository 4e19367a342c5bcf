/*
 * Assembles the night-market level's props, walls, clutter and skyline into one LevelTheme. Most
 * props are static fields drawn once through a mesh builder, with Moving parts drawn around
 * separate pivots. Stalls differ just in colour, so a factory method makes them, and Theme calls
 * it three times while it is being built. Nothing changes after static initialization, so a new
 * prop needs a field or factory and then a key in Theme.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>Lantern Market: stalls, a fountain and paved alleys among the houses.</summary>
internal static class MarketTheme
{
    private static readonly Prop Fountain = new(2.9f, m =>
    {
        Basin(m, 1.45f, 0.55f, Stone, Water);
        m.Lathe([(0.36f, 0.4f), (0.18f, 0.7f), (0.22f, 1)], Stone);
        // The upper bowl starts at 0.95, slightly below the stem's top at 1, so no gap shows
        // between them.
        Basin(m, 0.62f, 0.28f, Lilac, Water).At(0, 0.95f, 0);
    })
    {
        Lamp = new Lamp(0, 4, Color.Hex(0xBFE8FF)),
        Moving =
        [
            new(new(0, 1.15f, 0), m =>
            {
                m.Lathe([(0.07f, 0), (0.1f, 0.45f), (0.24f, 0.55f), (0, 0.72f)], Water.Lighter(0.5f), 6).Outline(0).Glow(0.7f);
                m.Pip(0.08f, Cream).Glow().At(0, 0.42f, 0.45f).Around(5);
                // These drops circle at a radius of about 0.82, beyond the upper bowl's 0.62 and
                // within the lower one's 1.45, so they appear to fall between the two. Heights
                // count from the pivot: 1.15 - 0.15 = 1.
                m.Pip(0.07f, Water.Lighter(0.6f)).Glow().At(0.5f, -0.15f, 0.65f).Around(6);
            }) { Spin = new(0, 50, 0), Pulse = 0.12f, Pace = 6 },
            new(new(0, 0.46f, 0), m => m.Ring(0.78f, 0.86f, Cream, 14).Glow()) { Pulse = 0.22f },
        ],
    };

    private static readonly Prop Pottery = new(1.3f, m =>
    {
        (float, float)[] urn = [(0.22f, 0), (0.44f, 0.4f), (0.2f, 0.8f), (0.3f, 0.95f), (0, 0.85f)];
        // Both pots share one profile and differ by scale and colour. Its last point, at 0.85,
        // closes the mouth 0.1 below the rim at 0.95, which leaves a visible hollow.
        m.Lathe(urn, Clay).Scale(1.15f).At(-0.2f, 0, -0.15f);
        m.Lathe(urn, Teal).Scale(0.7f).At(0.38f, 0, 0.3f);
    });

    private static readonly Prop Parasol = new(1.4f, m =>
    {
        m.Cylinder(0.66f, 0.1f, Cream, 10).At(0, 0.58f, 0);
        m.Pole(0.06f, 1.8f, Iron);
        m.Dome(0.8f, 0.45f, Rose, 10).At(0, 1.55f, 0);
        // Ten beads match the dome's ten sides; change both counts together.
        m.Pip(0.1f, Cream).At(0, 1.6f, 0.78f).Around(10);
        m.Pip(0.1f, Lantern).At(0, 2.05f, 0);
        m.Pole(0.1f, 0.16f, Sky).At(0.3f, 0.68f, 0.35f);
    });

    private static readonly Prop Signpost = new(0.6f, m =>
    {
        m.Pole(0.09f, 1.6f, Walnut);
        // The outline runs counterclockwise around the shape, with the tip at x 0.58. Keep the
        // points in order around the edge when changing it.
        Vector2[] arrow = [new(-0.45f, -0.15f), new(0.35f, -0.15f), new(0.58f, 0), new(0.35f, 0.15f), new(-0.45f, 0.15f)];
        m.Slab(arrow, 0.1f, Lantern).At(0.1f, 1.35f, 0.12f);
        // A half turn would point the arrow straight left; 172 degrees leaves it 8 degrees off
        // level, with the tip slightly raised.
        m.Slab(arrow, 0.1f, Teal).Turn(0, 0, 172).At(-0.1f, 0.92f, 0.12f);
    });

    private static readonly Prop Balloons = new(0.8f, m => Crate(m, 0.7f, 0.5f, Pine))
    {
        Moving =
        [
            new(new(0, 0.5f, 0), m =>
            {
                // The first tuple must spell out Vector3, because the array takes its element type
                // from it and the bare new(...) in the others relies on that type.
                foreach (var (color, at) in
                    new[] { (Ember, new Vector3(-0.3f, 1, 0.1f)), (Sky, new(0.32f, 1.1f, 0.1f)), (Lantern, new(0, 1.4f, -0.2f)) })
                {
                    // The string starts at the part's origin, on top of the crate, and ends at the
                    // balloon's centre, where the balloon hides its end.
                    m.Stick(default, at, 0.012f, Cream).Outline(0);
                    m.Ellipsoid(0.28f, 0.34f, 0.28f, color).At(at);
                }
            }) { Spin = new(0, 14, 0), Pulse = 0.04f },
        ],
    };

    private static readonly Prop LanternLine = new(2.8f, 0.5f, m =>
    {
        m.Block(2.8f, 0.3f, 0.5f, Stone);
        m.Pole(0.07f, 1.75f, Walnut).At(1.25f, 0, 0).Mirror();
        m.Stick(new(1.25f, 1.7f, 0), new(0, 1.5f, 0), 0.025f, Ink).Outline(0).Mirror();
        // The cord sags from 1.7 at the pole to 1.5 in the middle, so at x 0.72 it is about 1.615
        // high. The lantern's top, 1.36 + 0.24 = 1.6, hangs just beneath it.
        m.Sphere(0.24f, Rose).Glow().At(0.72f, 1.36f, 0).Mirror();
        m.Sphere(0.27f, Flame).Glow().At(0, 1.22f, 0);
    })
    { Lamp = new Lamp(1.3f, 4.6f) };

    private static readonly Prop Carpets = new(1.4f, 1.1f, m =>
    {
        m.Roll(0.27f, 1.35f, Plum, Lantern).At(0, 0.27f, 0.27f);
        m.Roll(0.27f, 1.25f, Teal, Cream).At(0, 0.27f, -0.27f);
        m.Roll(0.27f, 1.3f, Ember, Cream).At(0, 0.72f, 0);
        // The band is lifted 0.3 and then turned on its side, which converts the lift into an
        // offset along the roll. Its radius of 0.285 exceeds the roll's 0.27, so it shows. The
        // copy drops from 0.72 to 0.27 and forward to z 0.27, onto the front roll.
        m.Band(0.285f, 0.1f, Lantern).At(0, 0.3f, 0).Turn(0, 0, 90).At(0, 0.72f, 0).Mirror().Copy().At(0, -0.45f, 0.27f).Mirror();
    });

    public static readonly LevelTheme Theme = new()
    {
        Name = "Market",
        Wall = new MasonryWall(Dusk, Color.Hex(0x8A76E4), Lilac),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = Fountain, ['W'] = Well, ['S'] = Stall(Ember, Leaf, Orange, Ember), ['Z'] = Stall(Teal, Lantern, Gem, Rose),
            ['Y'] = Stall(Lantern, Sky, Cream, Plum), ['C'] = Cart(Orange), ['N'] = Bench, ['F'] = Plants.FlowerBed(Rose, Cream),
            ['H'] = LanternLine, ['L'] = LampPost, ['T'] = Plants.Tree(Rose), ['b'] = Barrel, ['c'] = Crates, ['k'] = Sacks, ['u'] = Pottery,
            ['a'] = Parasol, ['i'] = Signpost, ['o'] = Balloons, ['r'] = Carpets, ['p'] = Plants.Topiary,
        },
        Clutter = [Plants.Tuft, Plants.Posy(Rose), Plants.Posy(Cream), Plants.Pebbles],
        Verge = [Plants.Bush(Fir, Rose), Barrel, Plants.Bush(Grass, Cream), Crates],
        Skyline = [House(Color.Hex(0xD9605E)), House(Teal.Darker(0.15f)), House(Plum), Plants.GreatTree(Fir), Plants.GreatTree(Color.Hex(0xD97BAE))],
        Rugs = [Color.Hex(0xE5808A), Color.Hex(0x62B9C9)],
    };

    /// <summary>
    /// Expects three wares, as each call in Theme passes; the first colour goes to the awning and
    /// front panel. Being a method, it can sit below Theme without affecting initialization order.
    /// </summary>
    private static Prop Stall(Color awning, params Color[] wares) => new(2.8f, 1.4f, m =>
    {
        m.Block(2.7f, 0.7f, 1.3f, Oak);
        m.Panel(2.4f, 0.36f, awning).At(0, 0.42f, 0.66f);
        m.Tile(2.5f, 1.1f, Walnut).At(0, 0.705f, 0);
        // Three heaps land at x -0.82, 0 and 0.82. A fourth would land at 1.64, past the counter's
        // half-width of 1.35; an empty list leaves the counter bare.
        for (var i = 0; i < wares.Length; i++) m.Heap(wares[i]).At((i - 1) * 0.82f, 0.8f, 0.24f);
        m.Pole(0.06f, 1.75f, Walnut).At(1.28f, 0, -0.5f).Mirror();
        m.Group(() =>
        {
            m.Box(2.9f, 0.1f, 0.95f, awning);
            // Seven slots of 0.41 make 2.87, nearly the awning's 2.9. Even slots are cream, and
            // comparing with zero suits negatives too, since -3 % 2 is -1. The disc's radius is
            // half a slot, so neighbouring scallops touch.
            for (var i = -3; i <= 3; i++)
            {
                if (i % 2 == 0) m.Tile(0.41f, 0.9f, Cream).At(i * 0.41f, 0.055f, 0);
                m.Disc(0.205f, i % 2 == 0 ? Cream : awning).At(i * 0.41f, 0.06f, 0.46f);
            }
        }).Turn(18, 0, 0).At(0, 1.72f, -0.3f);
    });
}
