namespace Gloomrun.Engine;

/// <summary>
/// Writes its triangles, in world space, each time it is drawn. They lie on the floor with a decal material and are
/// see-through with any other.
/// </summary>
public abstract class ShapeRenderer : Renderer
{
    protected ShapeRenderer() => Material = Material.SeeThrough;

    public abstract void Write(Triangles triangles, in Viewpoint view);
}

/// <summary>Draws triangles, given in its object's space, that their owner may rewrite every frame.</summary>
public sealed class DynamicMeshRenderer : ShapeRenderer
{
    public Triangles Triangles { get; } = new();

    public override void Write(Triangles triangles, in Viewpoint view) =>
        triangles.Add(Triangles.Vertices, Triangles.Indices, SceneObject.WorldMatrix, Color);
}
