/*
 * Fills a bar from the round's starting map progress to its end and, if the map is finished,
 * offers a weapon for a video. ShowResult sets the panels and runs the tween, and Finished either
 * closes the popup or calls OfferWeapon. From there ClickedClaim runs the video and GiveWeapon
 * hands the weapon over. Skip and continue share OnClickedSkip, which goes by the stage kept in
 * showingWeapon, claimedWeapon and awaitsVideo.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Session;

/// <summary>Fills a bar towards the end of the map, and there offers the next weapon for a video.</summary>
public sealed class WeaponProgressPopup : Popup
{
    public Action? claimAvailableEvent;
    public Action? claimedEvent;
    public Action? fillStartEvent;
    public Action? fillStopEvent;
    public required SceneObject progressPanel;
    public required Button skipButton;
    public required Button continueButton;
    public required SceneObject unlockedText;
    public required Slider progressFill;

    /// <summary>The hint that one may skip.</summary>
    public required CanvasGroup textCanvasGoup;

    public float delayToShowWhenClaim = 2;
    public required SceneObject claimPanel;
    public required Image weaponArt;
    public required Button claimButton;
    public float minSkipTime = 0.5f;
    public float tweenDuration = 1;

    private Tween? tween;
    private GameplaySession.SessionResult result = null!;
    private bool showingWeapon;
    private bool claimedWeapon;
    private bool awaitsVideo;

    public WeaponAsset? weapon { get; private set; }

    private static WeaponProgress weaponProgess => ProgressManager.Instance.weaponProgress;

    public void ShowResult(GameplaySession.SessionResult result)
    {
        // Kept because Finished reads it later, and because GiveWeapon writes the gained outfit to
        // this same object, which the command shares with its other steps.
        this.result = result;
        skipButton.Clicked += OnClickedSkip;
        continueButton.Clicked += OnClickedSkip;
        skipButton.Interactable = continueButton.Interactable = false;
        (unlockedText.Active, claimPanel.Active, progressPanel.Active) = (false, false, true);
        progressFill.Value = result.mapProgressStart;

        // A bar that will be full holds the hint back for delayToShowWhenClaim seconds; any other
        // shows it at once.
        if (result.mapProgressEnd >= 1) Tween.After(delayToShowWhenClaim, this, ShowHint);
        else ShowHint();

        // With the default times, skipping unlocks at 0.5 seconds, when the bar starts to move,
        // and the bar stops at 1.5 seconds.
        tween = Tween.Sequence(this)
            .Call(() => fillStartEvent?.Invoke())
            .Pause(minSkipTime)
            .Call(() => skipButton.Interactable = true)
            .Then(progressFill.TweenValue(result.mapProgressEnd, tweenDuration))
            .Call(() => fillStopEvent?.Invoke())
            .OnComplete(Finished);
    }

    private void ShowHint() => (textCanvasGoup.Alpha, textCanvasGoup.Interactable, textCanvasGoup.TakesPointer) = (1, true, true);

    private void Finished()
    {
        if (result.finishedMap)
        {
            OfferWeapon();
            return;
        }
        // The bar is done and the popup is about to close, so there is nothing left to skip.
        skipButton.Interactable = false;
        Tween.After(0.3f, this, Close);
    }

    private void OfferWeapon()
    {
        weapon = weaponProgess.GetNextWeapon();
        weaponArt.Sprite = weapon?.buttonSprite;
        if (weapon is null) Log.Error("No Weapon. Using a dummy for code not to break, but this is unintended behaviour");
        // From here on weapon is not null, which GiveWeapon relies on. With no next weapon, the
        // equipped one takes its place.
        weapon ??= CustomizationManager.Instance.WeaponsWardrobe.Equipped;

        (showingWeapon, claimPanel.Active, progressPanel.Active) = (true, true, false);
        // Hooked only now, so a claim cannot come before weapon is chosen.
        claimButton.Clicked += ClickedClaim;
        claimAvailableEvent?.Invoke();
    }

    private void ClickedClaim()
    {
        if (IsClosed) return;
        (awaitsVideo, claimButton.SceneObject.Active) = (true, false);
        AdsManager.Instance.RunVideoAd(watched =>
        {
            // Cleared whatever the outcome, so that OnClickedSkip works again. After an unwatched
            // video the claim button returns for another try.
            awaitsVideo = false;
            if (watched == AdWatched.True) GiveWeapon();
            else claimButton.SceneObject.Active = true;
        }, calledOnRound: true, cancelInterstitialThisRound: false);
    }

    private void GiveWeapon()
    {
        Report(accepted: true);
        (result.gainedOutfit, result.outfitType) = (true, OutfitPanelState.Weapons);
        weaponProgess.OnWeaponCollected();
        CustomizationManager.Instance.Enable(weapon!, alsoEquip: true);
        // The video is watched; no checkpoint comes by itself before the round's coins are collected.
        PersistenceManager.Instance.KeepNow();
        // Keeps OnClickedSkip from reporting a refusal and calling OnWeaponRejected for a weapon
        // already given.
        claimedWeapon = true;
        claimedEvent?.Invoke();
        // Continue has been off since ShowResult, and only a claim turns it on; until then the
        // skip button is the way out.
        continueButton.Interactable = unlockedText.Active = true;
    }

    /// <summary>
    /// During the fill a press only completes the tween. During the offer it declines and closes,
    /// and after a claim it just closes. While a video is pending it does nothing, so the popup
    /// cannot close under it.
    /// </summary>
    private void OnClickedSkip()
    {
        if (IsClosed || awaitsVideo) return;
        if (!showingWeapon)
        {
            tween?.Complete();
            return;
        }
        if (!claimedWeapon)
        {
            Report(accepted: false);
            weaponProgess.OnWeaponRejected();
        }
        Close();
    }

    private static void Report(bool accepted) =>
        AnalyticsManager.Instance.Adapter.LogMultiParamsEvent(AnalyticsNames.NewGearReward, ("accepted", accepted));
}
