using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
public static class ScreenArea
{
    public static SKRectI Within(int width, int height)
    {
        var scale = Math.Min(width / Screen.Width, height / Screen.Height);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
    }

    /// <summary>A point of the window, counted from its top left, in screen units.</summary>
    public static Vector2 ToScreen(Vector2 point, int width, int height)
    {
        var area = Within(width, height);
        return new Vector2((point.X - area.Left) / area.Width, (area.Bottom - point.Y) / area.Height) * Screen.Size;
    }
}
