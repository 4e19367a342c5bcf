using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Merges the solids that never move into one mesh for each square of floor and each look, so that they cull well and draw fast.</summary>
internal sealed class StaticBatches
{
    private const float CellSize = 4;

    private readonly List<(MeshRenderer Looks, Mesh Mesh)> batches = [];
    private List<MeshRenderer> merged = [];
    private List<MeshRenderer> offered = [];

    /// <summary>Every static solid is offered every frame; false means that it must be drawn by itself.</summary>
    public bool Offer(Renderer renderer)
    {
        if (renderer is not MeshRenderer { IsStatic: true, Material.Surface: Surface.Solid, Color.A: >= 1 } solid) return false;
        offered.Add(solid);
        return true;
    }

    public void AddTo(DrawList list)
    {
        if (!CollectionsMarshal.AsSpan(offered).SequenceEqual(CollectionsMarshal.AsSpan(merged), ReferenceEqualityComparer.Instance)) Merge();
        (merged, offered) = (offered, merged);
        offered.Clear();
        foreach (var (looks, mesh) in batches) list.AddBatch(looks, mesh);
    }

    private void Merge()
    {
        batches.Clear();
        foreach (var alike in offered.GroupBy(solid => (solid.Material, solid.Color, solid.Tint, solid.OutlineColor)))
        {
            var cells = new Dictionary<Vector2, Cell>();
            foreach (var solid in alike) Share(solid, cells);
            batches.AddRange(cells.Values.Select(cell => (alike.First(), new Mesh([.. cell.Vertices], [.. cell.Indices]))));
        }
    }

    private static void Share(MeshRenderer solid, Dictionary<Vector2, Cell> cells)
    {
        var mesh = MeshBuilder.Build(placed => placed.Add(solid.Mesh).Transform(solid.SceneObject.WorldMatrix));
        var copies = new (Cell? Cell, int Index)[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var square = Vector2.Round(mesh.Vertices[corners[0]].Position.XZ() / CellSize);
            var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, square, out _) ??= new Cell();
            foreach (var corner in corners)
            {
                if (copies[corner].Cell != cell)
                {
                    copies[corner] = (cell, cell.Vertices.Count);
                    cell.Vertices.Add(mesh.Vertices[corner]);
                }
                cell.Indices.Add(copies[corner].Index);
            }
        }
    }

    private sealed class Cell
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }
}
