/*
 * Collects the UI items, which run from back to front, and draws them from the frontmost backdrop
 * on, as that covers all before it. The order's sign splits them into two passes, behind the world
 * and in front of it. For each graphic the private Paint sets clip and transform, then hands it to
 * the painter of its kind, which draws in the graphic's own units with y down.
 */
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Draws the current run's UI.</summary>
public sealed class UiPainter(Caches caches, IScenePictures scenePictures, GRContext gpu) : IDisposable
{
    private readonly BoxPainter boxes = new(caches);
    private readonly TextPainter texts = new(caches, gpu);
    private readonly SpritePainter sprites = new(caches, scenePictures, gpu);

    /// <summary>A solid backdrop in front of the world fills the screen, so the world need not be drawn.</summary>
    public static bool HidesWorld
    {
        get
        {
            var items = UiSystem.Current.Collect();
            // Only the frontmost backdrop is asked: one with an order below zero lies behind the
            // world and hides none of it.
            return FindBackdrop(items) is >= 0 and var backdrop && items[backdrop].Order >= 0;
        }
    }

    /// <param name="canvas">Scaled so that the screen is 1080 by 1920, with y down.</param>
    /// <param name="behindWorld">Draws the canvases that sort below zero, or else all the others.</param>
    public void Paint(SKCanvas canvas, bool behindWorld)
    {
        var density = Math.Abs(canvas.TotalMatrix.ScaleX);
        var items = UiSystem.Current.Collect();
        // Without a backdrop the index is -1, and the whole list is drawn.
        foreach (var item in items[Math.Max(0, FindBackdrop(items))..])
        {
            if (item.Order < 0 == behindWorld && item.Component is Graphic graphic) Paint(canvas, graphic, item, density);
        }
    }

    public void Dispose()
    {
        boxes.Dispose();
        texts.Dispose();
        sprites.Dispose();
    }

    private static int FindBackdrop(ReadOnlySpan<UiItem> items)
    {
        var i = items.Length - 1;
        while (i >= 0 && !items[i].HidesAllBehind) i--;
        return i;
    }

    /// <summary>
    /// Called with a fill between 0 and 1, both excluded.
    /// </summary>
    private static void ClipToFill(SKCanvas canvas, Graphic graphic, SKRect area)
    {
        if (graphic.FillMode == FillMode.Radial)
        {
            var reach = area.Width + area.Height;
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            // Inflated to a circle whose radius is width plus height, well past the corners, so
            // that only the wedge's straight sides cut. It starts at the top and runs clockwise:
            // 0.25 leaves the upper right quarter.
            wedge.ArcTo(SKRect.Inflate(area, reach - area.Width / 2, reach - area.Height / 2), -90, 360 * graphic.FillAmount, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
        else if (graphic is not Box)
        {
            // Boxes do not come here, as BoxPainter shortens their shape itself; a clip would cut
            // off their round ends.
            canvas.ClipRect(graphic.FillMode == FillMode.Horizontal
                ? area with { Right = area.Left + area.Width * graphic.FillAmount }
                : area with { Top = area.Bottom - area.Height * graphic.FillAmount });
        }
    }

    private void Paint(SKCanvas canvas, Graphic graphic, in UiItem item, float density)
    {
        var alpha = item.Alpha * graphic.Alpha;
        var toScreen = graphic.Rect.ToScreen;
        // The square root of the change in area, so 4 by 1 counts as 2. The absolute value lets
        // mirrored graphics through.
        var scale = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant()));
        // An alpha of 0.004 is about one step of 255, so less would hardly show.
        if (alpha < 0.004f || scale < 0.001f || graphic.FillAmount <= 0) return;
        // Specks are placed without regard to the swarm's rect, so that rect cannot tell whether
        // they are in view.
        if (graphic is not SpriteSwarm && graphic.Rect.OnScreen.Overlap(item.Clip) is { Width: <= 0 } or { Height: <= 0 }) return;

        // What is shown much enlarged gets more pixels; a bounce or a pulse does not.
        if (scale > 1.25f) density *= scale > 2 ? 3 : 2;
        var area = (graphic is Image shown ? shown.Area : graphic.Rect.Local).Flipped();
        canvas.Save();
        // The item's clip is in screen units and must come before the transform; the fill's clip
        // is in the graphic's own units and must come after it.
        if (item.Clip != Screen.Area) canvas.ClipRect(item.Clip.FlippedOnScreen());
        canvas.Concat(toScreen.FlippedOnScreen());
        if (graphic.FillAmount < 1) ClipToFill(canvas, graphic, area);
        switch (graphic)
        {
            case Box box: boxes.Paint(canvas, box, alpha); break;
            case Text text: texts.Paint(canvas, text, alpha, density); break;
            case Image image: sprites.Paint(canvas, image.Sprite, area, image.Color with { A = alpha }, image.Area.Size * density); break;
            case Pattern pattern: sprites.Paint(canvas, pattern, alpha, density); break;
            case SpriteSwarm swarm: sprites.Paint(canvas, swarm, alpha, density); break;
        }
        // Also takes off the clips that ClipToFill and the pattern painter leave behind.
        canvas.Restore();
    }
}
