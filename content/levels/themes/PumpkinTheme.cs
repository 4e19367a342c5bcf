/*
 * Sets up the pumpkin-patch level as one LevelTheme, from static props plus three factory methods.
 * Pumpkin draws the ribbed body into a builder and returns the piece, which callers scale, move or
 * light up; Pumpkins, PumpkinRow and Grinning all rely on it. Grinning and BareTree return whole
 * props at a requested size, so one recipe serves both small and large versions. Theme calls these
 * while static fields initialize, after the colours and props it reads.
 */
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Levels.YardProps;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Levels;

/// <summary>The pumpkin patch on the moor.</summary>
internal static class PumpkinTheme
{
    private static readonly Color Slime = Color.Hex(0xA4F56A), Gloom = Color.Hex(0x5E4A78), Candlelight = Color.Hex(0xFFB561);

    private static readonly Prop Pumpkins = new(1.35f, m =>
    {
        // Scale comes before At, so the pumpkin shrinks towards its own base and the offset keeps
        // its stated length.
        Pumpkin(m, Orange).Scale(0.9f).At(-0.15f, 0, -0.12f);
        Pumpkin(m, Cream).Scale(0.5f).At(0.42f, 0, 0.38f);
    });

    private static readonly Prop PumpkinRow = new(2.8f, 1.2f, m =>
    {
        m.Block(2.8f, 0.18f, 1.2f, Soil, 0.08f);
        // The second leaf clump is offset from the first, ending at z -0.25 and 0.01 higher, so
        // the two discs never share a plane.
        m.Disc(0.3f, Grass, 5).At(0, 0.2f, 0.25f).Copy().At(0.1f, 0.01f, -0.5f);
        Pumpkin(m, Orange).Scale(0.85f).At(-0.75f, 0.15f, 0);
        Pumpkin(m, Lantern).Scale(0.7f).At(0.8f, 0.15f, 0);
    });

    private static readonly Prop Cauldron = new(1.35f, m =>
    {
        // The profile folds over the rim and back down inside, to 0.48 at height 0.8. The brew's
        // disc, at radius 0.52, runs slightly into that wall and leaves no gap.
        m.Lathe([(0.3f, 0), (0.68f, 0.4f), (0.55f, 0.8f), (0.64f, 0.88f), (0.5f, 0.92f), (0.48f, 0.8f)], Iron, 10);
        m.Disc(0.52f, Slime, 10).Glow().At(0, 0.85f, 0);
    })
    {
        Lamp = new Lamp(0.8f, 4.2f, Slime),
        Moving = [new(new(0, 1, 0), m => m.Pip(0.11f, Slime).Glow().At(0.25f, 0, 0).Around(3)) { Spin = new(0, 60, 0), Sway = new(0, 0.16f, 0) }],
    };

    private static readonly Prop Crypt = new(2.6f, 2.2f, m =>
    {
        m.Block(2.3f, 1.2f, 2, Stone);
        // The gable is 2.7 wide over walls of 2.3, giving eaves of 0.2 on both sides, and it
        // starts 0.05 below the wall tops to hide the joint.
        m.Slab([new(-1.35f, 0), new(1.35f, 0), new(0, 0.75f)], 2.2f, Gloom).At(0, 1.15f, -0.1f);
        m.Panel(0.8f, 0.95f, Slime.Darker(0.35f)).Glow().At(0, 0.48f, 1.01f);
        m.Pole(0.16f, 1.2f, Lilac, 6).At(0.8f, 0, 1).Mirror();
    })
    { Lamp = new Lamp(0, 4, Slime) };

    private static readonly Prop Ghost = new(1, m => m.Dome(0.5f, 0.3f, Slate, 6))
    {
        Moving =
        [
            new(new(0, 0.55f, 0), m =>
            {
                m.Dome(0.4f, 0.85f, Color.White).Glow(0.6f);
                m.Pip(0.06f, Ink).At(0.13f, 0.52f, 0.3f).Mirror();
            }) { Sway = new(0.05f, 0.15f, 0) },
        ],
    };

    private static readonly Prop Web = new(1.3f, 0.5f, m =>
    {
        m.Pole(0.07f, 1.4f, Gloom).At(0.6f, 0, 0).Mirror();
        // The web is drawn flat, because rings and Around work about the vertical axis, and is
        // then stood up between the poles. Three strips through the centre make six spokes,
        // reaching 0.625 to meet the poles at 0.6.
        m.Group(() =>
        {
            m.Ring(0.5f, 0.54f, Cream, 6).Copy().Scale(0.55f);
            m.Tile(0.03f, 1.25f, Cream).Around(3);
        }).Turn(90, 0, 0).At(0, 0.8f, 0);
        m.Pip(0.12f, Ink).At(0.15f, 0.7f, 0.05f);
    });

    /// <summary>
    /// Grinning appears at two sizes, 2.4 under 'O' and 1.1 under 'L', and BareTree at 1 on the map
    /// and 2 in the skyline. Edits to either method affect both uses.
    /// </summary>
    public static readonly LevelTheme Theme = new()
    {
        Name = "PumpkinPatch",
        Wall = new MasonryWall(Color.Hex(0x59567E), Slate.Lighter(0.1f), Stone),
        Hedge = new HedgeWall(Gloom, Orange),
        Fence = new FenceWall(Color.Hex(0x8A6A78)),
        Props = new Dictionary<char, Prop>
        {
            ['O'] = Grinning(2.4f), ['A'] = Crypt, ['W'] = Well, ['V'] = PumpkinRow, ['C'] = Cart(Orange), ['N'] = Bench, ['L'] = Grinning(1.1f),
            ['T'] = BareTree(1), ['p'] = Pumpkins, ['u'] = Cauldron, ['g'] = Ghost, ['e'] = Web, ['x'] = Scarecrow, ['h'] = HayBale, ['b'] = Barrel,
        },
        Clutter = [Plants.Tuft, Furniture.Candles, Plants.Pebbles, new(0.4f, m => m.Pip(0.18f, Orange).At(0, 0.1f, 0)) { Underfoot = true }],
        Verge = [Plants.Bush(Gloom, Orange), Pumpkins, Plants.Boulder],
        Skyline = [BareTree(2), Plants.Conifer(Gloom), Plants.GreatTree(Color.Hex(0xC9663F)), Plants.Conifer(Fir.Darker(0.2f))],
        Rugs = [Plum],
        Path = Stone,
        Water = Color.Hex(0x6FBF8A),
        Lamplight = Candlelight,
    };

    /// <summary>
    /// Draws one pumpkin about 1.16 wide with its base near y 0, and returns body and stem as a
    /// single piece.
    /// </summary>
    private static Piece Pumpkin(MeshBuilder m, Color skin) => m.Group(() =>
    {
        // Six rows step by 36 degrees from pole to pole. Thirteen columns step by 30, so the last
        // repeats the first at 360 degrees and closes the seam.
        m.Sheet(6, 13, skin, (row, column) =>
        {
            var normal = Turn.Euler(90 - row * 36, column * 30, 0).Rotate(Vector3.UnitZ);
            // Even columns are pulled in to 0.9 to form grooves. Columns 0 and 12 are both even,
            // so the seam's edges coincide; an even column count would break that. Dividing by the
            // radii then yields 0.9 in a groove and 1 on a ridge, and the 0.95 test darkens the
            // grooves. Paint must run before At, since the test needs a body centred on the
            // origin.
            return (normal * new Vector3(0.58f, 0.45f, 0.58f) * (column % 2 == 0 ? 0.9f : 1), normal);
        }).Paint(point => (point / new Vector3(0.58f, 0.45f, 0.58f)).Length() < 0.95f ? skin.Darker(0.18f) : skin).At(0, 0.42f, 0);
        // The stem starts at 0.82, just under the body's top, which lies between about 0.825 and
        // 0.87.
        m.Pole(0.08f, 0.22f, Fir, 4).At(0, 0.82f, 0);
    });

    /// <summary>
    /// The factor 1.16 is the body's diameter, twice 0.58, so size 2.4 gives a prop size of about
    /// 2.78. Scaling the whole group keeps the face attached. The lamp's values grow too: size 1.1
    /// gives 0.44 and 4.5.
    /// </summary>
    private static Prop Grinning(float size) => new(size * 1.16f, m => m.Group(() =>
    {
        Pumpkin(m, Orange).Glow(0.3f);
        // A three-sided dot is a triangle. It is flipped in its own plane first and then leaned
        // back onto the curved skin; the other order would flip it about a tilted face.
        m.Dot(0.11f, Flame, 3).Glow().Turn(0, 0, 180).Turn(-42, 0, 0).At(0.19f, 0.68f, 0.47f).Mirror();
        m.Dot(0.25f, Flame, 6).Glow().Scale(1.1f, 0.36f, 1).Turn(-10, 0, 0).At(0, 0.46f, 0.57f);
    }).Scale(size))
    { Lamp = new Lamp(size * 0.4f, 3.4f + size) };

    private static Prop BareTree(float size) => new(size, m => m.Group(() =>
    {
        m.Tube([(default, 0.36f), (new(0.1f, 0.5f, 0), 0.2f), (new(-0.1f, 1.3f, 0), 0.15f), (new(0.15f, 2.1f, 0), 0.04f)], Gloom, 5);
        // The branch starts at x 0, height 0.9, where the bent trunk also crosses the axis. That
        // lets Around(3) spread branches that all begin inside the wood.
        m.Tube([(new(0, 0.9f, 0), 0.12f), (new(0.6f, 1.2f, 0), 0.08f), (new(0.75f, 1.75f, 0.1f), 0.03f)], Gloom, 4).Around(3);
    }).Scale(size));
}
