/*
 * Paint gathers all that shapes a text's pixels into a Look, takes the image for it from the
 * cache, or has Draw make it, and places that image in the text's rect. Draw works in pixels and
 * Paint in units, with density between them. Opacity is left out of the Look and applied to the
 * finished image.
 */
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Draws each text once into an image, so that a frame costs one quad a text and a fade never shows the stroke through.</summary>
internal sealed class TextPainter(Caches caches, GRContext gpu) : IDisposable
{
    private const float CapHeight = 0.727f;

    private readonly Caches.Cache<Look, SKImage> images = caches.New<Look, SKImage>(framesKept: 60, look => Draw(look).ToTexture(gpu));
    private readonly SKPaint paint = new();

    /// <param name="density">Pixels to a unit at which to draw the letters.</param>
    public void Paint(SKCanvas canvas, Text text, float alpha, float density)
    {
        var layout = text.Layout;
        if (text.Value.Length == 0 || layout.FontSize * density < 1) return;
        // Limited to the length, so that all counts past the end share one image.
        var visible = Math.Min(text.VisibleCharacters, text.Value.Length);
        var look = new Look(layout, text.Color with { A = 1 }, text.OutlineColor, text.Outline, text.Alignment, visible, density);
        var image = images[look];

        var (area, size, margin) = (text.Rect.Local.Flipped(), new Vector2(image.Width, image.Height) / density, look.Margin / density);
        // The spare room is that beside the letters, without the margins. In a rect of 300, an
        // image of 120 with margins of 10 leaves 200, of which an alignment of 0, 1 or 2 puts
        // none, half or all on the left.
        var left = area.Left - margin + (area.Width - size.X + 2 * margin) * (int)text.Alignment / 2;
        var top = area.Top - margin + (area.Height - layout.Height) * (int)text.VerticalAlignment / 2;
        var target = SKRect.Create(left, top, size.X, size.Y);
        var matrix = canvas.TotalMatrix;
        if (Math.Abs(matrix.ScaleX - density) < 1e-4f && matrix.SkewX == 0)
        {
            // On whole pixels the letters stay sharp.
            var corner = matrix.MapPoint(left, top);
            target.Offset((MathF.Round(corner.X) - corner.X) / density, (MathF.Round(corner.Y) - corner.Y) / density);
        }
        paint.ColorF = Color.White.ToSkia(alpha);
        canvas.DrawImage(image, target, SpritePainter.Smooth, paint);
    }

    public void Dispose() => paint.Dispose();

    private static SKImage Draw(Look look)
    {
        var size = look.Layout.FontSize * look.Density;
        using var font = UiFont.AtSize(size);
        // Measured over whole lines, even while only some characters show, so that letters do not
        // shift as more appear.
        var width = look.Layout.Lines.Max(line => font.MeasureText(line));
        var height = look.Layout.Height * look.Density;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)width + 1 + 2 * look.Margin, (int)height + 1 + 2 * look.Margin, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Twice the outline, as half of a stroke falls inside the letter, where the fill then
        // covers it.
        using var ink = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * look.Outline * size };

        if (look.Outline > 0)
        {
            (ink.Style, ink.ColorF) = (SKPaintStyle.StrokeAndFill, look.OutlineColor.ToSkia());
            DrawLines(drop: 0);
            // A second, lower pass thickens the outline underneath. The 1.4 in Look.Margin is the
            // outline plus this drop of 0.4, so change them together.
            DrawLines(drop: size * look.Outline * 0.4f);
        }
        (ink.Style, ink.ColorF) = (SKPaintStyle.Fill, look.Color.ToSkia());
        DrawLines(drop: 0);
        return surface.Snapshot();

        void DrawLines(float drop)
        {
            // Puts the capitals in the middle of a line one font size high: at size 100 the
            // baseline is 86.35 down, with 13.65 free above and below.
            var (baseline, left) = (look.Margin + size * (1 + CapHeight) / 2 + drop, look.Visible);
            foreach (var line in look.Layout.Lines)
            {
                var x = look.Margin + (width - font.MeasureText(line)) * (int)look.Alignment / 2;
                if (left > 0) surface.Canvas.DrawText(line[..Math.Min(left, line.Length)], x, baseline, SKTextAlign.Left, font, ink);
                // One more for the break between lines. Of lines of 5 and 7 characters with 8
                // visible, the second shows 2.
                left -= line.Length + 1;
                baseline += size * TextLayout.LineHeight;
            }
        }
    }

    /// <summary>
    /// The key of the image cache: whatever Draw comes to depend on must be in here, or an outdated
    /// image is shown.
    /// </summary>
    private readonly record struct Look(
        TextLayout Layout, Color Color, Color OutlineColor, float Outline, Align Alignment, int Visible, float Density)
    {
        /// <summary>Pixels of room for the stroke and for letters that hang below the line.</summary>
        public int Margin => 2 + (int)(Layout.FontSize * Density * (0.12f + 1.4f * Outline));
    }
}
