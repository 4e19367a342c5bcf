/*
 * Collects coloured triangles for one floor mesh. Fill, Oval and Ring work out corners and hand
 * them to Polygon, which alone adds to the two lists, and ToMesh copies these into a mesh.
 * Triangles keep the order of the calls, so what should lie on top must be painted later.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Flat shapes painted one over another. The dusk and the lamps' pools go into the colours, so they cost nothing to draw.</summary>
internal sealed class FloorCanvas(Twilight twilight)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Fill(Rect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        Polygon(color, area.Min, new Vector2(area.X, area.Max.Y), area.Max, new Vector2(area.Max.X, area.Y));
    }

    /// <summary>
    /// Scales, then turns, then moves, so the radii follow the oval's own axes. It takes at least
    /// three sides, since Polygon reads three corners.
    /// </summary>
    public void Oval(Vector2 centre, Vector2 radii, Color color, int sides, float radians = 0)
    {
        Span<Vector2> corners = stackalloc Vector2[sides];
        for (var i = 0; i < sides; i++) corners[i] = centre + Vector2.Transform(Round(i, sides) * radii, Matrix3x2.CreateRotation(radians));
        Polygon(color, corners);
    }

    public void Ring(Vector2 centre, Vector2 radii, float width, Color color, int sides)
    {
        // A width beyond the radii is cut to an inner radius of 0, which gives a filled oval.
        var inner = Vector2.Max(radii - new Vector2(width), Vector2.Zero);
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Round(i, sides), Round(i + 1, sides));
            Polygon(color, centre + a * inner, centre + a * radii, centre + b * radii, centre + b * inner);
        }
    }

    /// <summary>A convex shape, with its corners in either order.</summary>
    public void Polygon(Color color, params ReadOnlySpan<Vector2> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            // Light is taken at the corners only and blends between them, so large shapes show it
            // coarsely.
            vertices.Add(new Vertex { Position = corner.OnFloor(), Normal = Vector3.UnitY, Color = twilight.Shade(color, corner).Packed });
        }
        var up = Vector3.Cross((corners[1] - corners[0]).OnFloor(), (corners[2] - corners[0]).OnFloor()).Y > 0;
        // A fan from the first corner: four corners give 0, 1, 2 and 0, 2, 3, or the last two of
        // each swapped, so that the triangles face up.
        for (var i = first + 2; i < vertices.Count; i++) indices.AddRange(first, up ? i - 1 : i, up ? i : i - 1);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    private static Vector2 Round(int step, int sides) => new(MathF.Cos(step * MathF.Tau / sides), MathF.Sin(step * MathF.Tau / sides));
}
