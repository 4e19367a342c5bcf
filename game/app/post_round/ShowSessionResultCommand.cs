/*
 * Chains the popups that follow a round: result line, background, closeup, shop, victory reward
 * and result screen. OnRun builds the whole list first, so the tutorial state and the kind of
 * reward are read then, while the wrapped actions wait for their turn. The steps share one result
 * object: earlier ones note gained outfits and the multiplier bonus on it, and the result screen
 * reads the bonus.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Tutorial;
using static Norvane.Duskhollow.Tutorial.TutorialManager;

namespace Norvane.Duskhollow.Session;

/// <summary>The popups between the end of a round and the menu.</summary>
public sealed class ShowSessionResultCommand(GameplaySession.SessionResult result) : Command
{
    private static ProgressManager Progress => ProgressManager.Instance;
    private static TutorialStates tutorialState => TutorialManager.Instance.CurrentState;
    /// <summary>
    /// Depends on the order of the enum: each state declared before DailyReward counts as tutorial.
    /// </summary>
    private static bool isInTutorial => tutorialState < TutorialStates.DailyReward;

    protected override void OnRun()
    {
        var line = GameplaySession.GetResultMessage(result.playerWon, result.wasImpostor, result.endCondition);
        // A null entry means the step does not apply, and OfType drops it before the sequence is
        // built.
        Command?[] commands =
        [
            new PopupDialogCommand<TextMessagePopup>(popup => popup.ShowMessage(line, allowSkip: true)),
            FromInstantAction(() => Popup.Spawn<TransitionBackgroundPopup>()),
            new PopupDialogCommand<PostGameCloseupPopup>(popup => popup.ShowResult(result)),
            isInTutorial ? null : Shop(),
            result.playerWon ? VictoryReward() : null,
            ResultScreen(),
        ];
        Sequence(commands.OfType<Command>()).Run(Finish);
    }

    private Command Shop()
    {
        var customization = CustomizationManager.Instance;
        // Drawn while the list is built, so an empty shop can be replaced by a mere log step.
        var shop = customization.GetNewRandomShop();
        if (shop.Length == 0) return FromInstantAction(() => Log.Info("No items left. Skipped shop"));
        return Sequence(
            new PopupDialogCommand<RandomShopPopup>(popup => popup.Setup(shop)),
            FromInstantAction(() =>
            {
                // Runs after the shop popup, so an item that is enabled by then counts as gained.
                if (shop.Any(customization.IsItemEnabled)) MarkOutfitGained();
            }));
    }

    /// <summary>
    /// In the tutorial only the second play earns a box. Outside it, a level goes by its own
    /// reward, a daily challenge has to be claimed first, and a round with neither gets nothing.
    /// </summary>
    private Command? VictoryReward()
    {
        if (isInTutorial) return tutorialState == TutorialStates.SecondPlay ? TutorialGiftBox() : null;
        if (result.level is not null) return LevelReward(result.level.levelReward);
        return result.dailyChallenge is null ? null : ChallengeReward();
    }

    private Command? LevelReward(LevelReward? reward)
    {
        // Set while the list is built, well before SessionResultPopup picks its panel by it. A
        // multiplier therefore needs no popup here and falls through to null below, whereas a
        // level with no reward set counts as a weapon level.
        result.hasMultiplierBonus = reward is MultiplierLevelReward;
        return reward switch
        {
            LootboxLevelReward => GiftBox(),
            WeaponLevelReward or null => WeaponReward(),
            _ => null,
        };
    }

    // Asked when its turn comes: the shop before it may have sold the last weapon.
    private Command WeaponReward() => FromActionWithCallback(done =>
    {
        if (Progress.weaponProgress.HasWeaponsToUnlock) new PopupDialogCommand<WeaponProgressPopup>(popup => popup.ShowResult(result)).Run(done);
        else done();
    });

    /// <summary>
    /// The claim answers through a callback. Both branches must end in done, or the sequence would
    /// never reach the result screen.
    /// </summary>
    private Command ChallengeReward() => FromActionWithCallback(done => Progress.dailyChallengeProgress.TryCollectChallenge(claimed =>
    {
        if (claimed) GiftBox().Run(done);
        else done();
    }));

    private Command GiftBox() => new PopupDialogCommand<GiftBoxPopup>(popup =>
    {
        popup.analyticsParameters = [(AnalyticsNames.paramIsDailyChallenge, !result.isMapLevel)];
        // Raised for the free box and the bonus box alike, so a skin from either one counts.
        popup.ResultSelected += prize =>
        {
            if (prize.Asset is SkinPrizeAsset) MarkOutfitGained();
        };
    });

    private static Command TutorialGiftBox() => new PopupDialogCommand<TutorialRewardGiftBox>(popup =>
        popup.firstBox.openStartedEvent += () => FireStepAnalytics("02_claimGift"));

    private Command ResultScreen()
    {
        var screen = new PopupDialogCommand<SessionResultPopup>(popup => popup.ShowResult(result));
        if (!isInTutorial) return screen;
        // The name is fixed while the list is built but logged after the screen, so a tutorial
        // that moves on in between does not change it.
        var step = tutorialState == TutorialStates.SecondPlay ? "02_resultsClaim" : "01_resultsClaim";
        return Sequence(screen, FromInstantAction(() => FireStepAnalytics(step)));
    }

    /// <summary>
    /// WeaponProgressPopup writes the same pair with Weapons. It comes after the shop, so a weapon
    /// claimed there overrides a skin bought before.
    /// </summary>
    private void MarkOutfitGained() => (result.gainedOutfit, result.outfitType) = (true, OutfitPanelState.Skins);
}
