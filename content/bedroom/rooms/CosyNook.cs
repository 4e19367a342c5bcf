/*
 * Defines the cottage room: its furniture slots with two looks each, its colours, its gable line
 * and the painting of its wall and floor. Design holds one CosyNook instance together with the
 * slots, and calls every furniture factory when the static property is initialised. The overrides
 * supply what RoomShell leaves to each room, and they take measures such as HalfWidth, Back and
 * TopAt from outside this class.
 */
using Gloomrun.Content.Levels;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

/// <summary>A cottage attic with striped paper. Its second looks come from the wood outside.</summary>
internal sealed partial class CosyNook : RoomShell
{
    /// <summary>
    /// Centre height of the round window. PaintWall puts the sky here and Fittings the frame, so
    /// both move together.
    /// </summary>
    private const float WindowHeight = 3.9f;

    public static RoomDesign Design { get; } = new(new CosyNook(),
        new("bed", new(-2, 0, -1.15f), PatchworkBed(), ToadstoolBed()) { Footprint = new(1.25f, 1.7f) },
        new("rug", new(0, 0, 2.2f), BraidedRug(), DaisyRug()) { Kind = SlotKind.Rug, Footprint = new(2) },
        new("lamp", new(-2.5f, 0, 2.7f), FringedLamp(), Bellflower()) { Footprint = new(0.7f) },
        new("hearth", new(1.95f, 0, -2.25f), Fireplace(), Stove()) { Footprint = new(1.25f, 0.7f) },
        new("seat", new(2.35f, 0, 1.7f), Armchair(), Teacup()) { Yaw = -28 },
        new("wall", new(0, 0, Back), Curtains(), Ivy()) { Kind = SlotKind.Wall });

    protected override Color Wall => Color.Hex(0xE9A58C);
    protected override Color Timber => Walnut;
    protected override Color Roof => Color.Hex(0xD9544F);

    /// <summary>
    /// Gives a straight slope: 6.3 at the ridge, where aside is 0, down to Eaves where it is 1.
    /// </summary>
    protected override float Gable(float aside) => float.Lerp(6.3f, Eaves, aside);

    protected override void PaintWall(MeshBuilder m)
    {
        for (var x = -HalfWidth + 0.175f; x < HalfWidth; x += 0.7f)
        {
            Stripe(m, x, 0.35f, Wall.Lighter(0.16f));
            for (var y = 2f; y < TopAt(x) - 0.3f; y += 0.7f) m.FlatStar(0.09f, Wall.Darker(0.1f), 4).At(x + 0.175f, y, 0);
        }
        m.Panel(2 * HalfWidth, 1.5f, Color.Hex(0x6FA58E)).At(0, 0.75f, 0);
        for (var x = -3f; x < HalfWidth; x += 0.5f) m.Panel(0.04f, 1.5f, Color.Hex(0x558774)).At(x, 0.75f, 0);

        m.Group(() =>
        {
            m.Dot(1, Dusk, 24).Paint(point => Color.Lerp(Color.Hex(0xE88AA8), Night, (point.Y + 1) / 1.7f));
            m.Dot(0.24f, Cream, 16).At(0.42f, 0.42f, 0);
            // Each copy starts from the star before it, so the offsets add up: (-0.45, 0.5), then
            // (-0.6, -0.3), then (0.4, -0.4).
            m.FlatStar(0.1f, Palette.Lantern).At(-0.45f, 0.5f, 0).Copy().At(-0.15f, -0.8f, 0).Copy().At(1, -0.1f, 0);
        }).At(0, WindowHeight, 0);
    }

    protected override void PaintFloor(MeshBuilder m)
    {
        for (var row = 0; row < 16; row++)
        {
            for (var x = -HalfWidth; x < HalfWidth; x += 0.875f)
            {
                // Numbers the planks so that three neighbouring boards of 0.875 share one shade,
                // with the joints moved by a third of a plank per row. In row 1 the third board
                // gives 0.667 + 0.333, and the added 0.01 stops rounding from leaving that just
                // below 1.
                var plank = (int)((x + HalfWidth) / 2.625f + row % 3 / 3f + 0.01f) + row * 2;
                // Darkens the five rows nearest the back wall, from 0.175 in row 0 to nothing from
                // row 5 on.
                var wood = Color.Lerp(Oak, Pine, 0.1f + plank % 3 * 0.13f).Darker(Math.Max(0, 5 - row) * 0.035f);
                Board(m, x, Back + row * 0.5f, 0.875f, 0.5f, wood);
                Board(m, x, Back + row * 0.5f, 0.875f, 0.045f, wood.Darker(0.2f));
            }
        }
    }

    protected override void Fittings(MeshBuilder m)
    {
        m.Box(2 * HalfWidth, 0.12f, 0.12f, Cream, 0.03f).At(0, 1.5f, 0.03f);
        m.Group(() =>
        {
            m.Torus(1, 0.12f, Cream, 24).Turn(90, 0, 0);
            m.Box(2, 0.08f, 0.08f, Cream, 0.02f).Copy().Turn(0, 0, 90);
        }).At(0, WindowHeight, 0.04f);
    }
}
