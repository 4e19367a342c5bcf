/*
 * Puts a roulette strip in a clipped window under a fixed cursor, and sets its spacing, speed,
 * curves and sounds. It changes the strip it is given, so the caller can go on to use that same
 * strip.
 */
namespace Gloomrun.Content.Screens;

internal static class RouletteFrame
{
    public const float Slot = 280;

    /// <summary>A window onto the strip, with a cursor. The strip ticks as it passes and comes slowly to rest.</summary>
    public static SceneObject Around<TItem, TIcon>(RouletteStripBase<TItem, TIcon> strip) where TIcon : Component
    {
        var roulette = Ui.Group("Roulette", 980, 380).With(
            Ui.Panel(980, 380, Palette.Night, 64).With(Ui.Group("Window", 956, 340).With(new Clip(), strip)),
            Ui.Frame(Slot + 36, Slot + 56, Palette.Lantern, 56, 14).AsObject(out var cursor),
            Ui.Icon("pointer", 100, Palette.Lantern).Tilted(180).At(0, 200));
        (strip.spacing, strip.defaultSlideSpeed) = (24, 10);
        strip.slideStartCurve = new((0, 0), (0.3f, 0.18f), (1, 1));
        // The curve has reached 0.97 at 0.8, so the last fifth covers only 0.03, which makes the
        // slow stop.
        strip.slideEndCurve = new((0, 0), (0.45f, 0.74f), (0.8f, 0.97f), (1, 1));
        strip.SlotPassed = Sfx.RouletteTick.Play;
        strip.SpinFinished = () =>
        {
            Sfx.RouletteStop.Play();
            cursor.Bump(0.12f, 0.4f, wobbles: 1);
        };
        return roulette;
    }
}
