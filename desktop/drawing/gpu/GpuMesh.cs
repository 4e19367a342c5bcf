/*
 * Holds one vertex buffer and one index buffer, tied together by a vertex array. The index buffer
 * lists the whole body first and then repeats the triangles that IsOutlined picks, so Draw chooses
 * a pass by its range alone. A mesh is either built from a Mesh, or made empty and filled through
 * Upload.
 */
using Silk.NET.OpenGL;

namespace Gloomrun.Desktop;

/// <summary>Triangles on the graphics card. Those that have an outline are listed a second time, for the outline's pass.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int bodyIndices;
    private int outlineIndices;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        // Bound first, because the vertex array records the index buffer and the attribute layout
        // set below; Draw then needs to bind nothing else.
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        for (var attribute = 0u; attribute < 4; attribute++) gl.EnableVertexAttribArray(attribute);
        // The offsets follow Vertex's layout: two sets of three floats take 24 bytes, then come
        // two groups of four bytes, scaled to 0 to 1.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)24);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)28);
    }

    public GpuMesh(GL gl, Mesh mesh) : this(gl)
    {
        var outlined = 0;
        for (var i = 0; i < mesh.Indices.Length; i += 3) outlined += IsOutlined(mesh, i) ? 3 : 0;

        // Counted first, so that a large model leaves no more garbage than one copy of its corners.
        var indices = new int[mesh.Indices.Length + outlined];
        mesh.Indices.CopyTo(indices);
        for (int i = 0, next = mesh.Indices.Length; i < mesh.Indices.Length; i += 3)
        {
            if (!IsOutlined(mesh, i)) continue;
            mesh.Indices.AsSpan(i, 3).CopyTo(indices.AsSpan(next));
            next += 3;
        }
        // Upload counts all indices as body, so the true split has to be set after it.
        Upload(mesh.Vertices, indices, BufferUsageARB.StaticDraw);
        (bodyIndices, outlineIndices) = (mesh.Indices.Length, outlined);
        IsOpaque = mesh.Vertices.All(vertex => vertex.Color >> 24 == 255);
    }

    /// <summary>
    /// One vertex with alpha below 255 makes it false, and it stays false for a mesh filled only
    /// through Upload.
    /// </summary>
    public bool IsOpaque { get; }
    public bool HasOutline => outlineIndices > 0;

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        // The index buffer binding belongs to the vertex array, so without this the indices could
        // land in another mesh's buffer.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        bodyIndices = indices.Length;
    }

    /// <summary>Answers with the number of triangles.</summary>
    public int Draw(bool outline = false)
    {
        // With 12 body indices and one outlined triangle, the outline pass draws 3 indices from
        // byte 48 and answers 1.
        var (first, count) = outline ? (bodyIndices, outlineIndices) : (0, bodyIndices);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        return count / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static bool IsOutlined(Mesh mesh, int triangle) =>
        mesh.Vertices[mesh.Indices[triangle]].Outline + mesh.Vertices[mesh.Indices[triangle + 1]].Outline > 0;
}
