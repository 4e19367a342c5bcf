/*
 * Draws a box from back to front: a lip along the bottom, the face, a streak of gloss and the
 * outline. Paint settles the shape, and PaintFace shortens its own copy of it, so the outline
 * still goes round lip and face together. Lip, face and gloss share one paint, on which Fill sets
 * colour and smoothing but not the shader.
 */
using SkiaSharp;

namespace Gloomrun.Desktop;

internal sealed class BoxPainter(Caches caches) : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true };
    private readonly Caches.Cache<(Color Top, Color Bottom, float From, float To), SKShader> gradients =
        caches.New(framesKept: 120, static ((Color Top, Color Bottom, float From, float To) key) => SKShader.CreateLinearGradient(
            new SKPoint(0, key.From), new SKPoint(0, key.To), [(SKColor)key.Top.ToSkia(), (SKColor)key.Bottom.ToSkia()], SKShaderTileMode.Clamp));

    public void Paint(SKCanvas canvas, Box box, float alpha)
    {
        // A bar keeps its round ends as it empties.
        var area = box.Rect.Local.Flipped();
        if (box.FillMode == FillMode.Horizontal) area.Right = area.Left + area.Width * box.FillAmount;
        if (box.FillMode == FillMode.Vertical) area.Top = area.Bottom - area.Height * box.FillAmount;
        // Measured after the cut: with a radius of 20, a bar emptied to 10 by 40 gets 5.
        var radius = Math.Min(box.Radius, Math.Min(area.Width, area.Height) / 2);

        // Half a stroke falls outside its path, so the path moves in by half the outline to keep
        // the stroke within the box. A bar 2 wide with an outline of 4 comes to -2 and is not
        // drawn.
        area.Inflate(-box.Outline / 2, -box.Outline / 2);
        radius = Math.Max(0, radius - box.Outline / 2);
        if (area.Width <= 0 || area.Height <= 0) return;
        if (!box.Hollow) PaintFace(canvas, box, area, radius, alpha);
        if (box.Outline <= 0) return;
        stroke.StrokeWidth = box.Outline;
        stroke.ColorF = box.OutlineColor.ToSkia(alpha);
        canvas.DrawRoundRect(area, radius, radius, stroke);
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    private void PaintFace(SKCanvas canvas, Box box, SKRect area, float radius, float alpha)
    {
        var color = box.Color with { A = 1 };
        if (box.Lip > 0)
        {
            // Reaches up behind the face by more than two radii, so that the face hides the lip's
            // round top and its own round bottom corners show lip, not gaps.
            var lip = area with { Top = Math.Max(area.Top, area.Bottom - box.Lip - 2 * radius - box.Outline) };
            Fill(canvas, lip, radius, Color.Lerp(box.BottomColor ?? color, box.OutlineColor, 0.3f).ToSkia(alpha));
            area.Bottom -= box.Lip + box.Outline / 2;
        }

        // Under a shader only the alpha of the paint's colour counts, so a fade reuses the
        // gradient. Left on, it would colour the gloss and the next box too.
        if (box.BottomColor is { } bottom) fill.Shader = gradients[(color, bottom, area.Top, area.Bottom)];
        Fill(canvas, area, radius, color.ToSkia(alpha));
        if (box.BottomColor is not null) fill.Shader = null;

        if (!box.Gloss) return;
        var thickness = Math.Clamp(area.Height * 0.08f, 5, 14);
        var margin = Math.Max(radius * 0.75f, box.Outline + 8);
        var streak = SKRect.Create(area.Left + margin, area.Top + box.Outline / 2 + thickness * 0.7f, area.Width - 2 * margin, thickness);
        if (streak.Width > 0) Fill(canvas, streak, thickness / 2, Color.White.ToSkia(0.42f * alpha));
    }

    private void Fill(SKCanvas canvas, SKRect area, float radius, SKColorF color)
    {
        fill.ColorF = color;
        // Square boxes are backdrops: smoothing their edges would cost a blend on every pixel, and leave seams.
        fill.IsAntialias = radius > 0;
        if (radius > 0) canvas.DrawRoundRect(area, radius, radius, fill);
        else canvas.DrawRect(area, fill);
    }
}
