/*
 * Logs the opening, spawns a PrizePackPopup and hands it to the tutorial.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.MainMenu;

/// <summary>Opens the daily reward.</summary>
public sealed class PrizePacksButton : ClickHandler
{
    protected override void OnClick()
    {
        Log.Info("PrizePacks");
        AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.PrizePackScreenOpen);
        // The argument is evaluated first, so the popup already exists when the tutorial is told.
        TutorialManager.Instance.OnDailyRewardButton(Popup.Spawn<PrizePackPopup>());
    }
}
