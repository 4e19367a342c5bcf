/*
 * Defines the brick music room: its slots, colours, vaulted gable and the painting of wall, floor
 * and window. Design pairs one MusicDen instance with slots that hold a disco look first and a
 * parlour look second, all built when the static property is initialised. PaintWall and Fittings
 * work as a pair, since the frame must land on the painted sky.
 */
using Gloomrun.Content.Levels;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

/// <summary>A brick vault with a chequered floor: a disco in its first looks, a concert parlour in its second.</summary>
internal sealed partial class MusicDen : RoomShell
{
    /// <summary>
    /// Height of the half-round window's sill line, shared by the painted sky and its brass frame.
    /// </summary>
    private const float WindowHeight = 4.35f;

    public static RoomDesign Design { get; } = new(new MusicDen(),
        new("player", new(-2.25f, 0, -2.1f), Jukebox(), Gramophone()) { Footprint = new(1, 0.7f), Yaw = 8 },
        new("floor", new(0, 0, 2.2f), DanceFloor(), Record()) { Kind = SlotKind.Rug, Footprint = new(2) },
        new("bed", new(2, 0, -1.2f), CassetteBed(), PianoBed()) { Footprint = new(1.25f, 1.7f) },
        new("instrument", new(-2.2f, 0, 1.2f), Drums(), Harp()) { Yaw = 18, Footprint = new(1, 0.8f) },
        new("bass", new(2.5f, 0, 2.3f), Speakers(), Cello()) { Yaw = -22, Footprint = new(0.7f) },
        new("lights", new(0, 0, Back), MirrorBall(), NeonNotes()) { Kind = SlotKind.Wall });

    protected override Color Wall => Color.Hex(0x5C3570);
    protected override Color Timber => Color.Hex(0x6C63B5);
    protected override Color Roof => Color.Hex(0x2FA79E);

    /// <summary>
    /// Curves the roof as a cosine arch. The last term removes what is left of the cosine at the
    /// side, so aside 0 gives Eaves + 1.75 and aside 1 gives exactly Eaves.
    /// </summary>
    protected override float Gable(float aside) => Eaves + 1.75f * MathF.Cos(aside * 1.35f) - 1.75f * MathF.Cos(1.35f) * aside;

    protected override void PaintWall(MeshBuilder m)
    {
        for (var row = 0; row < 16; row++)
        {
            for (var i = 0; i <= 10; i++)
            {
                // Odd rows start half a brick further left. In row 1 the first brick starts 0.35
                // outside the wall, so clamping leaves it 0.29 wide; a full brick is 0.64 with a
                // 0.06 joint.
                var start = (i - row % 2 / 2f) * 0.7f - HalfWidth;
                var (left, right, y) = (Math.Max(start, -HalfWidth), Math.Min(start + 0.64f, HalfWidth), row * 0.38f + 0.2f);
                // Drops bricks that clamping has emptied, and those whose centre is above the roof
                // at either end, since the arch may be lower at one end than at the other.
                if (right <= left || y > Math.Min(TopAt(left), TopAt(right))) continue;
                m.Panel(right - left, 0.32f, Color.Hex(0x8C4F92).Lighter((i * 7 + row * row) % 4 * 0.035f)).At((left + right) / 2, y, 0);
            }
        }
        m.Group(() =>
        {
            // Nineteen points from 0 to 180 degrees in steps of 10 outline a half disc. Its radius
            // of 1.15 matches the brass arch in Fittings.
            m.Patch(Dusk, [.. Enumerable.Range(0, 19).Select(i => Polar(1.15f, i * 10))])
                .Paint(point => Color.Lerp(Color.Hex(0xE88AA8), Night, point.Y));
            m.FlatStar(0.1f, Palette.Lantern).At(-0.3f, 0.78f, 0).Copy().At(1, -0.45f, 0);
        }).At(0, WindowHeight, 0);
    }

    protected override void PaintFloor(MeshBuilder m)
    {
        for (var tile = 0; tile < 120; tile++)
        {
            var (row, column) = Math.DivRem(tile, 10);
            var color = (row + column) % 2 == 0 ? Color.Hex(0x3E8F9B) : Color.Hex(0x8ED3C6);
            // Shades the four rows nearest the back wall, from 0.2 in row 0 down to 0.05 in row 3.
            Board(m, column * 0.7f - HalfWidth, Back + row * 0.7f, 0.7f, 0.7f, color.Darker(Math.Max(0, 4 - row) * 0.05f));
        }
    }

    protected override void Fittings(MeshBuilder m) => m.Group(() =>
    {
        m.Strand(t => Polar(1.15f, 180 * t), 0.1f, Brass, 16);
        m.Box(2.6f, 0.18f, 0.3f, Brass);
        for (var bar = 1; bar < 4; bar++) m.Rod(default, Polar(1.1f, bar * 45), 0.035f, Brass, 4).Outline(0);
    }).At(0, WindowHeight, 0.05f);

    /// <summary>A quaver whose head is on the origin.</summary>
    private static Piece Note(MeshBuilder m, Color color) => m.Group(() =>
    {
        // The head is centred on the origin so that NeonNotes can set it right on a staff line;
        // the stem and tail then rise from it.
        m.Ellipsoid(0.2f, 0.15f, 0.08f, color, 12).Turn(0, 0, 20);
        m.Rod(new(0.15f, 0.05f, 0), new(0.15f, 0.62f, 0), 0.045f, color, 6);
        m.Rod(new(0.15f, 0.62f, 0), new(0.38f, 0.42f, 0), 0.06f, color, 6);
    });
}
