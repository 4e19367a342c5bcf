using Norvane.Duskhollow.Analytics;

namespace Norvane.Common;

public sealed class RateUsPopup : Popup
{
    public const string SaveKey = "rateUsMessage";

    /// <summary>What is stored before the player first answers: not accepted.</summary>
    public const bool AcceptedAtFirst = false;

    private bool justClicked;

    /// <summary>The store page has opened, or there is none to open here. One that cannot be opened closes the prompt.</summary>
    public event Action? StoreOpened;

    public static bool WasAccepted => PersistenceManager.Instance.Load(SaveKey, AcceptedAtFirst);

    public void Rate()
    {
        if (justClicked) return;
        PersistenceManager.Instance.Store(SaveKey, true);
        if (Device.Current.Platform != DevicePlatform.Other) WebPages.Open(WebPage.Store, OnStoreAnswered);
        else StoreOpened?.Invoke();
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

    // The notice of a page that could not be opened takes the prompt's place, which no longer has anything to offer.
    private void OnStoreAnswered(bool opened)
    {
        if (IsClosed) return;
        if (opened) StoreOpened?.Invoke();
        else Close();
    }

    private static void Report(string accepted) => AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.RateUs, "accepted", accepted);
}

public sealed class RateUsPopupButton : PopupButton<RateUsPopup>;
