/*
 * Describes the star loft to the room system: Design lists the furniture slots with their places
 * and two looks each, and the overrides give RoomShell the colours, roof line, wall, floor and
 * window frame. The window is made in two halves, its view painted flat in PaintWall and its
 * timber built in Fittings. Both work from the same three constants, so the frame keeps fitting
 * the view when those change.
 */
using Gloomrun.Content.Levels;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

/// <summary>The dome at the top of the tree: a wizard's in its first looks, a space traveller's in its second.</summary>
internal sealed partial class StarLoft : RoomShell
{
    /// <summary>
    /// The straight sides run from 1.9 up to 4, where a half circle of radius 1.15 takes over and
    /// tops out at 5.15.
    /// </summary>
    private const float WindowSill = 1.9f, WindowSpring = 4, WindowRadius = 1.15f;

    public static RoomDesign Design { get; } = new(new StarLoft(),
        new("bed", new(-1.85f, 0, -1.3f), MoonBed(), RocketBed()) { Footprint = new(1.35f, 1.2f) },
        new("rug", new(0, 0, 2.2f), StarRug(), OrbitRug()) { Kind = SlotKind.Rug, Footprint = new(2) },
        new("study", new(2.2f, 0, -2.1f), Spellbooks(), Orrery()) { Footprint = new(1, 0.7f) },
        new("lamp", new(-2.45f, 0, 2.3f), CrystalBall(), Saucer()) { Footprint = new(0.7f) },
        new("hobby", new(2.4f, 0, 1.5f), Cauldron(), Telescope()) { Footprint = new(0.8f) },
        new("mobile", new(0, 0, Back), Clouds(), Planets()) { Kind = SlotKind.Wall });

    protected override Color Wall => Color.Hex(0x3F55AE);
    protected override Color Timber => Color.Hex(0xD9A04A);
    protected override Color Roof => Color.Hex(0x8A63DC);
    protected override bool IsTopmost => true;

    /// <summary>
    /// Takes 0 at the middle to 1 at the eaves. The fourth power matters only near the middle,
    /// where it draws the dome to a point: the rise is 2.15 at 0, 1.2 at 0.5 and 0 at 1.
    /// </summary>
    protected override float Gable(float aside) => Eaves + 1.55f * (1 - aside * aside) + 0.6f * MathF.Pow(1 - aside, 4);

    protected override void PaintWall(MeshBuilder m)
    {
        m.Panel(2 * HalfWidth, 1.1f, Wall.Darker(0.25f)).At(0, 0.55f, 0);
        // Dots of radius 0.35 placed 0.7 apart just touch. Centred on the panel's top edge at 1.1,
        // their upper halves show as a scalloped border.
        for (var x = -3.15f; x < HalfWidth; x += 0.7f)
        {
            m.Dot(0.35f, Wall.Darker(0.25f), 16).At(x, 1.1f, 0);
            m.FlatStar(0.12f, Brass, 4).At(x, 1.05f, 0);
        }
        for (var i = 0; i < 60; i++)
        {
            // A fixed scatter without random numbers: the remainder keeps x between -3.3 and 3.3
            // while y climbs steadily. For i = 3, 7.71 % 6.6 - 3.3 gives x = -2.19 at y = 1.986.
            var (x, y) = (i * 2.57f % 6.6f - 3.3f, 1.8f + i * 0.062f);
            // Leaves out stars whose centre would be at or above the roof line.
            if (y < TopAt(x)) m.FlatStar(0.07f + i % 3 * 0.035f, Wall.Lighter(0.2f + i % 2 * 0.2f), 4 + i % 2).At(x, y, 0);
        }

        // Nineteen points, 0 to 180 degrees, go over the arch from right to left. The bottom
        // corners must then follow left first, or the outline would cross itself.
        var arch = Enumerable.Range(0, 19).Select(i => Polar(WindowRadius, i * 10) + Vector3.UnitY * WindowSpring);
        m.Patch(Night, [.. arch, new(-WindowRadius, WindowSill, 0), new(WindowRadius, WindowSill, 0)])
            .Paint(point => Color.Lerp(Color.Hex(0xB772C9), Ink, (point.Y - WindowSill) / 3));
        m.Group(() =>
        {
            m.Dot(0.58f, Cream, 28);
            m.Dot(0.13f, Pine, 12).At(-0.2f, 0.18f, 0).Copy().Scale(0.7f).At(0.4f, -0.08f, 0).Copy().At(-0.3f, -0.32f, 0);
        }).At(0.15f, 4.1f, 0);
        for (var i = 0; i < 7; i++) m.FlatStar(0.08f, Flame, 4, 0.35f).At(i * 0.77f % 1.8f - 0.85f, 2.3f + i * 0.18f, 0);
    }

    protected override void PaintFloor(MeshBuilder m)
    {
        var stone = Color.Hex(0x9187CF);
        for (var row = 0; row < 8; row++)
        {
            for (var column = 0; column < 7; column++)
            {
                var (x, z) = (column - HalfWidth, Back + row);
                // The squared column breaks up the regular stripes of the three shades. The back
                // rows darken towards the wall by 0.21, 0.14 and 0.07, and from row 3 on by
                // nothing.
                var color = stone.Lighter((row + column * column) % 3 * 0.06f).Darker(Math.Max(0, 3 - row) * 0.07f);
                // The full tile goes down first in a darker shade. The smaller one on top leaves
                // its rim showing as the joint.
                Board(m, x, z, 1, 1, color.Darker(0.17f));
                Board(m, x + 0.03f, z + 0.035f, 0.94f, 0.93f, color);
            }
        }
    }

    protected override void Fittings(MeshBuilder m)
    {
        m.Strand(t => Polar(WindowRadius, 180 * t) + Vector3.UnitY * WindowSpring, 0.11f, Timber, 16);
        // The posts are 4 - 1.9 = 2.1 tall and end where the arch above begins.
        m.Cylinder(0.11f, WindowSpring - WindowSill, Timber, 8).At(WindowRadius, WindowSill, 0).Mirror();
        m.Box(2.7f, 0.2f, 0.4f, Timber).At(0, WindowSill, 0.1f);
    }
}
