/*
 * Takes a room's furniture from payment to prize. OnStarPressed spends a star and reports it to
 * the room's progress, whose FurnitureBought event opens the choice of looks; the chosen look is
 * then saved, the next piece becomes active and prizes that are due are given. TryBuyStars tops up
 * the star wallet with gems. While a choice is open canMove is false, which blocks both swipes and
 * a second choice.
 */
using Norvane.Common.Analytics;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Transactions;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Bedroom;

public delegate void StarsSpentCallback(int amount, bool success, bool finishedFurniturePurchase);

public sealed partial class BedroomScene
{
    public const int gemsToStarsGainAmount = 6;

    public static readonly Transaction gemsToStarsTransaction = new() { currency = Transaction.Currency.Gems, currencyPrice = 15 };

    /// <summary>Where bought stars fly from.</summary>
    public Vector3 gemButtonPosition;

    /// <summary>False while a look is being chosen.</summary>
    private bool canMove = true;

    public event StarsSpentCallback? TriedSpendingStars;

    private static Wallet starsWallet => ProgressManager.Instance.starsWallet;
    private static AnalyticsAdapter Analytics => AnalyticsManager.Instance.Adapter;

    /// <summary>Pays one star towards the active piece; for a piece that is paid for, it asks for the look again.</summary>
    public (int amount, bool finishedFurniturePurchase) OnStarPressed()
    {
        var progress = CurrentBedroomProgress;
        // A locked or finished room has no active piece, so a press there does nothing.
        if (progress.ActiveFurniture is null || moving) return (0, false);

        // The amount is 0 when the piece is paid for but its look is not yet chosen, as after
        // leaving the scene in between; the wallet is then left alone. A failed payment still
        // returns the 1 that was asked for.
        var amount = progress.GetRemainigForActiveFurniture() > 0 ? 1 : 0;
        var success = amount == 0 || starsWallet.TrySpend(amount);
        var finished = success && progress.OnSpentStarsOnActiveFurniture(amount);
        TriedSpendingStars?.Invoke(amount, success, finished);
        return (amount, finished);
    }

    public void TryBuyStars(Action<bool> callback) =>
        TransactionManager.Instance.TryPerform(gemsToStarsTransaction, "gems_to_stars_bundle", completed =>
        {
            if (completed) GainBoughtStars();
            else Log.Info("CANT");
            callback(completed);
        });

    private void GainBoughtStars()
    {
        Analytics.LogEvent(AnalyticsNames.BedroomGemButtonPressed);
        starsWallet.Gain(gemsToStarsGainAmount);
        CurrencyAnimator.Instance.ShowStar(gemsToStarsGainAmount, gemButtonPosition);
    }

    private void OnFurnitureBought(Furniture furniture)
    {
        // A second choice for the same piece would place it again and skip the next one.
        if (!canMove) return;
        canMove = false;

        var choice = Popup.Spawn<FurnitureChoice>();
        choice.Init(furniture.version1, furniture.version2);
        choice.OnFreeChoice = () => Choose(FurnitureType.Version1);
        choice.OnAdChoice = () => AdsManager.Instance.RunVideoAd(watched =>
        {
            // Any other result leaves the choice open, so the player can pick again.
            if (watched == AdWatched.True) Choose(FurnitureType.Version2);
        });
        TutorialManager.Instance.OnFurniturePurchased();

        void Choose(FurnitureType type)
        {
            // A video's result can arrive after the choice has closed, and must not place the
            // piece twice.
            if (choice.IsClosed) return;
            OnFurnitureVersionChosen(furniture, type);
            choice.Close();
        }
    }

    private void OnFurnitureVersionChosen(Furniture furniture, FurnitureType type)
    {
        canMove = true;
        TutorialManager.Instance.OnFurnitureSelected();
        Analytics.LogMultiParamsEvent(AnalyticsNames.FurniturePurchased,
            ("furnitureId", furniture.id), ("purchase_mode", type == FurnitureType.Version2 ? "ad" : "free"));
        TransactionManager.Instance.RegisterFurniturePurchase(furniture.id);
        Analytics.LogCurrencySpending(Transaction.Currency.Stars, furniture.value);

        // The piece has to be recorded before prizes are judged, as they go by the share of pieces
        // placed. The count of finished rooms needs NextFurniture to have run.
        CurrentBedroomProgress.SetBoughtVersion(furniture, type);
        CurrentBedroomProgress.NextFurniture();
        GivePrizesDue(CurrentBedroomProgress);
        RefreshCompletedRoomsProgress();
    }

    /// <summary>
    /// The second prize is checked when the first one's popup closes, or at once if the first is
    /// not due or already owned. In a room of 6, the third piece (3/6) brings the first prize and
    /// the sixth brings the second.
    /// </summary>
    private static void GivePrizesDue(BedroomProgress room) =>
        VerifyPrizeComplete(room, 0.5f, room.GetFirstPrize(), () => VerifyPrizeComplete(room, 1, room.GetSecondPrize()));

    private static void VerifyPrizeComplete(BedroomProgress bedroom, float requiredProgress, CustomizationAssetBase asset,
        Action? callback = null)
    {
        var wardrobes = CustomizationManager.Instance;
        // Prizes are also checked whenever a room is unlocked, so an owned item must not be given
        // again.
        if (bedroom.GetBedroomCompletePercentage() < requiredProgress || wardrobes.IsItemEnabled(asset))
        {
            callback?.Invoke();
            return;
        }

        wardrobes.Enable(asset, alsoEquip: true);
        var popup = Popup.Spawn<OutfitUnlockedPopup>();
        popup.Init(asset.buttonSprite);
        popup.Closed += callback;
    }
}
