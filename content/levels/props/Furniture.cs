/*
 * Builds the things of a household as shapes for a mesh builder. A field holds one prop that its
 * users share, while a method makes a new one to the measure, colour or wares it is given. One
 * number before the shape makes a round prop, two give width by depth. Shelves and Counter place
 * what a callback builds about its own origin, and Bookcase is Shelves filled with books. Loaf and
 * Plate add to a builder already in use, and Fire is a moving part with its own pivot.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>Things found in any house.</summary>
internal static class Furniture
{
    private static readonly Color[] Bright = [Ember, Sky, Lantern, Leaf, Gem, Cream, Teal];

    public static readonly Prop Books = new(0.4f, m =>
    {
        m.Block(0.4f, 0.11f, 0.3f, Sky, 0).Outline(0);
        m.Tile(0.34f, 0.26f, Ember).Turn(0, 25, 0).At(0, 0.16f, 0);
    })
    { Underfoot = true };

    public static readonly Prop Jar = new(0.4f, m =>
    {
        m.Pole(0.15f, 0.28f, Orange, 6).Outline(0);
        // The pole's point ends at 0.28 + 0.15 / 2 = 0.355, so the lid at 0.36 just clears it.
        m.Disc(0.17f, Cream, 6).At(0, 0.36f, 0);
    })
    { Underfoot = true };

    public static readonly Prop Candles = new(0.4f, m => m.Group(() =>
    {
        m.Pole(0.07f, 0.3f, Cream, 4).Outline(0);
        m.Dot(0.06f, Flame, 4).Glow().Scale(1, 1.7f, 1).At(0, 0.43f, 0);
    }).At(0.1f, 0, 0).Copy().Scale(0.7f).At(-0.2f, 0, 0.05f))
    { Underfoot = true };

    public static readonly Prop FloorLamp = new(0.7f, m =>
    {
        m.Lathe([(0.32f, 0), (0.28f, 0.1f), (0.06f, 0.2f), (0.05f, 1.3f)], Walnut, 6);
        m.Cone(0.48f, 0.26f, 0.5f, Flame).Glow().At(0, 1.2f, 0);
    })
    { Lamp = new Lamp(1.4f, 4.4f) };

    public static readonly Prop Houseplant = new(0.9f, m =>
    {
        m.Cone(0.28f, 0.4f, 0.5f, Teal);
        // Lifted by 0.45 first, the leaf has its foot near the origin and leans out from there;
        // the last move sets it in the pot.
        m.Ellipsoid(0.18f, 0.5f, 0.07f, Grass, 6).At(0, 0.45f, 0).Turn(32, 0, 0).At(0, 0.45f, 0.05f).Around(5);
    });

    public static readonly Prop Bookcase = Shelves((m, index) =>
    {
        for (var book = 0; book < 3; book++)
        {
            // Heights step through 0.3, 0.36 and 0.42. Colours wrap round: index 2, book 1 gives 7
            // % 7, the first one again.
            var height = 0.3f + (index * 2 + book) % 3 * 0.06f;
            m.Panel(0.15f, height, Bright[(index * 3 + book) % Bright.Length]).At((book - 1) * 0.17f, height / 2, 0);
        }
    });

    public static Prop Seat(float width, Color cloth) => new(width, 1.15f, m =>
    {
        m.Block(width - 0.1f, 1, 0.35f, cloth, 0.14f).At(0, 0, -0.4f);
        // The cushion ends at width / 2 - 0.25 and the arm begins at width / 2 - 0.3, so they
        // overlap by 0.05 whatever the width.
        m.Block(width - 0.5f, 0.48f, 0.9f, cloth.Lighter(0.25f), 0.12f).At(0, 0, 0.12f);
        m.Block(0.3f, 0.7f, 1.05f, cloth, 0.13f).At(width / 2 - 0.15f, 0, 0.04f).Mirror();
        m.Box(0.46f, 0.42f, 0.18f, Lantern, 0.08f).Turn(-25, 0, 8).At(width / 2 - 0.62f, 0.68f, -0.1f);
    });

    /// <summary>Three stepped shelves, so that what stands on them shows from above.</summary>
    public static Prop Shelves(Action<MeshBuilder, int> ware) => new(2.7f, 1, m =>
    {
        m.Block(0.14f, 1.4f, 1, Walnut).At(1.28f, 0, 0).Mirror();
        m.Block(2.5f, 1.5f, 0.12f, Walnut).At(0, 0, -0.44f);
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The lower step is 0.35 high at z 0.27, the upper 0.9 at z -0.17; being 0.45 deep,
            // they overlap by 0.01.
            var (top, z) = (0.35f + shelf * 0.55f, 0.27f - shelf * 0.44f);
            m.Block(2.5f, top, 0.45f, Oak).At(0, 0, z);
            // Calls the ware with 0 to 3 on the lower step and 4 to 7 on the upper.
            for (var i = 0; i < 4; i++) m.Group(() => ware(m, shelf * 4 + i)).At((i - 1.5f) * 0.58f, top, z + 0.02f);
        }
    });

    public static Prop Counter(Color paint, Action<MeshBuilder> onTop) => new(2.8f, 1.15f, m =>
    {
        m.Block(2.65f, 0.7f, 1, paint);
        m.Block(2.8f, 0.14f, 1.15f, Cream).At(0, 0.68f, 0);
        for (var door = -1; door <= 1; door++)
        {
            m.Panel(0.7f, 0.46f, paint.Darker(0.15f)).At(door * 0.84f, 0.33f, 0.505f);
            m.Dot(0.05f, Brass, 5).At(door * 0.84f + 0.2f, 0.36f, 0.51f);
        }
        // The slab ends at 0.68 + 0.14 = 0.82, so the wares start just over it.
        m.Group(() => onTop(m)).At(0, 0.825f, 0);
    });

    public static MovingPart Fire(Vector3 at, float size) => new(at, m => m.Group(() =>
    {
        m.Lathe([(0.2f, 0), (0.32f, 0.22f), (0, 0.85f)], Orange, 6).Outline(0).Glow();
        // Moved forward, the inner flame reaches z 0.4 where the outer stops at 0.32; otherwise it
        // would be hidden inside.
        m.Lathe([(0.12f, 0), (0.2f, 0.16f), (0, 0.52f)], Flame, 5).Outline(0).Glow().At(0, 0, 0.2f);
    }).Scale(size))
    { Pulse = 0.13f, Pace = 11 };

    public static Piece Loaf(MeshBuilder m, float length) => m.Group(() =>
    {
        // The dome is 0.44 across, so a length of 0.66 stretches it by 1.5; the cuts keep their
        // size and place.
        m.Dome(0.22f, 0.24f, Color.Hex(0xE09A4A), 6).Scale(length / 0.44f, 1, 1).Outline(0.6f);
        m.Tile(0.05f, 0.2f, Cream).Turn(0, 25, 0).At(0.07f, 0.245f, 0).Copy().At(-0.14f, 0, 0);
    });

    public static Piece Plate(MeshBuilder m, Color pattern) => m.Group(() =>
    {
        m.Disc(0.25f, Color.White);
        m.Disc(0.15f, pattern, 6).At(0, 0.01f, 0);
    });

    /// <summary>
    /// Wraps past the last colour; a negative index throws.
    /// </summary>
    public static Color BrightColor(int index) => Bright[index % Bright.Length];
}
