/*
 * Defines the furniture, garden props, walls and planting of the cottage level. Each prop pairs a
 * footprint with a function that models its still mesh in local coordinates, with its front
 * towards positive z; some add a lamp or parts that spin and sway. Many details are thin layers
 * set a few thousandths apart, so that the later one shows. Theme ties the props to the characters
 * that stand for them and names the sets from which clutter and planting are drawn at random.
 */
using static Gloomrun.Content.Levels.Furniture;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>Pellam's Cottage: kitchen, pantry, parlour and garden.</summary>
internal static class CottageTheme
{
    private static readonly Prop SupperTable = new(2.8f, m =>
    {
        m.Lathe([(1.1f, 0.4f), (1.05f, 0.75f), (0.95f, 0.8f), (0, 0.8f)], Rose, 14);
        // With 4 sides the disc is a square cloth. It lies 0.005 above the table top at 0.8, and
        // the plates lie 0.01 above it.
        m.Disc(0.85f, Cream, 4).At(0, 0.805f, 0);
        Plate(m, Sky).At(0.48f, 0.815f, 0.48f).Around(4);
        m.Lathe([(0.24f, 0), (0.33f, 0.14f), (0, 0.24f)], Brass).At(0, 0.8f, 0);
        // At 0.9 each way the stools stand 1.27 from the centre, beyond the cloth's radius of 1.1
        // and within the footprint's half width of 1.4.
        m.Lathe([(0.22f, 0), (0.33f, 0.36f), (0.28f, 0.44f), (0, 0.44f)], Oak, 7).At(0.9f, 0, 0.9f).Around(4);
    });

    private static readonly Prop Hearth = new(2.7f, 1.2f, m =>
    {
        m.Block(2.7f, 0.14f, 1.2f, Slate);
        m.Block(2.3f, 1.2f, 0.7f, Clay).At(0, 0, -0.22f);
        m.Block(2.6f, 0.16f, 0.66f, Walnut).At(0, 1.2f, -0.28f);
        // The chimney block ends at z = -0.22 + 0.35 = 0.13, so the dark opening at 0.135 lies
        // just in front of it.
        m.Panel(1.3f, 0.85f, Ink).At(0, 0.55f, 0.135f);
        m.Roll(0.11f, 0.9f, Bark, Pine).At(0, 0.24f, 0.36f);
        // The mantel ends at 1.2 + 0.16 = 1.36, which is where the candles and the jar stand;
        // raising it means moving both.
        m.Add(Candles.Mesh).At(0.85f, 1.36f, -0.25f);
        m.Add(Jar.Mesh).At(-0.85f, 1.36f, -0.25f);
    })
    { Lamp = new Lamp(0.3f, 4.6f, Color.Hex(0xFFBE73)), Moving = [Fire(new(0, 0.3f, 0.3f), 0.9f)] };

    private static readonly Prop Sink = Counter(Teal, m =>
    {
        m.Tile(1.1f, 0.75f, Slate).At(-0.55f, 0, 0.05f);
        // Smaller than the slate by 0.18 and 0.17, the water leaves a rim of about 0.09 all round.
        m.Tile(0.92f, 0.58f, Water).Glow(0.4f).At(-0.55f, 0.01f, 0.05f);
        m.Tube([(new(-0.55f, 0, -0.42f), 0.06f), (new(-0.55f, 0.4f, -0.38f), 0.06f), (new(-0.55f, 0.36f, -0.08f), 0.06f)], Brass, 5);
        m.Tile(0.85f, 0.6f, Oak).Turn(0, 10, 0).At(0.7f, 0, 0.05f);
        Loaf(m, 0.6f).At(0.7f, 0, 0.05f);
    });

    private static readonly Prop Dresser = Counter(Color.Hex(0x7FA8E8), m =>
    {
        m.Block(2.5f, 0.8f, 0.22f, Color.Hex(0x7FA8E8)).At(0, 0, -0.42f);
        // Subtracting 1.5 centres the four plates, at -0.87, -0.29, 0.29 and 0.87.
        for (var i = 0; i < 4; i++) Plate(m, BrightColor(i)).Turn(65, 0, 0).At((i - 1.5f) * 0.58f, 0.4f, -0.18f);
        m.Heap(Ember).Scale(0.7f).At(0.7f, 0.08f, 0.22f);
    });

    private static readonly Prop Preserves = Shelves((m, index) =>
    {
        m.Pole(0.18f, 0.3f, BrightColor(index), 6).Outline(0);
        m.Disc(0.19f, Cream, 6).At(0, 0.4f, 0);
    });

    private static readonly Prop Bed = new(2.2f, 2.8f, m =>
    {
        m.Block(2.2f, 1.15f, 0.2f, Walnut, 0.09f).At(0, 0, -1.3f);
        m.Block(2, 0.52f, 2.5f, Cream, 0.12f);
        // Wider and higher than the mattress, so that it wraps round it with no shared surfaces.
        m.Block(2.12f, 0.62f, 1.7f, Sky, 0.14f).At(0, 0, 0.42f);
        // An even sum keeps 6 of the 12 cells, as on a chessboard: columns 0 and 2 in the outer
        // rows, 1 and 3 in the middle one. The patches lie 0.005 above the blanket.
        foreach (var patch in new Block(default, 4, 3).Cells.Where(cell => (cell.Column + cell.Row) % 2 == 0))
        {
            m.Tile(0.45f, 0.45f, patch.Row == 1 ? Rose : Lantern).At(patch.Column * 0.45f - 0.68f, 0.625f, patch.Row * 0.45f - 0.05f);
        }
        m.Box(1.2f, 0.24f, 0.55f, Color.White, 0.11f).At(0, 0.62f, -0.82f);
        m.Block(2.2f, 0.75f, 0.18f, Walnut, 0.08f).At(0, 0, 1.31f);
    });

    private static readonly Prop Bathtub = new(2.5f, 1.4f, m =>
    {
        // The round basin becomes 0.7 * 1.78 = 1.25 long each way, which fills the footprint's
        // width of 2.5.
        Basin(m, 0.7f, 0.7f, Color.White, Water).Scale(1.78f, 1, 1);
        m.Heap(Color.White).At(-0.5f, 0.6f, 0);
    })
    {
        Moving =
        [
            new(new(0.4f, 0.62f, 0), m =>
            {
                m.Dome(0.22f, 0.18f, Lantern, 6);
                m.Pip(0.13f, Lantern).At(0, 0.26f, 0.1f);
                m.Spike(0.06f, 0.14f, Orange, 4).Turn(90, 0, 0).At(0, 0.26f, 0.2f);
            }) { Spin = new(0, 25, 0), Sway = new(0.12f, 0.02f, 0) },
        ],
    };

    private static readonly Prop Clock = new(0.9f, 0.7f, m =>
    {
        m.Block(0.75f, 1.25f, 0.55f, Walnut);
        m.Block(0.9f, 0.7f, 0.68f, Oak, 0.16f).At(0, 1.2f, 0);
        m.Panel(0.48f, 0.85f, Ink).At(0, 0.62f, 0.28f);
        // The hood's front is at z = 0.34, so the face at 0.345 and the hand at 0.35 each clear
        // the layer behind.
        m.Dot(0.27f, Cream, 10).Glow(0.6f).At(0, 1.55f, 0.345f);
        // The pendulum below shifts sideways and does not tilt. Swaying 0.12 with a radius of
        // 0.11, it reaches 0.23 and so stays on the dark panel, whose half width is 0.24. At pace
        // 3.5 a full swing takes 2π / 3.5, about 1.8 seconds.
        m.Panel(0.04f, 0.22f, Ink).At(0, 1.65f, 0.35f);
    })
    { Moving = [new(new(0, 0.45f, 0.29f), m => m.Dot(0.11f, Brass).Glow(0.5f)) { Sway = new(0.12f, 0, 0), Pace = 3.5f }] };

    private static readonly Prop Cabbages = new(2.7f, 1.2f, m =>
    {
        m.Block(2.7f, 0.25f, 1.2f, Soil, 0.11f);
        for (var i = -1; i <= 1; i++)
        {
            m.Disc(0.43f, Fir, 5).At(i * 0.85f, 0.27f, 0);
            m.Puff(0.29f, i == 0 ? Plum : Color.Hex(0xA5E07A), 6).At(i * 0.85f, 0.45f, 0);
        }
    });

    private static readonly Prop Beehive = new(1, m =>
    {
        m.Block(0.85f, 0.3f, 0.85f, Walnut);
        // Each coil is 0.42 high but starts 0.24 above the last, so they overlap. The top one ends
        // at 0.78 + 0.42 = 1.2, the height at which the bees circle.
        for (var coil = 0; coil < 3; coil++) m.Dome(0.5f - coil * 0.1f, 0.42f, Straw.Lighter(coil * 0.1f)).At(0, 0.3f + coil * 0.24f, 0);
        m.Dot(0.1f, Ink, 6).At(0, 0.42f, 0.5f);
    })
    {
        // The bees are modelled 0.6 away from the part's origin, so its spin carries them round
        // the hive, clear of its radius of 0.5. At 130 degrees a second a round takes about 2.8
        // seconds.
        Moving = [new(new(0, 1.2f, 0), m => m.Pip(0.07f, Lantern).Glow().At(0.6f, 0, 0).Around(3))
            { Spin = new(0, 130, 0), Sway = new(0, 0.15f, 0) }],
    };

    /// <summary>
    /// Must stay below the props, since static fields are set in the order they are written. The
    /// clutter and planting sets need at least one prop each, because one is picked by a random
    /// index; listing a prop twice would make it twice as likely.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "Cottage",
        Wall = new MasonryWall(Color.Hex(0x6A52B5), Color.Hex(0x9680EA), Oak),
        Fence = new FenceWall(Color.Hex(0xF3E6D6)),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = SupperTable, ['B'] = Bed, ['W'] = Well, ['S'] = Hearth, ['K'] = Sink, ['D'] = Dresser, ['J'] = Preserves, ['H'] = Bookcase,
            ['N'] = Seat(2.6f, Color.Hex(0xE06C75)), ['U'] = Bathtub, ['V'] = Cabbages, ['F'] = Plants.FlowerBed(Ember, Cream), ['E'] = Bench,
            ['C'] = Cart(Leaf), ['L'] = FloorLamp, ['l'] = LampPost, ['T'] = Plants.Tree(Grass, Ember), ['a'] = Seat(1.3f, Teal), ['g'] = Clock,
            ['e'] = Beehive, ['p'] = Houseplant, ['w'] = Woodpile, ['b'] = Barrel, ['c'] = Crates, ['k'] = Sacks, ['s'] = Plants.Bush(Grass, Rose),
        },
        Clutter = [Plants.Tuft, Plants.Posy(Rose), Plants.Posy(Cream), Plants.Posy(Sky)],
        IndoorClutter = [Books, Jar, Candles],
        Verge = [Plants.Bush(Grass, Rose), Plants.Bush(Fir, Cream), Plants.Boulder],
        Skyline = [Plants.GreatTree(Grass), Plants.GreatTree(Fir), Plants.GreatTree(Color.Hex(0xE0A04A)), Plants.Conifer(Fir)],
        Rugs = [Color.Hex(0xE5808A), Color.Hex(0x7FA8E8), Color.Hex(0xF0B653)],
    };
}
