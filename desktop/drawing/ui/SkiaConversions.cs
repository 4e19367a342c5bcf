using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>The game's y points up and Skia's points down.</summary>
internal static class SkiaConversions
{
    public static SKColorF ToSkia(this Color color, float alpha = 1) => new SKColorF(color.R, color.G, color.B, color.A * alpha).Clamp();

    /// <summary>Mirrored about its own origin.</summary>
    public static SKRect Flipped(this Rect rect) => SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height);

    public static SKRect FlippedOnScreen(this Rect rect) => SKRect.Create(rect.X, Screen.Height - rect.Max.Y, rect.Width, rect.Height);

    public static SKMatrix FlippedOnScreen(this Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, Screen.Height - m.M32, 0, 0, 1);
}
