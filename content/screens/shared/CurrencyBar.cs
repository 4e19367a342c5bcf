using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

public static class CurrencyBar
{
    /// <summary>The three balances along the top 150 units of the screen. Any screen that flies coins, gems or stars needs one.</summary>
    public static SceneObject Build() => Ui.Group("Currencies", Screen.Width, 100).AtTop(90)
        .With(
            Balance("coin", new CoinBalanceText(), out var coin).At(-340, 0),
            Balance("gem", new GemBalanceText(), out var gem).At(0, 0),
            Balance("star", new StarBalanceText(), out var star).At(340, 0))
        .With(new CurrenciesBar { coinTransform = coin, gemTransform = gem, starTransform = star });

    private static SceneObject Balance(string currency, WalletBalanceText balance, out SceneObject icon)
    {
        var pill = Ui.Pill(currency, "").Named(currency).Set(text => text.Alignment = Align.End);
        icon = pill.GetBelow<Image>().SceneObject.With(new SwellsAsItCounts(pill.Part));
        pill.Part.SceneObject.Add(balance);
        return pill;
    }

    private sealed class SwellsAsItCounts(Text number) : Component
    {
        private string shown = "";
        private float swell;

        protected override void OnLateUpdate()
        {
            var counts = shown != "" && shown != number.Value;
            shown = number.Value;
            if (!counts && swell == 0) return;
            swell = Maths.MoveTowards(swell, counts ? 1 : 0, Time.UnscaledDelta * (counts ? 30 : 5));
            SceneObject.Scaled(1 + 0.22f * swell);
        }
    }
}
