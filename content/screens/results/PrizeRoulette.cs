/*
 * Builds the prize roulette. Popup puts one strip in the frame and gives the same strip to
 * PrizeRoulettePopup, so the strip the popup works with is the one on screen; Strip makes a fresh
 * one per call, with Card as its icon template.
 */
using Norvane.Common.PrizePools;

namespace Gloomrun.Content.Screens;

internal static class PrizeRoulette
{
    public static SceneObject Popup()
    {
        var strip = Strip();
        return new SceneObject("Prize roulette")
        {
            RouletteFrame.Around(strip).At(0, 90).PopsIn(),
            new PrizeRoulettePopup { strip = strip, resultWaitTime = 0.6f },
        };
    }

    public static PrizeRouletteStrip Strip() => new() { iconTemplate = new(Card), defaultLoops = 2 };

    private static SceneObject Card() => Ui.Panel(RouletteFrame.Slot, RouletteFrame.Slot + 20)
        .With(Ui.Picture(null, 190, 190).At(0, 22).As(out var icon), Ui.Label("", 72, width: 230).At(0, -95).As(out var amount))
        .With(new PrizePoolItemIcon { img = icon, text = amount });
}
