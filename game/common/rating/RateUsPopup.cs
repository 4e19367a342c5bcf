using Norvane.Duskhollow.Analytics;

namespace Norvane.Common;

public sealed class RateUsPopup : Popup
{
    private const string SaveKey = "rateUsMessage";

    private bool justClicked;

    public static bool WasAccepted => PersistenceManager.Instance.Load(SaveKey, false);

    public void Rate()
    {
        if (justClicked) return;
        PersistenceManager.Instance.Store(SaveKey, true);
        if (Device.Current.Platform != DevicePlatform.Other) Device.Current.OpenPage(WebPage.Store);
        Report("true");
        justClicked = true;
    }

    public void OnCloseButton()
    {
        if (IsClosed) return;

        // A store page that opens in the background never takes the focus, and closing by hand is then no refusal.
        if (!justClicked) Report("false");
        Close();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && justClicked) Wait.ForSecondsThenDo(1, CloseOnce);
    }

    private static void Report(string accepted) => AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.RateUs, "accepted", accepted);
}

public sealed class RateUsPopupButton : PopupButton<RateUsPopup>;
