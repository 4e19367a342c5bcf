/*
 * Paints the backdrop of one room on a plane behind it: stars first, then the trunk, then the
 * leaves, so that later shapes cover earlier ones. RoomShell turns the drawing into a mesh and
 * says whether the room is topmost.
 */
using Gloomrun.Content.Levels;

namespace Gloomrun.Content.Bedrooms;

/// <summary>The stretch of night sky, trunk and leaves around one room, painted flat behind it.</summary>
internal static class Treetop
{
    private const float Behind = -4;

    private static readonly Color Bark = Color.Hex(0x5A3D55), Leaves = Color.Hex(0x27606B);

    private static readonly (float X, float Y, float Radius)[] Clumps =
    [
        (3.9f, 4.6f, 1.5f), (4.4f, 2.4f, 1.2f), (4.3f, -0.4f, 1.3f), (4.3f, -3.6f, 1.6f), (3.6f, -6.3f, 1.7f),
        (2.1f, -7.2f, 1.2f), (4.4f, -8.4f, 1.3f), (3.9f, -10.4f, 1.4f),
    ];

    public static void Draw(MeshBuilder m, bool isTopmost) => m.Group(() =>
    {
        for (var i = 0; i < 46; i++)
        {
            // Scatters the stars without chance: y climbs evenly from -9 to 9 while x jumps by
            // 3.83 and wraps at 10, giving -5, -1.17, 2.66, -3.51.
            m.FlatStar(0.06f + i % 4 * 0.025f, i % 3 == 0 ? Palette.Lantern : Palette.Lilac, 4, 0.35f)
                .At(i * 3.83f % 10 - 5, i * 0.4f - 9, 0);
        }
        Trunk(m, -12.6f, 0);
        // Reaches up to the next storey, whose own lower trunk begins at 18.5 - 12.6 = 5.9, so the
        // two overlap.
        if (!isTopmost) Trunk(m, 4, 8.2f);
        foreach (var (x, y, radius) in Clumps)
        {
            // The copy is moved relative to the first clump: -2 * x takes it from 3.9 to -3.9,
            // slightly higher.
            Clump(m, radius).At(x, y, 0).Copy().At(-2 * x, 0.35f, 0);
        }
    }).At(0, 0, Behind);

    private static void Trunk(MeshBuilder m, float bottom, float top) => m.Group(() =>
    {
        // Panels are centred on their origin, so heights here count from the trunk's middle.
        var height = top - bottom;
        m.Panel(2.9f, height, Palette.Ink);
        m.Panel(2.78f, height, Bark);
        m.Panel(0.5f, height, Bark.Darker(0.15f)).At(1.14f, 0, 0);
        for (var y = 0.3f; y < height; y += 0.7f) m.Panel(1, 0.13f, Tones.Walnut).At(0, y - height / 2, 0);
        m.Panel(0.12f, height, Tones.Walnut.Darker(0.12f)).At(0.5f, 0, 0).Mirror();
    }).At(0, (top + bottom) / 2, 0);

    /// <summary>
    /// Painted before it is turned, while y still runs from -radius to radius, dark below and light
    /// above. The turn sets it square to the camera's downward view.
    /// </summary>
    private static Piece Clump(MeshBuilder m, float radius) => m
        .Patch(Leaves, [.. Enumerable.Range(0, 32).Select(corner => Scallop(corner) * radius)])
        .Paint(point => Color.Lerp(Leaves.Darker(0.35f), Leaves.Lighter(0.1f), (point.Y / radius + 1) / 2))
        .Turn(-RoomShapes.Pitch, 0, 0);

    /// <summary>
    /// Radii repeat as 0.86, 0.96, 1, 0.96, which makes eight bumps from 32 corners.
    /// </summary>
    private static Vector3 Scallop(int corner) => RoomShapes.Polar(0.86f + 0.14f * MathF.Sin(corner % 4 * MathF.PI / 4), corner * 360f / 32);
}
