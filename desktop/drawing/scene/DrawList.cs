/*
 * Collects what one picture shows into four layers that are drawn in different ways, and gathers
 * its lights along the way. Begin comes first, because culling, depth and the sun's direction all
 * use the viewpoint it stores. Then renderers come in through Add or AddTree and merged meshes
 * through AddBatch, and Sort puts the layers in drawing order. The lists are reused from picture
 * to picture, so their contents last until the next Begin.
 */
namespace Gloomrun.Desktop;

/// <param name="Mesh">Null for a renderer that makes its own triangles.</param>
/// <param name="IsBatch">The mesh is in world space already; the renderer only lends its looks.</param>
internal readonly record struct DrawItem(
    Renderer Renderer, Mesh? Mesh, Vector3 Center, float Radius, float Depth, int Sequence, bool IsBatch);

/// <summary>What one picture shows, culled and sorted into layers.</summary>
internal sealed class DrawList
{
    private Viewpoint view;
    /// <summary>
    /// Counts items as they are made. List.Sort is unstable, so this number keeps equal items in
    /// the order they were added.
    /// </summary>
    private int sequence;

    public List<DrawItem> Floors { get; } = [];
    public List<DrawItem> Decals { get; } = [];
    public List<DrawItem> Solids { get; } = [];

    /// <summary>Faded solids and see-through things, farthest first.</summary>
    public List<DrawItem> Blended { get; } = [];

    public SceneLights Lights { get; } = new();

    public void Begin(in Viewpoint viewpoint)
    {
        (view, sequence) = (viewpoint, 0);
        Floors.Clear();
        Decals.Clear();
        Solids.Clear();
        Blended.Clear();
        Lights.Reset(view);
    }

    /// <summary>Adds all that is switched on in a tree, asleep or awake.</summary>
    public void AddTree(SceneObject tree)
    {
        if (!tree.Active) return;
        foreach (var component in tree.Components)
        {
            if (component is Renderer { Enabled: true } renderer) Add(renderer);
        }
        foreach (var child in tree.ChildSpan) AddTree(child);
    }

    public void Add(Renderer renderer)
    {
        // An InsideFill of -1 scales the alpha down to zero when drawn, so such a renderer is as
        // invisible as one without colour.
        if (renderer.Color.A <= 0 || renderer.InsideFill <= -1) return;
        // A lamp is not culled here, and it still goes on to a layer below; a Lighting only
        // replaces the sun and ambient light.
        if (renderer is Light lamp) Lights.Add(lamp);
        if (renderer is Lighting lighting) Lights.Set(lighting, view);
        else if (renderer is MeshRenderer drawn) AddMesh(drawn);
        else LayerOf(renderer).Add(Item(renderer, null, renderer.SceneObject.Position, 0));
    }

    public void AddBatch(MeshRenderer looks, Mesh mesh)
    {
        // The mesh is in world space, so half its box's diagonal serves as radius: a box of 4 by 0
        // by 3 gives 2.5.
        var (center, radius) = ((mesh.Min + mesh.Max) / 2, Vector3.Distance(mesh.Min, mesh.Max) / 2);
        if (view.Sees(mesh.Min, mesh.Max)) Solids.Add(Item(looks, mesh, center, radius) with { IsBatch = true });
    }

    public void Sort()
    {
        // Floors have no depth test to sort them out, so Order decides what covers what.
        Floors.Sort(static (a, b) => (a.Renderer.Order, a.Sequence).CompareTo((b.Renderer.Order, b.Sequence)));
        // False sorts before true, so at equal Order the meshes come before items without one.
        Decals.Sort(static (a, b) => (a.Renderer.Order, a.Mesh is null, a.Sequence).CompareTo((b.Renderer.Order, b.Mesh is null, b.Sequence)));
        // Jointed ones come last to save shader switches; within each group the nearest go first,
        // so that they hide what lies behind before it is shaded.
        Solids.Sort(static (a, b) => (a.Renderer is JointedRenderer, a.Depth).CompareTo((b.Renderer is JointedRenderer, b.Depth)));
        // The depths are swapped to sort downwards: depth 9 comes before depth 3. Sprites on top
        // come last whatever their Order.
        Blended.Sort(static (a, b) =>
            (IsOnTop(a), a.Renderer.Order, b.Depth, a.Sequence).CompareTo((IsOnTop(b), b.Renderer.Order, a.Depth, b.Sequence)));
    }

    private static bool IsOnTop(in DrawItem item) => item.Renderer is SpriteRenderer { OnTop: true };

    private void AddMesh(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        ref readonly var world = ref renderer.SceneObject.WorldMatrix;
        // The longest axis of the matrix, so that the sphere still covers an unevenly scaled mesh:
        // axes of 1, 2 and 1 double the radius.
        var scale = MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        var (center, radius) = (Vector3.Transform((mesh.Min + mesh.Max) / 2, world), Vector3.Distance(mesh.Min, mesh.Max) / 2 * scale);
        if (renderer is JointedRenderer skinned)
        {
            // Jointed vertices are relative to their bones, so the sphere is centred on the first
            // bone, stretched to the farthest one and widened by the mesh's own reach.
            if (skinned.Bones.Length == 0) return;
            (center, radius) = (skinned.Bones[0].Position, 0);
            foreach (var bone in skinned.Bones) radius = Math.Max(radius, Vector3.Distance(center, bone.Position));
            radius += Math.Max(mesh.Min.Length(), mesh.Max.Length()) * scale;
        }
        if (mesh.Indices.Length > 0 && scale > 0 && view.Sees(center, radius + 0.1f)) LayerOf(renderer).Add(Item(renderer, mesh, center, radius));
    }

    private DrawItem Item(Renderer renderer, Mesh? mesh, Vector3 center, float radius) =>
        new(renderer, mesh, center, radius, view.DepthOf(center), sequence++, IsBatch: false);

    /// <summary>
    /// A solid that is partly faded, by colour or by a negative InsideFill, falls through to
    /// Blended, where it is drawn depth first.
    /// </summary>
    private List<DrawItem> LayerOf(Renderer renderer) => renderer.Material.Surface switch
    {
        Surface.Floor => Floors,
        Surface.Decal => Decals,
        Surface.Solid when renderer is MeshRenderer { Color.A: >= 1, InsideFill: >= 0 } => Solids,
        _ => Blended,
    };
}
