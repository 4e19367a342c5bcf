/*
 * Draws the icon from SVG outlines, each filled and then edged in ink, with later shapes covering
 * earlier ones. The caller owns the bitmap and disposes of it.
 */
using Gloomrun.Content;
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>A moon that has grown horns.</summary>
internal static class WindowIcon
{
    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 6, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();

        void Shape(string outline, Color color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            (paint.IsStroke, paint.ColorF) = (false, color.ToSkia());
            canvas.DrawPath(path, paint);
            (paint.IsStroke, paint.ColorF) = (true, Palette.Ink.ToSkia());
            canvas.DrawPath(path, paint);
        }

        Shape("M32 4H96Q124 4 124 32V96Q124 124 96 124H32Q4 124 4 96V32Q4 4 32 4Z", Palette.Dusk);
        Shape("M36 58Q18 40 30 18Q38 36 56 42ZM92 58Q110 40 98 18Q90 36 72 42Z", Palette.Ember);
        // Two arcs of radius 36 make a disc around (64, 74), drawn after the horns so that it
        // hides their lower ends.
        Shape("M28 74A36 36 0 1 0 100 74A36 36 0 1 0 28 74Z", Palette.Lantern);
        Shape("M50 66V74H52V67ZM78 66V74H76V67ZM53 88Q64 97 75 88Z", Palette.Ink);
        return icon;
    }
}
