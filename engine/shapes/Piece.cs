using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>A shape just added to a <see cref="MeshBuilder"/>. Each call changes it in place, in the order written.</summary>
public readonly struct Piece(MeshBuilder builder, int firstVertex, int endVertex, int firstIndex, int endIndex)
{
    private Span<Vertex> Vertices => CollectionsMarshal.AsSpan(builder.Vertices)[firstVertex..endVertex];

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Piece Turn(float x, float y, float z) => Turn(Engine.Turn.Euler(x, y, z));

    public Piece Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Piece Transform(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }
        if (matrix.GetDeterminant() < 0) CollectionsMarshal.AsSpan(builder.Indices)[firstIndex..endIndex].Reverse();
        return this;
    }

    /// <summary>Adds a copy and answers with the copy.</summary>
    public Piece Copy()
    {
        var (vertexCount, indexCount) = (builder.Vertices.Count, builder.Indices.Count);
        for (var i = firstVertex; i < endVertex; i++) builder.Vertices.Add(builder.Vertices[i]);
        for (var i = firstIndex; i < endIndex; i++) builder.Indices.Add(builder.Indices[i] - firstVertex + vertexCount);
        return new Piece(builder, vertexCount, builder.Vertices.Count, indexCount, builder.Indices.Count);
    }

    /// <summary>Adds its twin on the other side of x = 0 and answers with the twin.</summary>
    public Piece Mirror() => Copy().Scale(-1, 1, 1);

    /// <summary>Adds copies until there are <paramref name="count"/> evenly round the y axis.</summary>
    public void Around(int count)
    {
        for (var i = 1; i < count; i++) Copy().Turn(0, i * 360f / count, 0);
    }

    /// <summary>Colours each vertex by where it now is.</summary>
    public Piece Paint(Func<Vector3, Color> colorAt)
    {
        foreach (ref var vertex in Vertices) vertex.Color = colorAt(vertex.Position).Packed;
        return this;
    }

    public Piece Glow(float amount = 1)
    {
        foreach (ref var vertex in Vertices) vertex.Glow = (byte)(amount * 255);
        return this;
    }

    /// <summary>A share of the usual outline width; 0 suits small details and saves drawing them twice.</summary>
    public Piece Outline(float share)
    {
        foreach (ref var vertex in Vertices) vertex.Outline = (byte)(share * 255);
        return this;
    }

    public Piece Bone(int bone)
    {
        foreach (ref var vertex in Vertices) vertex.Bone = (byte)bone;
        return this;
    }
}
