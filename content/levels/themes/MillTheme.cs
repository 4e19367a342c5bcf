/*
 * Defines the mill level's props and combines them with shared yard props and plants in one
 * LevelTheme. Machinery is split in two: a fixed mesh for the base, and Moving parts whose Spin
 * turns them about a pivot. Repeated pieces come from loops with fixed arithmetic, so sacks and
 * stalks look irregular yet come out the same on each run. Theme reads the finished fields, so
 * they have to be declared before it.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>The Old Mill: gears, sacks, the millrace and the fields.</summary>
internal static class MillTheme
{
    private static readonly Prop Millstone = new(2.8f, m => Basin(m, 1.4f, 0.5f, Walnut, Cream))
    {
        Moving =
        [
            new(new(0, 0.4f, 0), m =>
            {
                m.Cylinder(0.92f, 0.42f, Stone, 12);
                // The groove is angled by 25 degrees before it is moved out and repeated, so all
                // eight lean alike. Its height of 0.425 keeps it just above the stone's top at
                // 0.42.
                m.Tile(0.06f, 0.6f, Slate).Turn(0, 25, 0).At(0, 0.425f, 0.52f).Around(8);
                m.Pole(0.17f, 0.85f, Iron, 6);
                m.Box(2.3f, 0.16f, 0.2f, Oak).At(0, 0.7f, 0);
            }) { Spin = new(0, 28, 0) },
        ],
    };

    private static readonly Prop Gears = new(2.8f, 1, m =>
    {
        m.Block(2.8f, 0.3f, 1, Walnut);
        m.Block(0.25f, 1.1f, 0.25f, Iron).At(0.65f, 0, -0.3f).Mirror();
    })
    {
        // Teeth and speed go together: 10 * 36 = 360 and 7 * 51 = 357, so the gears pass teeth at
        // almost equal rates, and opposite signs make them mesh. Their centres are about 1.36
        // apart against radii adding up to 1.25. Changing a tooth count means changing its Spin.
        Moving =
        [
            new(new(-0.55f, 1, 0), m => m.Wheel(0.75f, Brass, teeth: 10)) { Spin = new(0, 0, 36) },
            new(new(0.8f, 0.85f, 0), m => m.Wheel(0.5f, Clay, teeth: 7)) { Spin = new(0, 0, -51) },
        ],
    };

    private static readonly Prop WaterWheel = new(2.9f, 1.35f, m =>
    {
        m.Block(2.9f, 0.4f, 1.35f, Slate);
        m.Tile(2.6f, 1.05f, Water).Glow(0.4f).At(0, 0.405f, 0);
        m.Heap(Color.White).Scale(0.8f).At(1, 0.42f, 0);
    })
    {
        Moving =
        [
            new(new(0, 1.05f, 0), m =>
            {
                m.Wheel(0.95f, Oak).At(0, 0, 0.3f);
                // Around repeats about the vertical axis, so the paddles are laid out flat and the
                // whole group is then stood up by 90 degrees to share the wheel's axle. They reach
                // 1.2 from the hub and dip below the water at 0.405.
                m.Group(() => m.Box(0.1f, 0.7f, 0.7f, Walnut).At(0, 0, 0.85f).Around(8)).Turn(90, 0, 0);
            }) { Spin = new(0, 0, 40) },
        ],
    };

    private static readonly Prop SackPile = new(2.7f, 1.3f, m =>
    {
        m.Block(2.7f, 0.16f, 1.3f, Walnut);
        for (var i = 0; i < 5; i++)
        {
            // Sacks 0 to 2 form the lower row at x -0.85, 0 and 0.85. Sacks 3 and 4 land at -0.43
            // and 0.42, over the joints below.
            var at = i < 3 ? new Vector3(i * 0.85f - 0.85f, 0.36f, 0) : new Vector3(i * 0.85f - 2.98f, 0.76f, 0);
            // Turns run from -8 to 8 degrees in steps of 4, which stops the pile looking too
            // regular.
            m.Box(0.82f, 0.44f, 1.15f, i % 2 == 0 ? Burlap : Cream, 0.18f).Turn(0, i * 4 - 8, 0).At(at);
            // Marks the upper two sacks. The offset of 0.225 is half the sack's height of 0.44
            // plus 0.005, which lifts the patch off the surface.
            if (i >= 3) m.Disc(0.17f, Sky, 6).At(at + new Vector3(0, 0.225f, 0));
        }
    });

    private static readonly Prop Hopper = new(1.3f, m =>
    {
        // Starting from the corner at 0.42, 0.42, four quarter turns put a leg at each corner.
        m.Pole(0.07f, 1.1f, Walnut, 4).At(0.42f, 0, 0.42f).Around(4);
        m.Cone(0.2f, 0.78f, 0.75f, Oak, 4).Turn(0, 45, 0).At(0, 0.6f, 0);
        m.Dome(0.48f, 0.25f, Straw).Outline(0).At(0, 1.35f, 0);
        // This heap stands on the floor: it peaks at 0.35, below the funnel's mouth at 0.6.
        m.Spike(0.45f, 0.35f, Cream, 7);
    });

    private static readonly Prop Scales = new(1.3f, 0.8f, m =>
    {
        m.Block(1.1f, 0.3f, 0.7f, Walnut);
        m.Pole(0.07f, 1.35f, Iron);
        m.Stick(new(-0.5f, 1.25f, 0), new(0.5f, 1.25f, 0), 0.05f, Brass);
        m.Pole(0.02f, 0.5f, Iron, 3).Outline(0).At(0.45f, 0.75f, 0).Mirror();
        m.Lathe([(0, 0), (0.27f, 0.14f), (0, 0.12f)], Brass).At(0.45f, 0.62f, 0).Mirror();
    });

    private static readonly Prop Workbench = new(2.6f, 1.15f, m =>
    {
        Table(m, 2.6f, 1.15f, Oak);
        // A wheel is built upright, so it is turned by -90 to lie flat on the table.
        m.Wheel(0.3f, Slate, teeth: 6).Turn(-90, 0, 0).At(-0.7f, 0.88f, 0.1f);
        m.Tile(0.6f, 0.7f, Sky).Turn(0, 12, 0).At(0.15f, 0.805f, 0);
        m.Lantern(Flame).At(0.9f, 0.8f, -0.15f);
    })
    { Lamp = new Lamp(0, 3.6f) };

    private static readonly Prop Wheat = new(2.8f, 1.2f, m =>
    {
        m.Block(2.8f, 0.15f, 1.2f, Soil);
        // Block here is a type whose Cells supply column and row pairs, unlike the builder's
        // m.Block. Columns 0 to 6 spread from -1.2 to 1.08, odd rows shift by 0.15, and rows 0 to
        // 2 lie at -0.38, 0 and 0.38.
        foreach (var (column, row) in new Block(default, 7, 3).Cells)
        {
            // The remainders give a fixed variation. For column 1, row 1 the shade is 2 % 3 * 0.06
            // = 0.12 and the lean is 8 % 4 * 5 - 5 = -5 degrees.
            m.Lathe([(0.03f, 0), (0.04f, 0.45f), (0.15f, 0.62f), (0, 1)], Straw.Darker((column + row) % 3 * 0.06f), 4).Outline(0)
                .Turn(0, 0, (column * 5 + row * 3) % 4 * 5 - 5).At(column * 0.38f - 1.2f + row % 2 * 0.15f, 0.1f, row * 0.38f - 0.38f);
        }
    });

    private static readonly Prop Haystack = new(2.6f, m =>
    {
        m.Dome(1.3f, 1.3f, Straw.Darker(0.06f), 10);
        m.Spike(1, 0.85f, Straw.Lighter(0.15f), 9).At(0, 0.9f, 0);
        m.Stick(new(0.8f, 0.6f, 0.7f), new(1.15f, 1.7f, 0.8f), 0.05f, Walnut);
    });

    private static readonly Prop Windmill = new(3.4f, m =>
    {
        m.Cone(1.5f, 1, 3, Cream);
        m.Dome(1.2f, 1.1f, Ember).At(0, 3, 0);
        // The tower narrows by 0.5 over a height of 3, a slope of about 9.5 degrees, so the window
        // leans back by 10 to lie against it.
        m.Panel(0.6f, 0.9f, Flame).Glow().Turn(-10, 0, 0).At(0, 0.8f, 1.4f);
    })
    {
        // The sails reach 1.9 from the hub, so they come down to 1.2 above the ground. The tower's
        // radius there is 1.3, which the pivot's z of 1.5 clears. As with the water wheel, they
        // are laid out flat and then stood up.
        Moving =
        [
            new(new(0, 3.1f, 1.5f), m => m.Group(() => m.Box(0.6f, 0.08f, 1.7f, Pine).At(0.2f, 0, 1.05f).Around(4)).Turn(90, 0, 0))
            { Spin = new(0, 0, 22) },
        ],
    };

    /// <summary>
    /// Haystack is listed both as a map prop and twice in the skyline, so changing its mesh alters
    /// both.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Mill",
        Wall = new MasonryWall(Color.Hex(0x4A6499), Color.Hex(0x6F94C9), Oak),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = Millstone, ['A'] = Haystack, ['W'] = Well, ['G'] = Gears, ['M'] = WaterWheel, ['S'] = SackPile, ['K'] = Workbench, ['F'] = Wheat,
            ['C'] = Cart(Cream), ['N'] = Bench, ['L'] = LampPost, ['T'] = Plants.Tree(Color.Hex(0xE8A23F)), ['h'] = HayBale, ['y'] = Hopper,
            ['s'] = Scales, ['x'] = Scarecrow, ['w'] = Woodpile, ['b'] = Barrel, ['c'] = Crates, ['k'] = Sacks,
        },
        Clutter = [Plants.Tuft, Plants.Posy(Ember), Plants.Posy(Sky), Plants.Pebbles],
        IndoorClutter =
        [
            new(0.4f, m => m.Spike(0.25f, 0.22f, Cream).Outline(0)) { Underfoot = true },
            new(0.4f, m => m.Spike(0.25f, 0.2f, Straw).Outline(0)) { Underfoot = true },
        ],
        Verge = [HayBale, Plants.Bush(Fir, Lantern), Plants.Boulder, Plants.Bush(Grass, Ember)],
        Skyline = [Haystack, Plants.GreatTree(Color.Hex(0xE0A04A)), Plants.GreatTree(Grass),
            Plants.GreatTree(Color.Hex(0xD9744A)), Haystack, Windmill],
        Rugs = [Color.Hex(0x7FA8C9), Color.Hex(0xD9796A)],
    };
}
