namespace Gloomrun.Engine;

/// <summary>A soft round shadow on the floor below its object; it shrinks as the object rises.</summary>
public sealed class BlobShadow : ShapeRenderer
{
    private static readonly Color Shade = Color.Hex(0x241B3F, 0.26f);

    public BlobShadow(float radius) => (Radius, Material) = (radius, Material.Decal);

    public float Radius { get; set; }

    public override void Write(Triangles triangles, in Viewpoint view)
    {
        var position = SceneObject.Position;
        var radius = Radius * Math.Abs(SceneObject.WorldScale.X) / (1 + Math.Max(position.Y, 0) * 0.25f);
        position.Y = 0;
        if (view.Sees(position, radius)) triangles.AddSoftDisc(position, radius * 0.8f, radius * 1.08f, Shade with { A = Shade.A * Color.A });
    }
}
