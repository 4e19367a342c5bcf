namespace Gloomrun.Engine;

/// <summary>The two tones of a scene or stage. The newest one in view holds; without any, these defaults do.</summary>
public sealed class Lighting : Renderer
{
    /// <summary>Towards the sun as the camera sees it (x right, y up, z away), so that every view is flattering.</summary>
    public Vector3 Direction { get; set; } = new(-0.4f, 0.45f, -0.8f);

    /// <summary>Multiplies floors and the sides that face the sun.</summary>
    public Color Sun { get; set; } = Color.White;

    /// <summary>Multiplies the sides that face away.</summary>
    public Color Ambient { get; set; } = new(0.78f, 0.71f, 0.86f);
}
