namespace Gloomrun.Engine;

/// <summary>A sprite repeated at its natural size, like wallpaper.</summary>
public sealed class Pattern(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How far the view has moved over the wallpaper, in tiles.</summary>
    public Vector2 Offset { get; set; }
}
