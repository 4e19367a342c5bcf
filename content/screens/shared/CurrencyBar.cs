/*
 * Builds the bar of coin, gem and star balances and makes each icon swell and sound as its number
 * climbs. Balance lets a wallet component write into a pill's text, and SwellsAsItCounts watches
 * that text, so it needs no link to the wallet itself.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

public static class CurrencyBar
{
    /// <summary>The three balances along the top 150 units of the screen. Any screen that flies coins, gems or stars needs one.</summary>
    public static SceneObject Build() => Ui.Group("Currencies", Screen.Width, 100).AtTop(90)
        .With(
            Balance("coin", new CoinBalanceText(), Sfx.CoinArrive, out var coin).At(-340, 0),
            Balance("gem", new GemBalanceText(), Sfx.GemArrive, out var gem).At(0, 0),
            Balance("star", new StarBalanceText(), Sfx.StarArrive, out var star).At(340, 0))
        .With(new CurrenciesBar { coinTransform = coin, gemTransform = gem, starTransform = star });

    private static SceneObject Balance(string currency, WalletBalanceText balance, Sound gain, out SceneObject icon)
    {
        var pill = Ui.Pill(currency, "", width: 300).Named(currency).Set(text => text.Alignment = Align.Start);
        icon = pill.GetBelow<Image>().SceneObject.With(new SwellsAsItCounts(pill.Part, gain));
        pill.Part.SceneObject.Add(balance);
        return pill;
    }

    private sealed class SwellsAsItCounts(Text number, Sound gain) : Component
    {
        private string shown = "";
        private float swell;

        protected override void OnLateUpdate()
        {
            // The first text seen is not a change, so a newly opened screen stays quiet.
            var counts = shown != "" && shown != number.Value;
            // Sounds only on a rise and only from rest, so a quick run of changes plays once. The
            // text must be a plain whole number.
            if (counts && swell == 0 && int.Parse(number.Value) > int.Parse(shown)) gain.Play();
            shown = number.Value;
            if (!counts && swell == 0) return;
            // Swells fully in a thirtieth of a second and shrinks back in a fifth.
            swell = Maths.MoveTowards(swell, counts ? 1 : 0, Time.UnscaledDelta * (counts ? 30 : 5));
            SceneObject.Scaled(1 + 0.22f * swell);
        }
    }
}
