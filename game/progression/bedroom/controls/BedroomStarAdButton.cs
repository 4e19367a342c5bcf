/*
 * Pays stars for a watched video, then locks the button for the cooldown. OnStart loads the stored
 * start into cooldownTimer, and OnUpdate polls that timer to redraw the text and the lock. A press
 * runs WatchAD; OnVideoOver then pays, restarts the cooldown and stores it. Store also runs when
 * the timer reports a moved start, so the two preference keys follow the timer.
 */
using Norvane.Common.Security;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Bedroom;

/// <summary>A few stars for a video, once every eight hours.</summary>
public sealed class BedroomStarAdButton : Component
{
    public const int Stars = 3;

    public const string LastAdKey = "lastAdServed_bedroom";
    public const string PulledBackKey = "lastAdServed_bedroom_pulledBackFrom";

    private static readonly TimeSpan Cooldown = TimeSpan.FromHours(8);

    public required Text remainingTimeText;
    public required SceneObject lockedAdObject;
    public required Button button;
    public required SceneObject adStarPosition;

    private readonly Countdown countdown = new();
    private UnbiasedTimeCooldown cooldownTimer = null!;

    /// <summary>
    /// Reads both keys anew at each use. OnStart uses it once; from then on cooldownTimer holds the
    /// start.
    /// </summary>
    private static StoredMoment lastAdServed => StoredMoment.Read(Preferences.Current.GetString(LastAdKey), Preferences.Current.GetString(PulledBackKey));

    private static bool IsOnline => ConnectivityManager.Instance.IsDeviceOnline;

    /// <summary>Whether a stored text is a time the button can read, or "never".</summary>
    public static bool IsTime(string? text) =>
        text is "" || long.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _);

    public void WatchAD()
    {
        // A press during the cooldown falls through both branches and does nothing.
        if (!IsOnline || !cooldownTimer.IsTimeValid) Popup.Spawn<NoInternetPopup>();
        else if (cooldownTimer.IsUp) AdsManager.Instance.RunVideoAd(OnVideoOver);
    }

    public void SetLocked(bool locked) => (button.Interactable, lockedAdObject.Active) = (!locked, locked);

    protected override void OnStart()
    {
        button.Clicked += WatchAD;
        cooldownTimer = new UnbiasedTimeCooldown(lastAdServed, Cooldown);
        cooldownTimer.StartMoved += Store;
    }

    protected override void OnUpdate()
    {
        // Until the tutorial is over, the text and the lock stay as they are.
        if (!BedroomScene.IsTutorialOver) return;
        if (!IsOnline) Show("No internet", locked: true);
        else if (cooldownTimer.TryGetRemainingTime(out var left)) Show(countdown.Format(left), locked: left > TimeSpan.Zero);
    }

    private void Store()
    {
        var (at, pulledBackFrom) = cooldownTimer.Start.Write();
        Preferences.Current.SetString(LastAdKey, at);
        Preferences.Current.SetString(PulledBackKey, pulledBackFrom);
    }

    private void Show(string text, bool locked)
    {
        remainingTimeText.Value = text;
        SetLocked(locked);
    }

    private void OnVideoOver(AdWatched watched)
    {
        // Any other result pays nothing and leaves the cooldown alone, so the player can try
        // again.
        if (watched != AdWatched.True) return;
        AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.BedroomAdButtonPressed);
        ProgressManager.Instance.starsWallet.Gain(Stars);
        cooldownTimer.ResetCooldown();
        // Comes after ResetCooldown because it writes the start the timer holds now; in the other
        // order it would write the old one.
        Store();
        CurrencyAnimator.Instance.ShowStar(Stars, adStarPosition.Position);
    }
}
