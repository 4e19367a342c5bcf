namespace Gloomrun.Engine;

/// <summary>A picture in the world that faces the camera. With a decal material it lies in its object's xz plane instead.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Sprite? sprite = null, float height = 1) => (Sprite, Height, Material) = (sprite, height, Material.SeeThrough);

    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the object's scale.</summary>
    public float Height { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }
}
