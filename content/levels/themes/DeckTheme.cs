/*
 * Builds the look of the ship level as static data: props drawn by small mesh recipes, gathered
 * into one LevelTheme. A prop takes one or two sizes and a lambda that draws on the builder m; its
 * initializer may add a Lamp and Moving parts, which draw around a pivot of their own. Chained
 * transforms act in written order about the current origin, so swapping two calls changes the
 * shape. The fields initialize once, in textual order, and Theme collects them last.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>A pirate ship at anchor among islets.</summary>
internal static class DeckTheme
{
    private static readonly Prop Mast = new(1.1f, m =>
    {
        m.Cone(0.55f, 0.4f, 0.4f, Walnut);
        m.Pole(0.2f, 3.3f, Oak, 6);
        m.Band(0.22f, 0.25f, Burlap, 6).At(0, 0.8f, 0);
        m.Stick(new(-1.7f, 2.5f, 0.15f), new(1.7f, 2.5f, 0.15f), 0.08f, Walnut);
        // Mirror adds the reflection across x = 0. With a half-width of 0.8 at x 0.78, the two
        // bundles meet at the mast and end near 1.58, inside the spar's 1.7.
        m.Ellipsoid(0.8f, 0.24f, 0.2f, Cream).At(0.78f, 2.3f, 0.25f).Mirror();
    })
    {
        // The flag draws from its own pivot: its centre at 0.5 less half of 0.95 puts the near
        // edge at 0.025, or 0.175 from the mast's axis, inside the pole's radius of 0.2.
        Moving =
        [
            new(new(0.15f, 3.05f, 0), m =>
            {
                m.Box(0.95f, 0.6f, 0.05f, Night).At(0.5f, 0, 0);
                m.Dot(0.15f, Cream).At(0.5f, 0.06f, 0.03f);
                // Mirroring happens inside the group, while the bar is still centred, so the pair
                // crosses in an X. After the shift to x 0.5 it would reflect to the far side of
                // the mast.
                m.Group(() => m.Panel(0.45f, 0.06f, Cream).Turn(0, 0, 18).Mirror()).At(0.5f, -0.17f, 0.03f);
            }) { Pulse = 0.07f, Pace = 5 },
        ],
    };

    private static readonly Prop Cannon = new(1.9f, 1.15f, m =>
    {
        m.Block(1.2f, 0.4f, 0.75f, Ember.Darker(0.25f)).At(-0.2f, 0.12f, 0);
        // Lathe takes (radius, height) pairs. The last point drops from 1.7 back to 1.6, which
        // hollows the muzzle. Turning by -78 lays the barrel towards +x, about 12 degrees above
        // level.
        m.Lathe([(0, 0), (0.36f, 0.2f), (0.26f, 1.45f), (0.34f, 1.5f), (0.32f, 1.7f), (0, 1.6f)], Iron).Turn(0, 0, -78).At(-0.8f, 0.6f, 0);
        // Mirror works across x, so the wheel on the other flank comes from a copy with z negated.
        m.Wheel(0.32f, Oak).At(-0.15f, 0.32f, 0.47f).Copy().Scale(1, 1, -1);
    });

    private static readonly Prop Chest = new(1.3f, 1, m =>
    {
        m.Block(1.25f, 0.55f, 0.85f, Walnut);
        m.Box(1.25f, 0.7f, 0.22f, Walnut, 0.1f).Turn(-20, 0, 0).At(0, 0.85f, -0.45f);
        m.Dome(0.36f, 0.25f, Lantern).Scale(1.5f, 1, 1).Glow(0.6f).Outline(0).At(0, 0.55f, 0);
        m.Panel(0.12f, 0.5f, Brass).At(0.4f, 0.27f, 0.43f).Mirror();
        m.Pip(0.12f, Gem).Glow().At(0.2f, 0.8f, 0.1f);
    })
    { Lamp = new Lamp(0, 3) };

    private static readonly Prop Hoard = new(2.7f, m =>
    {
        m.Spike(1.35f, 0.8f, Lantern, 10).Glow(0.4f);
        // The heap's slope is atan(0.8 / 1.35), about 31 degrees, so coins tilted by 30 lie on it.
        // At radius 0.98 the surface is about 0.22 high, just under the coins' 0.26.
        m.Disc(0.15f, Flame, 6).Glow().Turn(30, 0, 0).At(0, 0.26f, 0.98f).Around(7);
        // Takes the mesh alone, so the chest's own Lamp does not come along; Hoard sets one for
        // itself. Chest must stay declared above.
        m.Add(Chest.Mesh).Turn(0, 20, 8).At(0, 0.4f, -0.2f);
        m.Pip(0.18f, Ember).Glow(0.6f).At(0.75f, 0.42f, 0.4f);
        m.Pip(0.18f, Sky).Glow(0.6f).At(-0.7f, 0.42f, 0.45f);
    })
    { Lamp = new Lamp(0.6f, 4.6f) };

    private static readonly Prop Helm = new(1.3f, 0.8f, m => m.Block(0.45f, 1.1f, 0.5f, Walnut).At(0, 0, -0.15f))
    {
        Moving = [new(new(0, 1, 0.25f), m => m.Wheel(0.56f, Oak, teeth: 8)) { Spin = new(0, 0, 16) }],
    };

    private static readonly Prop Capstan = new(1.3f, m =>
    {
        m.Lathe([(0.62f, 0), (0.33f, 0.3f), (0.33f, 0.6f), (0.5f, 0.75f), (0.45f, 0.9f), (0, 0.95f)], Oak);
        // The bars run along the diagonals: they are about 0.78 long yet reach just 0.55 in x and
        // z, which keeps them inside the 1.3 size.
        m.Stick(new(0, 0.8f, 0), new(0.55f, 0.8f, 0.55f), 0.06f, Walnut).Around(4);
    });

    /// <summary>
    /// The copy is scaled after being placed, so its height becomes 0.14 * 0.8 + 0.22 = 0.332 and
    /// the smaller coil rests on the larger one.
    /// </summary>
    private static readonly Prop Rope = new(1.2f, m => m.Torus(0.44f, 0.14f, Burlap, 8).At(0, 0.14f, 0).Copy().Scale(0.8f).At(0, 0.22f, 0));

    private static readonly Prop Shot = new(1.1f, 1.1f, m =>
    {
        m.Block(1.1f, 0.2f, 1.1f, Walnut);
        m.Heap(Iron).Scale(1.35f).At(0, 0.35f, 0);
    });

    private static readonly Prop Rowboat = new(2.8f, 1.35f, m =>
    {
        // Stretching a round basin makes the hull: 0.68 * 2.05 is about 1.39, so it is nearly 2.8
        // long while staying about 1.36 wide, matching the prop's two sizes.
        Basin(m, 0.68f, 0.55f, Teal, Walnut).Scale(2.05f, 1, 1);
        m.Box(0.3f, 0.08f, 1, Pine).At(0.45f, 0.52f, 0).Mirror();
        m.Stick(new(-1, 0.6f, 0.3f), new(0.9f, 0.66f, -0.25f), 0.05f, Oak);
    });

    /// <summary>
    /// The cask is squashed to 0.75 and the bird's pivot is also at 0.75; change the two together.
    /// </summary>
    private static readonly Prop Parrot = new(1.2f, m => Cask(m).Scale(1, 0.75f, 1))
    {
        Moving =
        [
            new(new(0, 0.75f, 0), m =>
            {
                m.Ellipsoid(0.23f, 0.42f, 0.24f, Ember).At(0, 0.42f, 0);
                m.Ellipsoid(0.08f, 0.28f, 0.18f, Sky, 6).At(0.23f, 0.35f, 0).Mirror();
                m.Spike(0.09f, 0.2f, Lantern, 4).Turn(110, 0, 0).At(0, 0.62f, 0.18f);
                m.Pip(0.04f, Ink).At(0.1f, 0.7f, 0.16f).Mirror();
            }) { Pulse = 0.06f, Pace = 5 },
        ],
    };

    private static readonly Prop Anchor = new(1.3f, 0.7f, m => m.Group(() =>
    {
        m.Pole(0.09f, 1.3f, Slate).At(0, 0.1f, 0);
        m.Tube([(new(0, 0.1f, 0), 0.11f), (new(0.4f, 0.2f, 0), 0.11f), (new(0.6f, 0.6f, 0), 0.05f)], Slate, 5).Mirror();
        m.Stick(new(-0.35f, 1.1f, 0), new(0.35f, 1.1f, 0), 0.07f, Walnut);
    }).Turn(-20, 0, 0).At(0, 0, 0.2f));

    private static readonly Prop Islet = new(3.5f, m =>
    {
        m.Disc(2.1f, Water.Lighter(0.5f), 10).At(0, 0.02f, 0);
        m.Dome(1.7f, 0.45f, Pine, 9);
        m.Tube([(new(0, 0.3f, 0), 0.2f), (new(0.15f, 1.4f, 0), 0.15f), (new(0.5f, 2.3f, 0), 0.12f)], Walnut, 5);
        // The fronds circle the group's origin first and move to the trunk's tip afterwards. With
        // Around applied last they would ring the islet instead.
        m.Group(() => m.Ellipsoid(0.3f, 0.07f, 0.75f, Grass, 5).Turn(20, 0, 0).At(0, -0.1f, 0.65f).Around(5)).At(0.5f, 2.4f, 0);
    });

    private static readonly Prop Swell = new(1.5f, m =>
        m.Disc(0.7f, Water.Lighter(0.6f), 6).Turn(0, 90, 0).Scale(1, 1, 0.14f).At(0, 0.03f, 0).Copy().At(0.5f, 0, 0.4f));

    /// <summary>
    /// Must stay below the props: static initializers run in textual order, so a field declared
    /// later would still be null here. Keys are case-sensitive, so 'C' and 'c' differ, and a
    /// repeated key would silently replace the earlier entry.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Deck",
        Wall = new MasonryWall(Bark, Color.Hex(0xB5533F), Brass),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = Hoard, ['C'] = Cannon, ['N'] = Rowboat, ['M'] = Mast, ['L'] = LampPost,
            ['t'] = Chest, ['h'] = Helm, ['w'] = Capstan, ['r'] = Rope,
            ['s'] = Shot, ['p'] = Parrot, ['a'] = Anchor, ['b'] = Barrel, ['c'] = Crates, ['k'] = Sacks,
        },
        Clutter =
        [
            new(0.4f, m => m.Ring(0.1f, 0.2f, Burlap).At(0, 0.03f, 0)),
            new(0.4f, m => m.Pip(0.15f, Iron).At(0, 0.1f, 0)) { Underfoot = true },
        ],
        Verge = [Swell],
        Skyline = [Islet, Swell, Swell, Swell, new(2, m => m.Dome(0.9f, 1, Slate, 5))],
        Rugs = [Color.Hex(0xC9505A)],
        Path = Brass,
    };
}
