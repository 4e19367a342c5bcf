/*
 * Describes the observatory level: instruments, lamps and furniture drawn as meshes, then bound to
 * map characters in one LevelTheme. Instruments keep a fixed stand apart from their turning parts,
 * and any tilt is baked into the part's mesh so that Spin carries it round. Orbit makes the
 * orrery's planets, while furniture and yard props come from other classes. Starlight is shared by
 * lenses, lamps, plants and the theme's Lamplight, so changing it recolours them together.
 */
using static Gloomrun.Content.Levels.Furniture;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>The observatory on the hill.</summary>
internal static class ObservatoryTheme
{
    /// <summary>
    /// Keep this above Theme, which reads it directly during static initialization and would
    /// otherwise get a default value.
    /// </summary>
    private static readonly Color Starlight = Color.Hex(0xB5E8FF);

    private static readonly Prop Telescope = new(2.7f, m =>
    {
        m.Cylinder(1.35f, 0.25f, Night, 14);
        m.Ring(1.05f, 1.15f, Brass, 14).At(0, 0.255f, 0);
        m.Cone(0.6f, 0.3f, 0.9f, Slate).At(0, 0.2f, 0);
    })
    {
        // The tube's 55 degree tilt belongs to the mesh inside the group, while Spin turns about
        // the vertical. The telescope therefore sweeps round at a constant tilt.
        Moving =
        [
            new(new(0, 1.25f, 0), m => m.Group(() =>
            {
                // Heights run from -1.1 to 0.9 so that the pivot falls along the tube. The profile
                // starts at radius 0, which closes the narrow end; the wide end stays open and is
                // covered by the collar and lens.
                m.Lathe([(0, -1.1f), (0.13f, -1.1f), (0.15f, -0.7f), (0.33f, -0.65f), (0.42f, 0.9f)], Cream, 10);
                m.Cylinder(0.52f, 0.35f, Brass, 10).At(0, 0.85f, 0);
                m.Disc(0.41f, Starlight, 10).Glow().At(0, 1.205f, 0);
            }).Turn(55, 50, 0)) { Spin = new(0, 7, 0) },
        ],
    };

    private static readonly Prop Orrery = new(2.6f, m =>
    {
        m.Cone(1.3f, 1.2f, 0.45f, Dusk, 14);
        // The copy shrinks in x and z alone. Scaling y as well would lower it from 0.455 to about
        // 0.28, inside the base.
        m.Ring(1, 1.05f, Brass, 14).At(0, 0.455f, 0).Copy().Scale(0.62f, 1, 0.62f);
        m.Pole(0.08f, 1, Brass);
        m.Sphere(0.38f, Lantern, 10).Glow().At(0, 1.2f, 0);
    })
    { Lamp = new Lamp(1.1f, 5, Flame), Moving = [Orbit(0.65f, Ember, 55), Orbit(1.05f, Sky, -30)] };

    private static readonly Prop Globe = new(1.1f, m => m.Lathe([(0.5f, 0), (0.42f, 0.12f), (0.08f, 0.25f), (0.08f, 0.6f)], Brass))
    {
        // The ring's inner radius of 0.54 clears the sphere's 0.42. Its 20 degree tilt turns with
        // the part, so the ring seems to wobble.
        Moving =
        [
            new(new(0, 1, 0), m =>
            {
                m.Sphere(0.42f, Rose);
                m.Ring(0.54f, 0.75f, Cream, 12).Turn(0, 0, 20);
            }) { Spin = new(0, 30, 0) },
        ],
    };

    private static readonly Prop Console = Counter(Slate, m =>
    {
        // The screen, its panel and the ring are stacked at z 0.1, 0.105 and 0.11 so that none
        // coincide. Grouping them lets one tilt, one move and one Mirror produce two matching
        // screens.
        m.Group(() =>
        {
            m.Block(1.1f, 0.7f, 0.2f, Night);
            m.Panel(0.9f, 0.5f, Teal).Glow().At(0, 0.35f, 0.105f);
            m.Ring(0.13f, 0.18f, Starlight).Glow().Turn(90, 0, 0).At(0, 0.35f, 0.11f);
        }).Turn(-25, 0, 0).At(0.65f, 0, -0.2f).Mirror();
        // Six buttons run from x -1 to 1 in steps of 0.4.
        for (var i = 0; i < 6; i++) m.Disc(0.1f, BrightColor(i), 6).Glow().At(i * 0.4f - 1, 0, 0.3f);
    });

    private static readonly Prop StarChart = new(2.6f, 1.3f, m =>
    {
        YardProps.Table(m, 2.6f, 1.3f, Walnut);
        m.Tile(2.2f, 1, Night).At(0, 0.805f, 0);
        // The sine scatters the stars in a repeatable way: star 0 is at z 0, star 1 near 0.28 and
        // star 2 near -0.29. The factor 0.33 keeps them inside the chart's half-depth of 0.5.
        for (var i = 0; i < 7; i++) m.Disc(0.08f, Flame, 4).Glow().At(i * 0.3f - 0.9f, 0.815f, MathF.Sin(i * 2.1f) * 0.33f);
    });

    private static readonly Prop Rocket = new(1.2f, m =>
    {
        m.Lathe([(0, 0.2f), (0.3f, 0.2f), (0.44f, 0.8f), (0.36f, 1.35f)], Cream);
        // The cone is slightly wider than the hull's open top, 0.37 against 0.36, and starts 0.02
        // below it, so it covers the opening.
        m.Spike(0.37f, 0.55f, Ember, 8).At(0, 1.33f, 0);
        // The fin's inner edge lies inside the hull, for example at 0.35 where the hull's radius
        // is 0.44, so no gap shows at the root.
        m.Slab([new(0.3f, 0.3f), new(0.65f, 0), new(0.62f, 0.5f), new(0.35f, 0.8f)], 0.1f, Ember).Turn(0, 30, 0).Around(3);
        m.Dot(0.16f, Sky).Glow().At(0, 0.95f, 0.44f);
    });

    /// <summary>
    /// The block ends at 0.5 and the rock's underside is at 1.05 - 0.4 = 0.65, so it floats with
    /// room for its Sway.
    /// </summary>
    private static readonly Prop Meteorite = new(1.1f, 1.1f, m => m.Block(1.1f, 0.5f, 1.1f, Night))
    {
        Lamp = new Lamp(0.9f, 3.6f, Color.Hex(0xE3B0FF)),
        Moving = [new(new(0, 1.05f, 0), m => m.Sphere(0.4f, Gem, 5).Glow(0.6f)) { Spin = new(20, 35, 0), Sway = new(0, 0.1f, 0) }],
    };

    private static readonly Prop Dish = new(1.1f, m => m.Cone(0.5f, 0.12f, 0.8f, Slate, 6))
    {
        Moving =
        [
            new(new(0, 0.85f, 0), m => m.Group(() =>
            {
                // The profile runs out along the underside to the rim at 0.68 and then back along
                // the inside to the centre, giving the dish a thickness of 0.14 there.
                m.Lathe([(0, 0), (0.45f, 0.1f), (0.68f, 0.32f), (0.4f, 0.2f), (0, 0.14f)], Cream, 10);
                m.Pole(0.04f, 0.65f, Ember);
            }).Turn(40, 0, 0)) { Spin = new(0, 35, 0) },
        ],
    };

    private static readonly Prop MoonLamp = new(0.7f, m =>
    {
        m.Lathe([(0.33f, 0), (0.07f, 0.25f), (0.06f, 1.2f)], Brass, 6);
        // The globe reaches down to 1.09, which hides the stem's open top at 1.2.
        m.Sphere(0.36f, Starlight).Glow().At(0, 1.45f, 0);
    })
    { Lamp = new Lamp(1.35f, 4.6f) };

    private static readonly Prop SmallDome = new(3.4f, m =>
    {
        m.Cylinder(1.6f, 1.2f, Lilac, 10);
        m.Dome(1.55f, 1.5f, Cream, 10).At(0, 1.2f, 0);
        m.Stick(new(0, 2, 0), new(0.8f, 3, 1.1f), 0.28f, Brass);
        m.Panel(0.6f, 0.8f, Starlight).Glow().At(0, 0.5f, 1.61f);
    });

    /// <summary>
    /// Reads the props above directly, so it stays after them. YardProps is not imported statically
    /// here, hence the qualified Crates.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Observatory",
        Wall = new MasonryWall(Color.Hex(0x38357A), Color.Hex(0x4F55A8), Brass),
        Fence = new FenceWall(Brass),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = Telescope, ['A'] = Orrery, ['K'] = Console, ['S'] = StarChart, ['H'] = Bookcase, ['N'] = Seat(2.6f, Plum), ['L'] = MoonLamp,
            ['g'] = Globe, ['r'] = Rocket, ['m'] = Meteorite, ['d'] = Dish, ['a'] = Seat(1.3f, Plum), ['p'] = Houseplant, ['c'] = YardProps.Crates,
        },
        Clutter = [Plants.Pebbles, Plants.Posy(Starlight)],
        IndoorClutter = [Books, Candles],
        Verge = [Plants.Boulder, Plants.Bush(Teal.Darker(0.3f), Starlight)],
        Skyline = [SmallDome, Plants.Conifer(Color.Hex(0x4A6CA8)), Plants.Conifer(Teal.Darker(0.35f)), new(3, m => m.Dome(1.5f, 1.7f, Slate, 5))],
        Rugs = [Color.Hex(0x454099)],
        Path = Brass,
        Lamplight = Starlight,
    };

    /// <summary>
    /// The pivot is on the orrery's axis and the planet is offset by radius, so spinning the part
    /// carries it in a circle; a negative speed reverses it. The arm ends at 0.3 and the planet's
    /// centre is at 0.4, so its radius of 0.2 hides the arm's tip. For radius 0.65 the planet's
    /// inner edge is at 0.45, clear of the sun's 0.38.
    /// </summary>
    private static MovingPart Orbit(float radius, Color planet, float speed) => new(new(0, 0.6f, 0), m =>
    {
        m.Stick(default, new(radius, 0.3f, 0), 0.03f, Brass).Outline(0);
        m.Sphere(0.2f, planet).At(radius, 0.4f, 0);
    })
    { Spin = new(0, speed, 0) };
}
