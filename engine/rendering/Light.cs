namespace Gloomrun.Engine;

/// <summary>A lamp: it warms the solids within its range and throws a pool on the floor.</summary>
public sealed class Light : ShapeRenderer
{
    public Light() => (Material, Order) = (Material.Decal, -1);

    public float Range { get; set; } = 3;
    public float Intensity { get; set; } = 1;

    public override void Write(Triangles triangles, in Viewpoint view)
    {
        var below = SceneObject.Position with { Y = 0 };
        if (view.Sees(below, Range)) triangles.AddSoftDisc(below, Range * 0.15f, Range * 0.8f, Color with { A = 0.3f * Intensity });
    }
}
