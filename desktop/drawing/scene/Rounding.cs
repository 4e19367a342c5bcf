namespace Gloomrun.Desktop;

/// <summary>Models are made of few triangles so that a crowd is cheap. Seen from close by, they are rounded out along their normals.</summary>
internal static class Rounding
{
    private const int SmoothEnoughTriangles = 4000;

    public static Mesh Round(Mesh mesh)
    {
        if (mesh.IsDetailed || mesh.Indices.Length / 3 > SmoothEnoughTriangles) return mesh;
        // Sized beforehand: each triangle becomes four, and each edge gains a middle, most of them shared by two triangles.
        var vertices = new List<Vertex>(mesh.Vertices.Length + mesh.Indices.Length / 2 + 64);
        vertices.AddRange(mesh.Vertices);
        var indices = new int[mesh.Indices.Length * 4];
        var middles = new Dictionary<(int, int), int>(mesh.Indices.Length / 2 + 64);

        int Middle(int start, int end)
        {
            var edge = (Math.Min(start, end), Math.Max(start, end));
            if (middles.TryAdd(edge, vertices.Count)) vertices.Add(Between(vertices[start], vertices[end]));
            return middles[edge];
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (vertices[a].Bone != vertices[b].Bone || vertices[a].Bone != vertices[c].Bone) return mesh;
            var (ab, bc, ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            ReadOnlySpan<int> quarters = [a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca];
            quarters.CopyTo(indices.AsSpan(i * 4));
        }
        return new Mesh([.. vertices], indices);
    }

    // The middle of the curve that leaves each end square to its normal. Sharp turns are corners and stay so.
    private static Vertex Between(Vertex start, Vertex end)
    {
        var edge = end.Position - start.Position;
        var (leaving, arriving) = (-Vector3.Dot(edge, start.Normal), Vector3.Dot(edge, end.Normal));
        var isCurve = leaving * arriving > 0 && Vector3.Dot(start.Normal, end.Normal) > 0.65f;
        var bend = !isCurve ? 0 : MathF.MinMagnitude((leaving + arriving) / 2, 2 * MathF.MinMagnitude(leaving, arriving));
        return start with
        {
            Position = start.Position + edge / 2 + (start.Normal + end.Normal) * bend / 8,
            Normal = (start.Normal + end.Normal).Normalized(),
            Color = (start.Color & end.Color) + ((start.Color ^ end.Color) >> 1 & 0x7F7F7F7F),
        };
    }
}
