using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

/// <summary>A band through points in the world. It faces the camera, or lies flat with a decal material.</summary>
public class LineRenderer : ShapeRenderer
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 0.12f;

    /// <summary>At the first point, where it differs from the rest of the line.</summary>
    public float? StartWidth { get; set; }

    public override void Write(Triangles triangles, in Viewpoint view) => triangles.AddRibbon(
        CollectionsMarshal.AsSpan(Points), Material.Surface == Surface.Decal ? Vector3.UnitY : view.Forward,
        (StartWidth ?? Width, Color), (Width, Color));
}
