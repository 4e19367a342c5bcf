using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>0 takes the scene's light, 255 shines with its own colour.</summary>
    public byte Glow;

    /// <summary>The share of the material's outline width, 0 to 255.</summary>
    public byte Outline;

    /// <summary>In a skinned mesh, the bone that carries this vertex.</summary>
    public byte Bone;
}

/// <summary>
/// Coloured triangles. A mesh never changes, so runs may share it. For a triangle (a, b, c), the cross product
/// (b − a) × (c − a) points out of its front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        if (vertices.Length > 0) Min = Max = vertices[0].Position;
        foreach (var vertex in vertices) (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Made to be seen from close by, so the renderer need not round it out.</summary>
    public bool IsDetailed { get; init; }
}
