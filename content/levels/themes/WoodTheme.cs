/*
 * Creates the toadstool-forest level: static props, a shared firefly part and two factories,
 * gathered into one LevelTheme. Plants supplies Toadstool, which several props and the scenery
 * lists reshape by scale, colour and side count. Caps turns a colour and a flag into a lit or
 * unlit prop, and Sprout makes small glowing ground clutter. Theme runs both factories during
 * static initialization, so any field they read must already be set.
 */
using static Gloomrun.Content.Levels.Plants;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>Toadstool Wood: glades between hedges and logs, lit by glowing caps.</summary>
internal static class WoodTheme
{
    private static readonly Color Foxfire = Color.Hex(0x7BEBFF), Blush = Color.Hex(0xFF9BEA);

    /// <summary>
    /// One instance shared by the glowing Caps props, so a change here shows in both. It has to
    /// stay above Theme: Caps reads it while Theme is built and would otherwise store null.
    /// </summary>
    private static readonly MovingPart Fireflies = new(new(0, 1.3f, 0), m =>
    {
        // Turn follows At, so it swings each fly round the centre: they end up at radii 0.7, 0.95
        // and 1.2, angles 0, 130 and 260 degrees, and rising heights.
        for (var i = 0; i < 3; i++) m.Pip(0.055f, Flame).Glow().At(0.7f + i * 0.25f, i * 0.22f - 0.2f, 0).Turn(0, i * 130, 0);
    })
    { Spin = new(0, 40, 0), Sway = new(0, 0.2f, 0) };

    private static readonly Prop ToadstoolHouse = new(2.3f, m =>
    {
        m.Lathe([(1.1f, 0), (1.05f, 0.6f), (0.8f, 1.3f)], Cream, 10);
        Toadstool(m, Ember, sides: 12).Scale(2.2f, 1.9f, 2.2f).At(0, 0.15f, -0.2f);
        m.Dot(0.36f, Walnut).Scale(1, 1.3f, 1).At(0, 0.3f, 1.11f);
        // The window is placed at the front and then swung 42 degrees round the wall, so Mirror
        // yields one on either side of the door.
        m.Dot(0.17f, Flame).Glow().At(0, 0.45f, 1.09f).Turn(0, 42, 0).Mirror();
    })
    { Lamp = new Lamp(0, 4.5f) };

    private static readonly Prop Campfire = new(1.35f, m =>
    {
        // Seven stones on a radius of 0.52 have centres about 0.45 apart, which leaves narrow gaps
        // between stones 0.4 wide.
        m.Dome(0.2f, 0.24f, Stone, 5).At(0, 0, 0.52f).Around(7);
        m.Disc(0.48f, Ink).At(0, 0.02f, 0);
        m.Stick(new(0, 0.05f, 0.4f), new(0, 0.35f, 0), 0.08f, Bark).Around(3);
    })
    { Lamp = new Lamp(0.4f, 5.2f, Color.Hex(0xFFBE73)), Moving = [Furniture.Fire(new(0, 0.15f, 0), 1.1f)] };

    private static readonly Prop Tent = new(2.6f, 2.3f, m =>
    {
        m.Slab([new(-1.15f, 0), new(1.15f, 0), new(0, 1.45f)], 2.1f, Straw);
        // The gable's side rises 1.45 over 1.15, about 51.6 degrees, so a sheet turned by -51 lies
        // along it. Its centre is just outside the side's midpoint at 0.575, 0.725, so the cloth
        // covers the slab.
        m.Box(2, 0.1f, 2.3f, Orange).Turn(0, 0, -51).At(0.64f, 0.78f, 0).Mirror();
        // Flipped to point up, the dark triangle sits at z 1.06, just ahead of the slab's front at
        // 1.05.
        m.Dot(0.6f, Bark, 3).Turn(0, 0, 180).Scale(0.9f, 1.1f, 1).At(0, 0.33f, 1.06f);
        m.Pole(0.05f, 1.8f, Walnut).At(0, 0, 1.15f);
    });

    private static readonly Prop FallenLog = new(2.8f, 1, m =>
    {
        m.Roll(0.47f, 2.7f, Bark.Lighter(0.1f), Pine).At(0, 0.45f, 0);
        m.Dome(0.32f, 0.14f, Grass, 6).Outline(0).Scale(2, 1, 1).At(-0.5f, 0.85f, 0);
        Toadstool(m, Lantern, sides: 6).Scale(0.42f).At(0.65f, 0.85f, 0.1f);
    });

    private static readonly Prop Stump = new(1.25f, m =>
    {
        m.Lathe([(0.68f, 0), (0.52f, 0.2f), (0.48f, 0.6f), (0, 0.6f)], Bark.Lighter(0.1f));
        // The cut face and its ring lie at 0.605 and 0.615 over the wood's 0.6, so the flat layers
        // do not flicker against each other.
        m.Disc(0.41f, Pine).At(0, 0.605f, 0);
        m.Ring(0.2f, 0.25f, Oak).At(0, 0.615f, 0);
    });

    private static readonly Prop Crystals = new(1.15f, m =>
    {
        m.Dome(0.55f, 0.25f, Slate, 6);
        (float, float)[] shard = [(0.14f, 0), (0.25f, 0.85f), (0, 1.25f)];
        m.Lathe(shard, Gem.Lighter(0.2f), 5).Glow(0.6f);
        // The shard stands on the origin when it is tilted, so its foot stays put and the tip
        // swings out. Around then makes three leaning crystals about the upright one.
        m.Lathe(shard, Lilac, 5).Glow(0.6f).Scale(0.65f).Turn(32, 0, 0).At(0, 0, 0.15f).Around(3);
    })
    { Lamp = new Lamp(0.6f, 3.6f, Color.Hex(0xE3B0FF)) };

    /// <summary>
    /// The leaf is raised by nearly its half-height before turning, so it tilts from its base;
    /// turned first, it would pivot about its middle.
    /// </summary>
    private static readonly Prop Fern = new(1.1f, m =>
        m.Ellipsoid(0.19f, 0.55f, 0.05f, Grass.Lighter(0.1f), 6).At(0, 0.5f, 0).Turn(46, 0, 0).Around(6));

    private static readonly Prop Snail = new(1.25f, m =>
    {
        m.Tube([(new(-0.6f, 0.1f, 0), 0.08f), (new(0.2f, 0.16f, 0), 0.22f), (new(0.5f, 0.55f, 0), 0.17f)], Burlap, 6);
        m.Ellipsoid(0.45f, 0.45f, 0.33f, Orange).At(-0.15f, 0.58f, 0);
        m.Ring(0.12f, 0.2f, Walnut).Turn(90, 0, 0).At(-0.15f, 0.58f, 0.335f);
        // The copy's offset is relative to the first eye, so the second lands at x 0.62, z 0.02.
        m.Pip(0.06f, Ink).At(0.48f, 0.78f, 0.1f).Copy().At(0.14f, 0, -0.08f);
    });

    private static readonly Prop StandingStone = new(1, m =>
    {
        m.Box(0.9f, 1.5f, 0.55f, Stone, 0.2f).Turn(0, 0, 4).At(0, 0.65f, 0);
        m.Ring(0.13f, 0.21f, Foxfire, 6).Glow().Turn(90, 0, 0).At(-0.02f, 0.85f, 0.285f);
    });

    /// <summary>
    /// Stump and the toadstool colours serve both the map and its edges. Plants members are
    /// imported statically, while YardProps needs its prefix here.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Wood",
        Wall = new HedgeWall(Color.Hex(0x2F8A68), Foxfire),
        Hedge = new HedgeWall(Color.Hex(0x7E5BB8), Blush),
        Fence = new LogWall(),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = ToadstoolHouse, ['A'] = Tent, ['W'] = YardProps.Well, ['N'] = FallenLog, ['L'] = Caps(Foxfire, glowing: true),
            ['g'] = Caps(Blush, glowing: true), ['t'] = Caps(Ember, glowing: false), ['f'] = Campfire, ['s'] = Stump, ['x'] = Crystals, ['n'] = Fern,
            ['q'] = Snail, ['i'] = StandingStone, ['r'] = Boulder, ['b'] = Bush(Fir, Ember),
            ['T'] = Tree(Teal.Darker(0.1f)), ['w'] = YardProps.Woodpile,
        },
        Clutter = [Tuft, Sprout(Foxfire), Sprout(Ember), Pebbles, Posy(Lilac)],
        Verge = [Bush(Fir, Blush), Boulder, Stump, new(1, m => Toadstool(m, Foxfire, 0.8f))],
        Skyline = [Conifer(Fir), Conifer(Teal.Darker(0.3f)), GreatTree(Fir), GreatTree(Plum), new(3, m => Toadstool(m, Gem, 0.25f, 10).Scale(2.7f))],
        Rugs = [Color.Hex(0xE5808A)],
        Path = Color.Hex(0xC9C4D9),
        Water = Color.Hex(0x45B5E0),
    };

    /// <summary>
    /// The flag drives the caps' glow, the Lamp and the fireflies together; when false, the glow is
    /// 0, Lamp is null and Moving is empty. The smaller toadstool uses a lighter cap and six sides.
    /// </summary>
    private static Prop Caps(Color cap, bool glowing) => new(1.2f, m =>
    {
        Toadstool(m, cap, glowing ? 0.9f : 0).Scale(1, 1.25f, 1).At(-0.1f, 0, -0.1f);
        Toadstool(m, cap.Lighter(0.15f), glowing ? 0.9f : 0, 6).Scale(0.52f).At(0.4f, 0, 0.38f);
    })
    { Lamp = glowing ? new Lamp(0.9f, 4.4f, cap.Lighter(0.35f)) : null, Moving = glowing ? [Fireflies] : [] };

    private static Prop Sprout(Color cap) => new(0.4f, m =>
    {
        m.Band(0.05f, 0.2f, Cream, 4);
        // The cap starts at 0.18, inside the stalk's 0.2 height, so the two join without a gap.
        m.Spike(0.18f, 0.16f, cap).Outline(0).Glow(0.7f).At(0, 0.18f, 0);
    })
    { Underfoot = true };
}
