namespace Gloomrun.Engine;

/// <summary>A sprite, multiplied by the colour. Without a sprite nothing is drawn.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part of the rectangle that the sprite covers, keeping its proportions.</summary>
    public Rect Area
    {
        get
        {
            if (Sprite is null) return Rect.Local;
            var half = Sprite.Size * Math.Min(Rect.Width / Sprite.Size.X, Rect.Height / Sprite.Size.Y) / 2;
            return Engine.Rect.Between(Rect.Local.Center - half, Rect.Local.Center + half);
        }
    }
}
