/*
 * Draws sprites, alone, in swarms or as a repeated pattern; swarms and patterns call the first
 * Paint for each speck or tile. That one takes a vector sprite from a cache of textures,
 * rasterised at a stepped size, and any other sprite from the scene pictures. Tint and opacity go
 * onto one shared paint, which Flood relies on being set before it is called.
 */
using SkiaSharp;
using RasterKey = (Gloomrun.Engine.VectorSprite Sprite, int Width, int Height);

namespace Gloomrun.Desktop;

internal sealed class SpritePainter(Caches caches, IScenePictures scenePictures, GRContext gpu) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int LargestRaster = 2200;

    // A picture this large is most often a backdrop or a flourish of one screen, and takes megabytes.
    private const int LargePixels = 1 << 20;

    private readonly SKPaint paint = new();
    private readonly Caches.Cache<RasterKey, SKImage> rasters = caches.New<RasterKey, SKImage>(framesKept: 1200, key => Raster(key, gpu));
    private readonly Caches.Cache<RasterKey, SKImage> largeRasters = caches.New<RasterKey, SKImage>(framesKept: 60, key => Raster(key, gpu));

    private readonly Caches.Cache<Color, SKColorFilter> tints =
        caches.New(framesKept: 60, static (Color tint) => SKColorFilter.CreateBlendMode((SKColor)tint.ToSkia(), SKBlendMode.Modulate));

    /// <summary>
    /// Decal leaves all beyond the picture's edges transparent, so Flood can paint the whole screen
    /// and only the picture shows.
    /// </summary>
    private readonly Caches.Cache<SKImage, SKShader> shaders =
        caches.New(framesKept: 60, static (SKImage image) => image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth));

    /// <param name="pixels">The size at which a vector sprite is rasterised.</param>
    public void Paint(SKCanvas canvas, Sprite? sprite, SKRect area, Color color, Vector2 pixels)
    {
        var image = sprite switch
        {
            null => null,
            VectorSprite vector => RasterOf(vector, Stepped(pixels.X), Stepped(pixels.Y)),
            _ => scenePictures.Get(sprite),
        };
        if (image is null) return;
        // The tint is looked up without its alpha, which goes onto the paint instead, so a fade
        // needs one filter and not one a frame. White would change nothing and takes no filter.
        var tint = color with { A = 1 };
        paint.ColorF = Color.White.ToSkia(color.A);
        paint.ColorFilter = tint == Color.White ? null : tints[tint];
        if (area.Width > Screen.Width && canvas.TotalMatrix.SkewX != 0) Flood(canvas, image, area);
        else canvas.DrawImage(image, area, Smooth, paint);
    }

    public void Paint(SKCanvas canvas, SpriteSwarm swarm, float alpha, float density)
    {
        foreach (var speck in swarm.Specks)
        {
            canvas.Save();
            canvas.Translate(speck.Position.X, -speck.Position.Y);
            canvas.RotateDegrees(-speck.Angle);
            // Centred on the origin, so that the speck turns about its middle. The raster size
            // below comes from the sprite and not the speck, so specks of many sizes share one
            // texture.
            var area = SKRect.Create(-speck.Size.X / 2, -speck.Size.Y / 2, speck.Size.X, speck.Size.Y);
            Paint(canvas, speck.Sprite, area, speck.Color with { A = speck.Color.A * alpha }, speck.Sprite.Size * density);
            canvas.Restore();
        }
    }

    public void Paint(SKCanvas canvas, Pattern pattern, float alpha, float density)
    {
        if (pattern.Sprite is not { Size: var tile } sprite) return;
        var area = pattern.Rect.Local.Flipped();
        var shift = new Vector2(pattern.Offset.X, -pattern.Offset.Y);
        // The offset counts in tiles, and whole tiles make no difference. With tiles 100 wide,
        // 2.25 leaves 25 and -0.25 leaves 75, so the first tile starts at or before the edge and
        // no gap opens there.
        shift = (shift - Vector2.Round(shift, MidpointRounding.ToNegativeInfinity)) * tile;
        // Stays on the canvas after the return; the caller restores it.
        canvas.ClipRect(area);
        for (var y = area.Top - shift.Y; y < area.Bottom; y += tile.Y)
        {
            for (var x = area.Left - shift.X; x < area.Right; x += tile.X)
            {
                Paint(canvas, sprite, SKRect.Create(x, y, tile.X, tile.Y), pattern.Color with { A = alpha }, tile * density);
            }
        }
    }

    public void Dispose() => paint.Dispose();

    private SKImage RasterOf(VectorSprite sprite, int width, int height) =>
        (width * height < LargePixels ? rasters : largeRasters)[(sprite, width, height)];

    private static SKImage Raster(RasterKey key, GRContext gpu) => VectorRaster.Draw(key.Sprite, key.Width, key.Height).ToTexture(gpu);

    // Software drivers warp a turned picture whose corners lie far off the screen, so this fills the screen with it instead.
    private void Flood(SKCanvas canvas, SKImage image, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        // The shader lays the picture out in its own pixels from the origin, so the canvas is
        // stretched to fit: 512 pixels over 2048 units give 4.
        canvas.Scale(area.Width / image.Width, area.Height / image.Height);
        paint.Shader = shaders[image];
        canvas.DrawPaint(paint);
        paint.Shader = null;
        canvas.Restore();
    }

    // Sizes go in steps of about an eighth, so that a sprite that grows is not rasterised anew every frame.
    private static int Stepped(float pixels)
    {
        var whole = Math.Clamp((int)MathF.Ceiling(pixels), 1, LargestRaster);
        // An eighth of the power of two at or below the size: 1000 has steps of 64 and becomes
        // 1024, while sizes below 16 stay as they are. Rounding up comes after the clamp, so 2200
        // ends as 2304.
        var step = Math.Max(1, (1 << BitOperations.Log2((uint)whole)) / 8);
        return (whole + step - 1) / step * step;
    }
}
