namespace Gloomrun.Engine;

/// <summary>An upright rectangle given by its bottom left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>The part that both share, which may have no size.</summary>
    public Rect Overlap(Rect other) => Between(other.Clamp(Min), other.Clamp(Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);
}
