/*
 * Handles the greeting, the outfit purchase and the daily reward. Buttons and screens call in
 * through the public methods, which lead to NextStep. The state change handlers then show the rows
 * of the new step and either go on when these are closed or wait for the next button or purchase.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Tutorial;

// The greeting, the first purchase and the daily reward.
public sealed partial class TutorialManager
{
    private const int CoinsForFirstPurchase = 100;

    public MainMenuStep MainMenuTutorialInternalState
    {
        get => configs.mainMenuTutorialAsset.Value;
        set => configs.mainMenuTutorialAsset.Value = value;
    }

    public OutfitsStep OutfitsTutorialInternalState
    {
        get => configs.outfitsTutorialAsset.Value;
        set => configs.outfitsTutorialAsset.Value = value;
    }

    public DailyRewardStep DailyRewardTutorialInternalState
    {
        get => configs.dailyRewardTutorialAsset.Value;
        set => configs.dailyRewardTutorialAsset.Value = value;
    }

    /// <summary>
    /// Acts on whichever tutorial is current, so entering the menu also takes Outfits from step 0
    /// to step 1.
    /// </summary>
    public void OnMainMenuEnter() => NextStep();

    public void OnOutfitButton()
    {
        if (InternalState is OutfitsStep.Greetings) NextStep();
        else OnOutfitSelected();
    }

    public void OnOutfitSelected()
    {
        if (InternalState is OutfitsStep.SelectingOutfit) NextStep();
    }

    public void OnMenuButtonFromOutfitScreen()
    {
        if (CurrentState == TutorialStates.SecondPlay) NextStep();
    }

    public void OnDailyRewardButton(PrizePackPopup prizePacksPopup)
    {
        // Must be set before NextStep, because ShowDialogueRow hands it to the dialogue popup and
        // then forgets it.
        this.prizePacksPopup = prizePacksPopup;
        NextStep();
    }

    private void OnMainMenuStateChange() => ShowCurrentRows(configs.mainMenuTutorialAsset, NextStep);

    private void OnOutfitStateChange()
    {
        var outfits = configs.outfitsTutorialAsset;
        if (outfits.Value == OutfitsStep.BuyingOutfit)
        {
            // If the character is already enabled, there is no purchase to wait for. NextStep
            // shows the following step itself, so the rows below must not be shown as well.
            if (CustomizationManager.Instance.IsItemEnabled(outfits.tutorialCharacter))
            {
                NextStep();
                return;
            }
            CustomizationManager.Instance.AnyItemEnabled += OnItemBought;
            ProgressManager.Instance.coinWallet.FillUpTo(CoinsForFirstPurchase);
        }
        ShowCurrentRows(outfits, outfits.Value == OutfitsStep.OutfitBought ? NextStep : null);
    }

    private void OnItemBought(CustomizationAssetBase item)
    {
        // Unsubscribes first, so a later purchase can't move the tutorial on again. Any item
        // counts, not just tutorialCharacter.
        StopWaitingForPurchase();
        NextStep();
    }

    /// <summary>
    /// JumpTo calls this at any step, and removing a handler that isn't attached does nothing.
    /// </summary>
    private void StopWaitingForPurchase() => CustomizationManager.Existing?.AnyItemEnabled -= OnItemBought;

    private void OnDailyRewardStateChange() =>
        ShowCurrentRows(configs.dailyRewardTutorialAsset, DailyRewardTutorialInternalState == DailyRewardStep.Open ? NextStep : null);
}
