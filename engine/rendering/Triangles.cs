/*
 * Gathers coloured triangles from many shapes into one pair of lists, vertices and indices, and
 * shows both as spans. Indices count from the start of the shared vertex list, so each shape
 * offsets its own by the vertices already there. Clear empties both lists but keeps their storage,
 * which a refill then uses again.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>Unlit, two-sided triangles that are written anew as often as need be, without allocating.</summary>
public sealed class Triangles
{
    private const int DiscSides = 20;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// Looks straight into the list's storage: read it before the next add, which may move the list
    /// to a larger array.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Answers with the vertex's number, for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Color color)
    {
        vertices.Add(new Vertex { Position = position, Color = color.Packed });
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);

    public void Add(ReadOnlySpan<Vertex> source, ReadOnlySpan<int> order, in Matrix4x4 placement, Color multiplier)
    {
        // Indices go in before the vertices, while the count still equals the first new vertex's
        // number: with 10 present, index 2 becomes 12.
        foreach (var index in order) indices.Add(vertices.Count + index);
        foreach (ref readonly var vertex in source)
        {
            var color = new Color(vertex.Color & 255, vertex.Color >> 8 & 255, vertex.Color >> 16 & 255, vertex.Color >> 24) * (1 / 255f);
            AddVertex(Vector3.Transform(vertex.Position, placement), color * multiplier);
        }
    }

    /// <summary>Lies flat: solid out to <paramref name="inner"/>, fading to nothing at <paramref name="outer"/>.</summary>
    public void AddSoftDisc(Vector3 center, float inner, float outer, Color color)
    {
        var middle = AddVertex(center, color);
        for (var side = 0; side < DiscSides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / DiscSides);
            var here = AddVertex(center + new Vector3(sin, 0, cos) * inner, color);
            AddVertex(center + new Vector3(sin, 0, cos) * outer, color with { A = 0 });
            // Every side adds an inner and an outer vertex after the middle, so the next pair
            // starts two further on; the last side, 19, wraps to middle + 1.
            var next = middle + 1 + (side + 1) % DiscSides * 2;
            AddTriangle(middle, here, next);
            AddQuad(here, here + 1, next + 1, next);
        }
    }

    /// <summary>A band through the points that shows its face to <paramref name="facing"/>.</summary>
    public void AddRibbon(ReadOnlySpan<Vector3> points, Vector3 facing, (float Width, Color Color) start, (float Width, Color Color) end)
    {
        // Fewer than two points write nothing, which also keeps the division below from being by
        // zero.
        for (var i = 0; i < points.Length && points.Length > 1; i++)
        {
            var t = i / (points.Length - 1f);
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, facing).Normalized() * float.Lerp(start.Width, end.Width, t) / 2;
            var color = Color.Lerp(start.Color, end.Color, t);
            var left = AddVertex(points[i] - side, color);
            AddVertex(points[i] + side, color);
            if (i > 0) AddQuad(left - 2, left - 1, left + 1, left);
        }
    }
}
