/*
 * Shows the round's result and pays its coins once, plain or multiplied. ShowResult has to set
 * Result before OnStart, which fills in the texts and hooks the buttons from it. Continue leads to
 * OnClickedCollect; the ad button stops the needle and runs a video, after which OnAd pays the
 * multiplied sum or falls back to the plain one. Both ways go through Credit, which pays and
 * saves, and then FlyCoins, whose end closes the popup.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Session;

/// <summary>Pays the round's coins: as they are, or multiplied for a video.</summary>
public sealed class SessionResultPopup : Popup
{
    private const int PlainIcons = 7;
    private const int MultipliedIcons = 20;

    public required Button continueButton;
    public required Text coinPrizeText;
    public required AnimatableValueText coinPrizeTextSmall;
    public required Text resultText;
    public required LevelRewardTrack rewardTrack;
    public required Image splashArt;
    public required ScoreMultiplierPanel regularMultiplierPanel;
    public required ScoreMultiplierPanel bonusMultiplierPanel;
    public required SceneObject continueCoinTransform;
    public required SceneObject adCoinTransform;
    public required Image levelIcon;
    public required Text levelName;
    public Action? onSuccess;
    public Action? onFailure;

    /// <summary>The video was watched and the prize begins to count up.</summary>
    public Action? onMultiplied;

    /// <summary>
    /// Set by the first press on either button, so that a second press cannot pay again.
    /// </summary>
    private bool collecting;
    /// <summary>
    /// Comes from the wallet's hold in Credit and is null until then. It runs when the coins land
    /// and again in OnDestroyed, so it has to bear a second call.
    /// </summary>
    private Action? showCredit;

    public GameplaySession.SessionResult Result { get; private set; } = new();
    public ScoreMultiplierPanel scorePanel => hasBonus ? bonusMultiplierPanel : regularMultiplierPanel;

    private bool hasBonus => Result.hasMultiplierBonus;

    public void ShowResult(GameplaySession.SessionResult result)
    {
        // Comes first because hasBonus, used on the next line, reads it.
        Result = result;
        (bonusMultiplierPanel.SceneObject.Active, regularMultiplierPanel.SceneObject.Active) = (hasBonus, !hasBonus);
        ResultEvent(result);
        if (result.playerWon) resultText.Value = result.levelName + " Complete!";
        // The reward track needs both a map and a level, so other rounds, such as daily
        // challenges, end here.
        if (result is not { isMapLevel: true, startingMap: { } map, level: { } level }) return;
        rewardTrack.Init(map, level);
        if (result.playerWon) rewardTrack.ShowUnlock(level);
    }

    public void ResultEvent(GameplaySession.SessionResult result) => (result.playerWon ? onSuccess : onFailure)?.Invoke();

    public void OnClickedCollect()
    {
        if (collecting) return;
        collecting = true;
        AnalyticsManager.Instance.Adapter.LogEvent(hasBonus ? AnalyticsNames.SuperReward : AnalyticsNames.RegularReward);
        DisableButtons();
        Credit(Result.coinPrize);
        FlyCoins(PlainIcons, continueCoinTransform);
    }

    public void OnClickedCollectWithBonus()
    {
        if (collecting) return;
        collecting = true;
        scorePanel.scoreNeedle.Stop();
        // The needle already stands still, so the multiplier is fixed before the dip and the video
        // begin.
        Dip(scorePanel).OnComplete(() => AdsManager.Instance.RunVideoAd(OnAd, calledOnRound: true, cancelInterstitialThisRound: false));
    }

    protected override void OnStart()
    {
        continueButton.Clicked += OnClickedCollect;
        // Hooked to the pointer going down, so the needle stops at the touch and not at the
        // release.
        scorePanel.adButton.pointerDownEvent += OnClickedCollectWithBonus;
        (coinPrizeText.Value, coinPrizeTextSmall.TargetValue) = ($"{Result.coinPrize}", Result.coinPrize);

        if (Result is { isMapLevel: true, startingMap: { } map }) ShowHeader(map.Name, map.Icon, art: null);
        else if (Result.dailyChallenge is { } challenge) ShowHeader(Result.levelName, icon: null, challenge.art);
    }

    /// <summary>
    /// Map rounds show the icon and the reward track, others the splash art; the caller passes null
    /// for the picture that stays hidden.
    /// </summary>
    private void ShowHeader(string name, Sprite? icon, Sprite? art)
    {
        (levelName.Value, levelIcon.Sprite, splashArt.Sprite) = (name, icon, art);
        levelIcon.SceneObject.Active = rewardTrack.SceneObject.Active = Result.isMapLevel;
        splashArt.SceneObject.Active = !Result.isMapLevel;
    }

    private void OnAd(AdWatched watched)
    {
        if (watched == AdWatched.True)
        {
            CollectMultiplied(scorePanel.scoreNeedle.ResultValue);
            return;
        }
        ButtonPresetManager.Instance.PlayClickSfx(ButtonPresetType.Error);
        scorePanel.scoreNeedle.Restart();
        // OnClickedCollect would return at its guard otherwise. It sets the flag again in the same
        // call, so no press gets in between, and an unwatched video ends in the plain prize.
        collecting = false;
        OnClickedCollect();
    }

    private void CollectMultiplied(float multiplier)
    {
        var eventName = hasBonus ? AnalyticsNames.SuperCoinMultiplier : AnalyticsNames.RegularCoinMultiplier;
        AnalyticsManager.Instance.Adapter.LogEvent(eventName, "number_landed", multiplier);
        ButtonPresetManager.Instance.PlayClickSfx(ButtonPresetType.Confirmation);
        DisableButtons();
        // Stops the component from writing this text, which the tween below now drives.
        coinPrizeTextSmall.Enabled = false;
        onMultiplied?.Invoke();

        // Rounded down to whole coins: 25 at 2.5 make 62.5, so 62 are paid.
        var amount = (int)MathF.Floor(Result.coinPrize * multiplier);
        Credit(amount);
        Tween.Sequence(this)
            .Then(coinPrizeText.DONumberText(amount, 1))
            .Also(coinPrizeTextSmall.text.DONumberText(amount, 1))
            .Call(() => FlyCoins(MultipliedIcons, adCoinTransform));
    }

    // A popup torn down in mid-flight must not leave the bar short for the rest of the game.
    protected override void OnDestroyed() => showCredit?.Invoke();

    private void DisableButtons() => scorePanel.adButton.Interactable = continueButton.Interactable = false;

    // Paid and kept at the press, so that a kill or a quit while the coins fly takes nothing; the bar counts up as they land.
    private void Credit(int amount)
    {
        var wallet = ProgressManager.Instance.coinWallet;
        // The hold has to come before Gain, or the bar would show the new sum at once.
        showCredit = wallet.HoldOutOfSight(amount);
        wallet.Gain(amount);
        PersistenceManager.Instance.KeepNow();
    }

    /// <summary>
    /// The coins start after the dip, and ShowCreditAndClose is handed over as the callback for
    /// their end.
    /// </summary>
    private void FlyCoins(int icons, SceneObject from) =>
        Dip(continueButton).OnComplete(() => CurrencyAnimator.Instance.ShowCoins(icons, from.Position, ShowCreditAndClose));

    private void ShowCreditAndClose()
    {
        showCredit?.Invoke();
        Tween.After(1, this, Close);
    }

    private static Tween Dip(Component piece) => piece.SceneObject.Bump(-0.1f, 0.4f);
}
