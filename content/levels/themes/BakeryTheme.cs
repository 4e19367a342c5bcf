/*
 * Defines the props, wall colours and clutter of the bakery level. Each prop pairs a footprint
 * with a function that models its still mesh, and may add a lamp and moving parts that are
 * animated apart from it. Theme gathers them under the characters that stand for them, and borrows
 * its outdoor clutter and planting from the market theme. Cupcake is shared by the counter of
 * pastries and by a large prop of its own.
 */
using static Gloomrun.Content.Levels.Furniture;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>The bakery behind the market.</summary>
internal static class BakeryTheme
{
    private static readonly Color Sponge = Color.Hex(0xE8B068), Mint = Color.Hex(0x8FDCC0);

    private static readonly Prop Oven = new(2.8f, 1.4f, m =>
    {
        m.Block(2.8f, 0.45f, 1.4f, Slate);
        // Flattened to 1.25 * 0.45 = 0.56 deep and set back by 0.12, the dome ends at z = 0.44,
        // just behind the dark mouth at 0.46.
        m.Dome(1.25f, 1.15f, Clay, 10).Scale(1, 1, 0.45f).At(0, 0.45f, -0.12f);
        m.Cylinder(0.25f, 0.6f, Iron, 6).At(0.55f, 1.3f, -0.2f);
        m.Dot(0.5f, Ink, 10).Scale(1.2f, 1, 1).At(0, 0.62f, 0.46f);
    })
    { Lamp = new Lamp(0.5f, 4.4f, Color.Hex(0xFFBE73)), Moving = [Fire(new(0, 0.45f, 0.48f), 0.65f)] };

    private static readonly Prop GreatCake = new(2.7f, m => m.Cone(1.2f, 1.35f, 0.35f, Lilac, 14))
    {
        Moving =
        [
            new(new(0, 0.35f, 0), m =>
            {
                for (var tier = 0; tier < 3; tier++)
                {
                    // The radii are 1.1, 0.78 and 0.46. Candles stand 0.16 inside each rim, so
                    // those of the lowest tier, at 0.94, stay clear of the tier above.
                    var radius = 1.1f - tier * 0.32f;
                    // Paint comes before At, so 0.2 is measured from the foot of each tier and the
                    // sponge shows at the same height on all three.
                    m.Cylinder(radius, 0.42f, Sponge, 12).Paint(point => point.Y < 0.2f ? Sponge : tier == 1 ? Cream : Rose).At(0, tier * 0.42f, 0);
                    m.Pip(0.1f, Ember).At(0, tier * 0.42f + 0.48f, radius - 0.16f).Around(7 - tier * 2);
                }
            }) { Spin = new(0, 16, 0) },
        ],
    };

    private static readonly Prop Pastries = Counter(Rose, m =>
    {
        for (var i = -1; i <= 1; i++) Cupcake(m, BrightColor(i + 3)).Scale(0.5f).At(i * 0.85f, 0, 0);
    });

    private static readonly Prop Kneading = Counter(Mint, m =>
    {
        m.Tile(1.5f, 0.8f, Oak).At(-0.45f, 0, 0);
        m.Dome(0.32f, 0.22f, Color.White).At(-0.75f, 0, 0);
        m.Roll(0.09f, 0.7f, Pine, Walnut).Turn(0, 60, 0).At(-0.1f, 0.1f, 0);
        Basin(m, 0.36f, 0.3f, Sky, Lantern).At(0.85f, 0, 0);
    });

    private static readonly Prop Mixer = new(1.3f, m =>
    {
        Basin(m, 0.62f, 0.7f, Stone, Cream);
        // The whisk spins about the point where its part is mounted, so it is modelled around x =
        // z = 0. It reaches up to 0.5 + 0.7 = 1.2, where the end of this arm, 0.26 thick around
        // 1.35, hides its tip.
        m.Tube([(new(0, 0, -0.55f), 0.2f), (new(0, 1.25f, -0.5f), 0.2f), (new(0, 1.35f, 0.05f), 0.26f)], Ember, 6);
    })
    { Moving = [new(new(0, 0.5f, 0), m => m.Stick(new(0.3f, 0, 0), new(0, 0.7f, 0), 0.04f, Iron).Around(3)) { Spin = new(0, 260, 0) }] };

    private static readonly Prop Doughnuts = new(1.3f, m =>
    {
        m.Torus(0.4f, 0.22f, Bark, 8).At(0, 0.22f, 0);
        // The lower ring tops out at 0.44 and this one starts at 0.38, so they sink into each
        // other and leave no gap.
        m.Torus(0.38f, 0.22f, Rose, 8).Paint(point => point.Y < 0 ? Sponge : Rose).At(0.05f, 0.6f, 0);
    });

    private static readonly Prop Churn = new(0.9f, m =>
    {
        m.Lathe([(0.42f, 0), (0.42f, 0.65f), (0.24f, 0.9f), (0.3f, 1.08f), (0, 1.14f)], Stone.Lighter(0.3f));
        m.Band(0.43f, 0.18f, Sky).At(0, 0.3f, 0);
    });

    private static readonly Prop TeaTable = new(1.35f, m =>
    {
        m.Lathe([(0.35f, 0), (0.08f, 0.12f), (0.08f, 0.62f)], Iron, 6);
        m.Cylinder(0.67f, 0.1f, Mint, 10).At(0, 0.62f, 0);
        Plate(m, Rose).At(0.25f, 0.725f, 0.2f);
        // This takes just the mesh of the candles, so the light has to come from the lamp below.
        // Its height of 0 gives a pool on the ground without a halo.
        m.Add(Candles.Mesh).At(-0.2f, 0.72f, -0.1f);
    })
    { Lamp = new Lamp(0, 3) };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the props it
    /// names, or it would store nulls.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Bakery",
        Wall = new MasonryWall(Color.Hex(0xC96A8A), Color.Hex(0xFFB5C5), Cream),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = GreatCake, ['S'] = Oven, ['D'] = Pastries, ['K'] = Kneading, ['H'] = Shelves((m, _) => Loaf(m, 0.5f)), ['N'] = Seat(2.6f, Mint),
            ['C'] = Cart(Sponge), ['L'] = FloorLamp, ['m'] = Mixer, ['d'] = Doughnuts, ['u'] = Churn, ['a'] = TeaTable,
            ['q'] = new(1.2f, m => Cupcake(m, Sky)), ['p'] = Plants.Topiary, ['w'] = Woodpile, ['b'] = Barrel, ['c'] = Crates, ['k'] = Sacks,
        },
        Clutter = MarketTheme.Theme.Clutter,
        IndoorClutter = [Jar, new(0.4f, m => m.Spike(0.25f, 0.22f, Cream).Outline(0)) { Underfoot = true }],
        Verge = MarketTheme.Theme.Verge,
        Skyline = MarketTheme.Theme.Skyline,
        Rugs = [Color.Hex(0x7FCDB5), Color.Hex(0xF0B653)],
    };

    /// <summary>
    /// Returns the group as one piece, so that callers can scale and move it whole. The case has no
    /// lid, as its profile ends at radius 0.56; the wider icing, set slightly lower, covers the
    /// opening.
    /// </summary>
    private static Piece Cupcake(MeshBuilder m, Color icing) => m.Group(() =>
    {
        m.Lathe([(0.4f, 0), (0.56f, 0.5f)], Sponge);
        m.Dome(0.62f, 0.55f, icing).At(0, 0.48f, 0);
        m.Pip(0.16f, Ember).At(0, 1.1f, 0);
    });
}
