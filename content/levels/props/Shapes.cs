/*
 * Extends the mesh builder with the solids and patches that the props are put together from. They
 * reduce to a few primitives, chiefly a lathe, whose profile lists pairs of radius and height from
 * the bottom up. A profile that starts at radius 0 is closed below; one that starts wider is open
 * there. Each method returns the piece, so that callers can go on to turn, scale, move or copy it,
 * and composite shapes are grouped so that this moves them as one.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Shapes that scenery uses over and over, each with as few triangles as will do.</summary>
internal static class Shapes
{
    /// <summary>
    /// Turns before it moves; the other way round, the yaw would swing the piece about the origin.
    /// </summary>
    public static Piece At(this Piece piece, Spot spot) => piece.Turn(0, spot.Yaw, 0).At(spot.Position);

    /// <summary>A box that stands on the origin.</summary>
    public static Piece Block(this MeshBuilder m, float width, float height, float depth, Color color, float bevel = 0.06f) =>
        m.Box(width, height, depth, color, bevel).At(0, height / 2, 0);

    /// <summary>A flat patch that faces +z.</summary>
    public static Piece Panel(this MeshBuilder m, float width, float height, Color color) => m.Tile(width, height, color).Turn(90, 0, 0);

    /// <summary>A flat round patch that faces +z.</summary>
    public static Piece Dot(this MeshBuilder m, float radius, Color color, int sides = 8) => m.Disc(radius, color, sides).Turn(90, 0, 0);

    /// <summary>
    /// The point rises above the given height by half the radius: 0.15 by 0.28 ends at 0.355. The
    /// foot is open, so it needs to stand on or in something.
    /// </summary>
    public static Piece Pole(this MeshBuilder m, float radius, float height, Color color, int sides = 5) =>
        m.Lathe([(radius, 0), (radius, height), (0, height + radius / 2)], color, sides);

    /// <summary>
    /// Built upright, tipped about its foot towards the far end, then moved to the near one. The
    /// pole's point goes past the far end by half the radius.
    /// </summary>
    public static Piece Stick(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color color) =>
        m.Pole(radius, Vector3.Distance(from, to), color).Turn(Turn.FromTo(Vector3.UnitY, to - from)).At(from);

    /// <summary>
    /// Half the radius is left at 0.52 of the height, so the sides bulge very slightly.
    /// </summary>
    public static Piece Spike(this MeshBuilder m, float radius, float height, Color color, int sides = 6) =>
        m.Lathe([(0, 0), (radius, 0), (radius * 0.5f, height * 0.52f), (0, height)], color, sides);

    /// <summary>A stripe round something round.</summary>
    public static Piece Band(this MeshBuilder m, float radius, float height, Color color, int? sides = null) =>
        m.Lathe([(radius, 0), (radius, height)], color, sides).Outline(0);

    /// <summary>
    /// Closed below, so it may overhang what it sits on, as a toadstool's cap does.
    /// </summary>
    public static Piece Dome(this MeshBuilder m, float radius, float height, Color color, int? sides = null) =>
        m.Lathe([(0, 0), (radius, 0), (radius * 0.92f, height * 0.45f), (radius * 0.55f, height * 0.86f), (0, height)], color, sides);

    /// <summary>A small ball without an outline.</summary>
    public static Piece Pip(this MeshBuilder m, float radius, Color color) =>
        m.Lathe([(radius * 0.8f, -radius * 0.6f), (radius, radius * 0.1f), (radius * 0.6f, radius * 0.8f), (0, radius)], color, 6).Outline(0);

    /// <summary>Foliage: darker below, lighter on top.</summary>
    public static Piece Puff(this MeshBuilder m, float radius, Color color, int sides = 10) =>
        m.Sphere(radius, color, sides).Paint(point => Color.Lerp(color.Darker(0.2f), color.Lighter(0.14f), (point.Y / radius + 1) / 2));

    /// <summary>Lies along x, centred.</summary>
    public static Piece Roll(this MeshBuilder m, float radius, float length, Color color, Color ends) => m.Group(() =>
    {
        // The cylinder grows up from the origin; lowered by half its length, it is centred once it
        // lies along x.
        m.Cylinder(radius, length, color).At(0, -length / 2, 0).Turn(0, 0, 90);
        m.Disc(radius * 0.78f, ends).Turn(0, 0, -90).At(length / 2 + 0.01f, 0, 0).Mirror();
    });

    /// <summary>
    /// The tilt comes after the group, so that the heart tips towards +z together with the petals.
    /// </summary>
    public static Piece Flower(this MeshBuilder m, float radius, Color color) => m.Group(() =>
    {
        m.Disc(radius, color, 5).Glow(0.4f);
        m.Disc(radius * 0.4f, Palette.Lantern, 4).At(0, 0.01f, 0);
    }).Turn(20, 0, 0);

    /// <summary>Stands on the origin, about 0.6 tall.</summary>
    public static Piece Lantern(this MeshBuilder m, Color glow) => m.Group(() =>
    {
        // The ball's lowest point is at 0.23 - 0.26 = -0.03, slightly sunk into whatever carries
        // it.
        m.Sphere(0.26f, glow.Lighter(0.3f)).Glow().At(0, 0.23f, 0);
        m.Pole(0.09f, 0.07f, Tones.Clay).Outline(0).At(0, 0.46f, 0);
    });

    /// <summary>Faces +z, centred.</summary>
    public static Piece Wheel(this MeshBuilder m, float radius, Color color, int teeth = 0) => m.Group(() =>
    {
        // Made lying flat, 0.18 thick, with ring and spokes layered above its upper face; the last
        // moves centre it and stand it up.
        m.Cylinder(radius, 0.18f, color, 10);
        m.Ring(radius * 0.25f, radius * 0.72f, color.Darker(0.35f), 10).At(0, 0.185f, 0);
        // Three bars through the centre make six spokes.
        m.Tile(radius * 1.6f, radius * 0.18f, color).At(0, 0.195f, 0).Around(3);
        // A tooth lies outwards from 0.9 of the radius, at half the wheel's thickness. With a
        // count of 0 the rim stays smooth.
        if (teeth > 0) m.Pole(radius * 0.19f, radius * 0.24f, color, 4).Turn(0, 45, 0).Turn(90, 0, 0).At(0, 0.09f, radius * 0.9f).Around(teeth);
    }).At(0, -0.09f, 0).Turn(90, 0, 0);

    /// <summary>A heap of round things, about 0.8 across.</summary>
    public static Piece Heap(this MeshBuilder m, Color color) => m.Group(() =>
    {
        // Centred at height 0, these reach below the origin, so the heap sinks a little into its
        // bed.
        m.Pip(0.19f, color.Darker(0.08f)).At(0.17f, 0, 0.17f).Around(4);
        m.Pip(0.19f, color.Lighter(0.2f)).At(0, 0.17f, 0);
    });
}
