/*
 * Runs the card on which the player collects the daily reward. OnUpdate polls the cooldown of
 * DailyRewardManager and picks the text, the lock and the visibility. A press runs TryCollect, and
 * the manager answers through Collect; a grant spawns the gift box, whose closing raises
 * OnCollectClosed and logs the event. The collecting field is set from the press until the answer
 * and turns further presses away.
 */
using Norvane.Common.Security;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.PrizePacks;

/// <summary>The daily reward's card.</summary>
public sealed class PrizePackDailyReward : Component, IPresetButton
{
    // The clock is renewed every minute. A quick answer should not make the card blink.
    private const float RenewalGraceSeconds = 0.5f;

    public Action? OnCollectStart;
    public Action? OnBoxClaimClicked;
    public Action? OnCollectClosed;
    public required Button button;
    public required Text remainingTimeText;
    public required SceneObject lockedAdObject;

    /// <summary>Shown while the card is of any use: online, or with no video to watch.</summary>
    public required SceneObject checkObj;

    public bool requireAd = true;

    private ErrorTextPopup? errorTextPopup;
    private DailyRewardManager dailyRewardManager = null!;
    private bool collecting;
    /// <summary>
    /// Starts with the grace used up, so a card that opens without a time says so as soon as any
    /// time has passed, not half a second later.
    /// </summary>
    private float secondsWithoutTime = RenewalGraceSeconds;
    private readonly Countdown countdown = new();

    public event ButtonClickDelegate? Clicked;

    public void TryCollect()
    {
        if (collecting) return;
        // Set before the call, so that an answer arriving during the call can clear it.
        collecting = true;
        var (hadTime, started) = dailyRewardManager.TryCollect(Collect, skipAd: !requireAd);
        // If nothing started, no answer will come, so the mark is cleared here. The &= also keeps
        // a mark that Collect has already cleared; a plain assignment would set it again and block
        // the card.
        collecting &= started;
        Clicked?.Invoke(started ? ButtonPresetType.Basic : ButtonPresetType.Error);
        // A press during the cooldown has a time but no start, so it gets the error sound without
        // this popup.
        if (!hadTime) Popup.Spawn<NoInternetPopup>();
    }

    public void GiveReward()
    {
        var box = Popup.Spawn<DailyRewardGiftBox>();
        box.firstBox.openStartedEvent += () => OnBoxClaimClicked?.Invoke();
        box.Closed += () =>
        {
            OnCollectClosed?.Invoke();
            FireCollectAnalytics();
        };
    }

    public void FireCollectAnalytics() => AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.DailyReward);

    public void ShowError(string msg)
    {
        // An open popup is reused for the new message. One that is hidden or closed but still
        // exists is destroyed before another is spawned, so they do not pile up.
        if (errorTextPopup is not { IsActiveAndEnabled: true, IsClosed: false })
        {
            if (errorTextPopup.Exists()) errorTextPopup.SceneObject.Destroy();
            errorTextPopup = Popup.Spawn<ErrorTextPopup>();
        }
        errorTextPopup.Init(msg);
    }

    public void SetRequireAd(bool value) => requireAd = value;

    protected override void OnCreated()
    {
        dailyRewardManager = DailyRewardManager.Instance;
        button.Clicked += TryCollect;
    }

    protected override void OnUpdate()
    {
        // Asked even while offline, because asking is what retries the login.
        var hasTime = dailyRewardManager.DailyRewardCooldown.TryGetRemainingTime(out var remaining);
        secondsWithoutTime = hasTime ? 0 : secondsWithoutTime + Time.UnscaledDelta;

        // The order matters: a card that needs no video is open whatever the connection or the
        // clock says, and being offline goes before the cooldown. Within the grace no branch runs,
        // and the card keeps what it last showed.
        if (!requireAd) Show("", locked: false);
        else if (!ConnectivityManager.Instance.IsDeviceOnline) Show("Error: No internet", locked: true, usable: false);
        else if (hasTime && remaining > TimeSpan.Zero) Show(countdown.Format(remaining), locked: true);
        else if (hasTime) Show("", locked: false);
        else if (secondsWithoutTime > RenewalGraceSeconds) Show("Checking the time...", locked: true);
    }

    private void Collect(bool granted)
    {
        // Cleared on a refusal too, so the card can be pressed again after an unwatched video.
        collecting = false;
        if (!granted) return;
        OnCollectStart?.Invoke();
        GiveReward();
    }

    private void Show(string text, bool locked, bool usable = true) =>
        (remainingTimeText.Value, lockedAdObject.Active, checkObj.Active) = (text, locked, usable);
}
