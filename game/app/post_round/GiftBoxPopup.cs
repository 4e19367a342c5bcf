/*
 * Opens a free box at once, then offers a second one for a video. OnStart draws the first prize,
 * FirstBoxOpened reveals the offer and hooks its buttons, and a watched video makes OnAd open the
 * bonus box, which ends in Leave. Two fields steer Leave: awaitsVideo blocks it while a video is
 * pending, and adAvailable tells it whether the offer was passed over.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Lootboxes;

/// <summary>A free box, and then the offer of a rare one for a video.</summary>
public sealed class GiftBoxPopup : Popup
{
    public required Button continueButton;
    public required Button adBonusButton;
    public required Button claimBonusButton;
    public required GiftBoxVisuals firstBox;
    public required GiftBoxVisuals bonusBox;
    public (string Name, object Value)[] analyticsParameters = [];

    private AdStatus adAvailable;
    private bool awaitsVideo;

    /// <summary>A prize has been drawn; its box is still shut.</summary>
    public event Action<PrizeResult>? ResultSelected;

    public enum AdStatus { NotAvailable, Available, Shown }

    protected override void OnStart()
    {
        Show(false, continueButton, adBonusButton, bonusBox, claimBonusButton);
        OpenBox(firstBox, ProgressManager.Instance.GiftBoxPrizePool, FirstBoxOpened);
    }

    /// <summary>
    /// Used for both boxes; they differ in the pool and in the callback that carries the flow on.
    /// </summary>
    private void OpenBox(GiftBoxVisuals box, GiftboxPool pool, Action callback)
    {
        var prize = pool.GetNew().GenerateResult(1);
        // No checkpoint comes by itself before the round's coins are collected.
        prize.Collected += PersistenceManager.Instance.KeepNow;
        // Listeners have to be attached before OnStart runs, or they miss the first prize.
        ResultSelected?.Invoke(prize);
        box.ShowResultAndGivePrize(prize, pool, callback);
    }

    private void FirstBoxOpened()
    {
        Show(false, firstBox);
        Show(true, bonusBox, continueButton, adBonusButton);
        // Hooked only once the first box is done, so neither leaving nor the video can start
        // before the offer is on screen.
        continueButton.Clicked += Leave;
        adBonusButton.Clicked += AdButtonClicked;
        adAvailable = AdStatus.Available;
        Report(AnalyticsNames.GiftBoxFreeOpen);
    }

    private void AdButtonClicked()
    {
        if (IsClosed) return;
        ShowVideoAwaited(true);
        AdsManager.Instance.RunVideoAd(OnAd, calledOnRound: true, cancelInterstitialThisRound: false);
    }

    private void OnAd(AdWatched watched)
    {
        // Any other outcome brings the offer back. adAvailable is still Available, so the player
        // may try again, and leaving then counts as declined.
        if (watched != AdWatched.True)
        {
            ShowVideoAwaited(false);
            return;
        }
        // The flag must fall before the bonus box ends, since Leave, its callback, returns early
        // while awaitsVideo is true. Shown keeps Leave from reporting a refusal.
        Show(false, continueButton);
        (awaitsVideo, adAvailable) = (false, AdStatus.Shown);
        Report(AnalyticsNames.GiftBoxAdOpen);
        OpenBox(bonusBox, ProgressManager.Instance.RareBoxPrizePool, Leave);
        claimBonusButton.Click();
    }

    /// <summary>
    /// Keeps the flag and the buttons in step: the claim button stands in the ad button's place
    /// exactly while a video is awaited.
    /// </summary>
    private void ShowVideoAwaited(bool isAwaited) =>
        (awaitsVideo, claimBonusButton.SceneObject.Active, adBonusButton.SceneObject.Active) = (isAwaited, isAwaited, !isAwaited);

    private void Leave()
    {
        if (IsClosed || awaitsVideo) return;
        if (adAvailable == AdStatus.Available) Report(AnalyticsNames.GiftBoxAdDeclined);
        Close();
    }

    private void Report(string eventName) => AnalyticsManager.Instance.Adapter.LogMultiParamsEvent(eventName, analyticsParameters);

    private static void Show(bool shown, params ReadOnlySpan<Component> pieces)
    {
        foreach (var piece in pieces) piece.SceneObject.Active = shown;
    }
}
