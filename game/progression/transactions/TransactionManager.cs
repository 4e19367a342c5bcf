/*
 * Settles a price by its currency: wallets answer at once, a video answers later, and MapProgress
 * is refused. TryPerform names the item in ActiveTransactionItemId before any payment, so whoever
 * hears of the spending can read it along with the active shop and tab. Paid, free and refused
 * outcomes then go through Complete. OnInit must have run first, because the wallets come from
 * ProgressManager.
 */
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Transactions;

/// <summary>Pays prices, and knows what is being paid for while it does.</summary>
public sealed class TransactionManager : ConfigSingleton<TransactionConfigs, TransactionManager>
{
    private ProgressManager progressManager = null!;

    public override bool KeepBetweenScenes => true;

    public string? ActiveTransactionItemId { get; set; }
    public string? ActiveShopId => configs.activeShopVariable.Value;
    public string? ActiveShopTabId => configs.activeShopTabVariable.Value;

    /// <param name="onResult">Called once: after the video for an ad price, otherwise before this returns.</param>
    public void TryPerform(Transaction transaction, string itemName, Action<bool> onResult)
    {
        ActiveTransactionItemId = itemName;
        switch (transaction.currency)
        {
            case Transaction.Currency.Coins:
                // The spending is over before Complete is entered, so the item is still named
                // while the wallet changes.
                Complete(TryPurchaseFromWallet(progressManager.coinWallet, transaction.currencyPrice), paidIn: "coins");
                break;
            case Transaction.Currency.Gems:
                Complete(TryPurchaseFromWallet(progressManager.gemsWallet, transaction.currencyPrice), paidIn: "gems");
                break;
            case Transaction.Currency.Ad:
                // The item stays named until the video has answered.
                AdsManager.Instance.RunVideoAd(watched => Complete(watched == AdWatched.True, paidIn: "ads"),
                    calledOnRound: false, cancelInterstitialThisRound: false);
                break;
            case Transaction.Currency.MapProgress:
                Log.Info("Progress Unlocks are not bought in the store");
                Complete(false);
                break;
            case Transaction.Currency.Free:
                Complete(true);
                break;
            default:
                // BedroomProgress and Stars end here, so such prices must not be passed in.
                throw new NotImplementedException($"{transaction.currency} cannot be paid here.");
        }

        void Complete(bool success, string? paidIn = null)
        {
            // Free passes no paidIn, so a free item succeeds without a purchase event.
            if (success && paidIn is not null) AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.ItemPurchased, "currency", paidIn);
            // Cleared before onResult, so a callback that starts another transaction does not lose
            // the new name.
            ActiveTransactionItemId = "";
            onResult(success);
        }
    }

    /// <summary>Names a piece of furniture in the next spend event; its stars were paid one by one.</summary>
    public void RegisterFurniturePurchase(string furnitureId) => ActiveTransactionItemId = furnitureId;

    public bool TryPurchaseFromWallet(Wallet wallet, int price) => wallet.TrySpend(price);

    public void GainInWallet(Wallet wallet, int amount) => wallet.Gain(amount);

    protected override void OnInit() => progressManager = ProgressManager.Instance;
}
