namespace Gloomrun.Engine;

/// <summary>
/// Puts a mesh together from rounded shapes. Each shape is made about the origin and then moved into place:
/// <code>mesh.Sphere(0.4f, fur).Scale(1, 0.9f, 1).Turn(0, 0, 20).At(0.3f, 1.2f, 0).Mirror();</code>
/// </summary>
public sealed partial class MeshBuilder
{
    public const int UsualSides = 12;

    internal List<Vertex> Vertices { get; } = [];
    internal List<int> Indices { get; } = [];

    /// <summary>Corners round a curved shape, for shapes that do not say. Small or distant things need few.</summary>
    public int Sides { get; init; } = UsualSides;

    public static Mesh Build(Action<MeshBuilder> shapes, int sides = UsualSides)
    {
        var builder = new MeshBuilder { Sides = sides };
        shapes(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. Vertices], [.. Indices]);

    /// <summary>Treats all that <paramref name="shapes"/> adds as one piece.</summary>
    public Piece Group(Action shapes)
    {
        var (vertex, index) = (Vertices.Count, Indices.Count);
        shapes();
        return new Piece(this, vertex, Vertices.Count, index, Indices.Count);
    }

    public Piece Add(Mesh mesh) => Group(() =>
    {
        var first = Vertices.Count;
        Vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices) Indices.Add(first + index);
    });

    /// <summary>A sheet of rows × columns points; its front is the side that the normals point to.</summary>
    public Piece Sheet(int rows, int columns, Color color, Func<int, int, (Vector3 Position, Vector3 Normal)> point) => Group(() =>
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (position, normal) = point(row, column);
                var corner = AddVertex(position, normal, color);
                if (row == 0 || column == 0) continue;
                AddTriangle(corner - columns - 1, corner - columns, corner);
                AddTriangle(corner - columns - 1, corner, corner - 1);
            }
        }
    });

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        Vertices.Add(new Vertex { Position = position, Normal = normal.Normalized(), Color = color.Packed, Outline = 255 });
        return Vertices.Count - 1;
    }

    // Wound to agree with its normals, so no shape has to think about order.
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0) (b, c) = (c, b);
        Indices.AddRange(a, b, c);
    }
}
