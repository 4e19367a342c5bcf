using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Gloomrun.Desktop;

/// <summary>Turns vector sprites into pixels. Each drawing is parsed once.</summary>
public static class VectorRaster
{
    // Only the pictures are kept: the parsed documents behind them would take several megabytes more.
    private static readonly ConcurrentDictionary<VectorSprite, Lazy<SKPicture>> Parsed = new();

    /// <summary>Parses ahead of need; safe on any thread. The very first drawing takes a fifth of a second.</summary>
    public static void Warm(IEnumerable<VectorSprite> sprites)
    {
        foreach (var sprite in sprites) PictureOf(sprite);
    }

    public static SKImage Draw(VectorSprite sprite, int width, int height)
    {
        var picture = PictureOf(sprite);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    internal static SKPicture PictureOf(VectorSprite sprite) => Parsed.GetOrAdd(sprite, static key => new Lazy<SKPicture>(() =>
        SKSvg.CreateFromSvg(key.Svg).Picture ?? throw new InvalidDataException($"The drawing '{key.Name}' is empty."))).Value;
}
