/*
 * Turns unmoving solids into a few world-space meshes. Each frame Offer collects the solids it
 * accepts, and AddTo then hands the finished batches to the draw list, merging again only if the
 * offered solids differ from last time. Merge groups them by look, and Share spreads each one's
 * triangles over squares of floor.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Merges the solids that never move into one mesh for each square of floor and each look, so that they cull well and draw fast.</summary>
internal sealed class StaticBatches
{
    private const float CellSize = 4;

    private readonly List<(MeshRenderer Looks, Mesh Mesh)> batches = [];
    private List<MeshRenderer> merged = [];
    private List<MeshRenderer> offered = [];
    private readonly Dictionary<Vector2, Cell> cells = [];
    /// <summary>
    /// For each vertex of the solid at hand, the square it was last copied to and its index there.
    /// </summary>
    private (Cell? Cell, int Index)[] copies = [];

    /// <summary>Every static solid is offered every frame; false means that it must be drawn by itself.</summary>
    public bool Offer(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true, Material.Surface: Surface.Solid, Color.A: >= 1 } solid) return false;
        offered.Add(solid);
        return true;
    }

    public void AddTo(DrawList list)
    {
        // Compares the same objects in the same order. Moving a solid or changing its mesh does
        // not show here, so the old batch would stay.
        if (!CollectionsMarshal.AsSpan(offered).SequenceEqual(CollectionsMarshal.AsSpan(merged), ReferenceEqualityComparer.Instance)) Merge();
        (merged, offered) = (offered, merged);
        offered.Clear();
        foreach (var (looks, mesh) in batches) list.AddBatch(looks, mesh);
    }

    // Runs as a level first shows. The squares' lists serve one look after another, so that it leaves little garbage behind.
    private void Merge()
    {
        batches.Clear();
        // A batch is drawn with the looks of its first solid, so all in it must share them.
        foreach (var alike in offered.GroupBy(solid => (solid.Material, solid.Color, solid.Tint, solid.OutlineColor)))
        {
            foreach (var solid in alike) Share(solid);
            foreach (var (_, cell) in cells)
            {
                // Squares left over from an earlier look may be empty now.
                if (cell.Indices.Count > 0) batches.Add((alike.First(), new Mesh([.. cell.Vertices], [.. cell.Indices])));
                cell.Clear();
            }
        }
        cells.Clear();
    }

    private void Share(MeshRenderer solid)
    {
        var (vertices, indices) = (solid.Mesh.Vertices, solid.Mesh.Indices);
        var matrix = solid.SceneObject.WorldMatrix;
        Matrix4x4.Invert(matrix, out var inverse);
        // Normals need the inverse transpose, or uneven scaling would tilt them off their surface.
        var forNormals = Matrix4x4.Transpose(inverse);
        // A batch is drawn without a matrix, so a mirrored solid has its corners reversed here to
        // keep its front outside.
        var mirrored = matrix.GetDeterminant() < 0;
        if (copies.Length < vertices.Length) copies = new (Cell?, int)[vertices.Length];
        // Indices are particular to one mesh, so entries from the solid before must go.
        copies.AsSpan(0, vertices.Length).Clear();

        for (var i = 0; i < indices.Length; i += 3)
        {
            // One corner decides for the whole triangle, so none is split: a corner at x 5, z -3
            // gives 1.25 and -0.75, which is square (1, -1).
            var square = Vector2.Round(Vector3.Transform(vertices[indices[mirrored ? i + 2 : i]].Position, matrix).XZ() / CellSize);
            var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, square, out _) ??= new Cell();
            for (var corner = 0; corner < 3; corner++)
            {
                var index = indices[i + (mirrored ? 2 - corner : corner)];
                // Triangles in the same square share a copied vertex; one that crosses into
                // another square is copied again, since each batch has its own vertex list.
                if (copies[index].Cell != cell)
                {
                    var vertex = vertices[index];
                    vertex.Position = Vector3.Transform(vertex.Position, matrix);
                    vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
                    copies[index] = (cell, cell.Vertices.Count);
                    cell.Vertices.Add(vertex);
                }
                cell.Indices.Add(copies[index].Index);
            }
        }
    }

    private sealed class Cell
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];

        /// <summary>
        /// Keeps the lists' capacity for the next look.
        /// </summary>
        public void Clear()
        {
            Vertices.Clear();
            Indices.Clear();
        }
    }
}
