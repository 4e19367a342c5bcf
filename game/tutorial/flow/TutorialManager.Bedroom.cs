/*
 * Leads the player through a first furniture purchase in the bedroom and then the music. Events
 * from the room go through NextStepFrom, which lets them count only at the step that waits for
 * them, while closing the dialogue moves the greeting and the purchase rows on. Closing the
 * greeting also sends the gifted stars, unless they were collected before.
 */
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Tutorial;

// Three stars for the first piece of furniture, then a dance.
public sealed partial class TutorialManager
{
    private const int GiftedStars = 3;

    public BedroomStep BedroomTutorialInternalState
    {
        get => configs.bedroomTutorialAsset.Value;
        set => configs.bedroomTutorialAsset.Value = value;
    }

    /// <summary>
    /// Until the gift is collected the wallet isn't asked, because the stars may still be on their
    /// way.
    /// </summary>
    private bool CanBuyFirstPiece =>
        BedroomScene.Existing?.CurrentBedroomProgress is { ActiveFurniture: not null } room && room.GetBedroomPlacedFurniture() == 0
        && (!extraFlagsState.collectedBedroomStars || ProgressManager.Instance.starsWallet.CanSpend(room.GetRemainigForActiveFurniture()));

    public void OnBedroomSceneEnter() => NextStep();

    public void OnFurniturePurchased() => NextStepFrom(BedroomStep.WaitingSpend);

    public void OnFurnitureSelected() => NextStepFrom(BedroomStep.ChoosingFurniture);

    public void OnMusicTurnedOn() => NextStepFrom(BedroomStep.TurnOnMusic);

    private void NextStepFrom(BedroomStep step)
    {
        // Equals compares the enum type as well as the number, so a step of another tutorial never
        // matches.
        if (step.Equals(InternalState)) NextStep();
    }

    private void OnBedroomStateChange() => ShowCurrentRows(configs.bedroomTutorialAsset, BedroomTutorialInternalState switch
    {
        BedroomStep.Greetings => OnBedroomGreetingsClosed,
        BedroomStep.FurniturePurchased => NextStep,
        _ => null,
    });

    private void OnBedroomGreetingsClosed()
    {
        if (!extraFlagsState.collectedBedroomStars)
        {
            CurrencyAnimator.Instance.ShowStar(GiftedStars, popupInstance!.MainTextBoxPosition, GrantStars);
        }

        // The stars are given only once, so a replay must not wait for them to be spent again.
        if (!CanBuyFirstPiece) BedroomTutorialInternalState = BedroomStep.FurniturePurchased;
        NextStep();
    }

    private void GrantStars()
    {
        // The flag is stored before the wallet gains, so a game that ends between the two doesn't
        // give the stars again.
        extraFlagsState.collectedBedroomStars = true;
        PersistenceManager.Instance.Store(TutorialExtraStateName, extraFlagsState);
        ProgressManager.Instance.starsWallet.Gain(GiftedStars);
    }
}
