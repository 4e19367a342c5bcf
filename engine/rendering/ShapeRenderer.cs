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
