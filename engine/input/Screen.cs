namespace Gloomrun.Engine;

/// <summary>The screen is this size whatever the window, with its origin at the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
    public static readonly Rect Area = new(0, 0, Width, Height);
}
