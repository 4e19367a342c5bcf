/*
 * Carries a purchase from the price to the item in the player's hands. TryPurchase rejects what
 * cannot be sold, then passes the price to the transaction manager, whose answer triggers Deliver
 * and the save. The caller's callback comes last, so on success it finds the item delivered.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

public sealed partial class CustomizationManager
{
    public void TryPurchase(CustomizationAssetBase item, bool isDiscountTransaction, Action<bool>? callback) =>
        TryPurchase(item, isDiscountTransaction ? item.discountTransaction : item.purchaseTransaction, callback);

    /// <summary>Pays, then owns and equips the item. A failed payment, or a random powerup that is not due, changes nothing.</summary>
    public void TryPurchase(CustomizationAssetBase item, Transaction transaction, Action<bool>? callback)
    {
        // Tested before any payment, so an unsupported kind throws without costing the player
        // anything.
        if (item is not (WeaponAsset or SkinAsset or CharacterAsset or PowerupItemAsset)) throw new NotImplementedException();
        if (item is PowerupItemAsset { randomReward: true } && !RandomPowerupCooldown.Instance.PowerupRewardCooldown.IsUp)
        {
            callback?.Invoke(false);
            return;
        }
        // The transaction is named after the item in lower case with underscores: Ice-Hat becomes
        // ice_hat.
        TransactionManager.Instance.TryPerform(transaction, item.Name.ToLowerInvariant().Replace('-', '_'), paid =>
        {
            if (paid) Deliver(item);
            // Written at the press, for the shop after a round too, where no regular checkpoint comes.
            if (paid) PersistenceManager.Instance.KeepNow();
            callback?.Invoke(paid);
        });
    }

    private void Deliver(CustomizationAssetBase item)
    {
        // The random case must stand before the general powerup case, which would match it too.
        switch (item)
        {
            case PowerupItemAsset { randomReward: true }:
                // From here on the drawn powerup is what is acquired, equipped and shown, not the
                // item that was paid for.
                var drawn = PowerupsWardrobe.GetRandomPowerup();
                AcquireAndEquip(drawn);
                PowerupRewardUIVisuals.Instance?.Init(drawn);
                RandomPowerupCooldown.Instance.RewardCollected();
                AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.RandomPowerupAdWatched);
                break;
            case PowerupItemAsset powerup:
                AcquireAndEquip(powerup);
                Report(AnalyticsNames.PowerupPurchased, powerup);
                break;
            default:
                Enable(item, alsoEquip: true);
                break;
        }
    }

    private void AcquireAndEquip(PowerupItemAsset powerup)
    {
        PowerupInventory.Acquire(powerup, 1);
        PowerupsWardrobe.Equip(powerup);
    }
}
