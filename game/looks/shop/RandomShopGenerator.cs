/*
 * Builds a shop from the locked weapons and skins that may be sold there for coins. Each call to
 * GetNewRandomShop refills the tier pools from the wardrobes, then lets every slot draw while
 * stock remains, and sorts the result by price. Drawn items leave their pool, so later slots
 * cannot repeat them.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

/// <summary>Stocks the shop after a round: locked items are sorted into price tiers, and each slot draws from one tier.</summary>
public sealed partial class RandomShopGenerator(
    RandomShopGenerator.Setup setup, Wardrobe<WeaponAsset> weaponsWardrobe, Wardrobe<SkinAsset> skinsWardrobe)
{
    private readonly List<List<CustomizationAssetBase>> pools = [];

    private bool HasItemsLeft => pools.Exists(IsStocked);

    /// <summary>Cheapest first; empty when nothing is left to sell.</summary>
    public CustomizationAssetBase[] GetNewRandomShop()
    {
        RebuildPools();
        var shop = new List<CustomizationAssetBase>();
        foreach (var slot in setup.slots)
        {
            // With fewer items than slots, the shop simply comes out shorter.
            if (HasItemsLeft) shop.Add(GenerateSlotDrop(slot));
        }
        return [.. shop.OrderBy(PriceOf)];
    }

    private static int PriceOf(CustomizationAssetBase item) => item.discountTransaction.currencyPrice;

    private static bool IsStocked(List<CustomizationAssetBase> pool) => pool.Count > 0;

    private void RebuildPools()
    {
        var candidates = weaponsWardrobe.LockedItems.Concat<CustomizationAssetBase>(skinsWardrobe.LockedItems)
            .Where(item => item.CanGoOnRandomShop && item.discountTransaction.currency == Transaction.Currency.Coins)
            .ToList();
        pools.Clear();
        var previous = 0;
        foreach (var bound in setup.itemTiers)
        {
            // Bounds are inclusive at the top: with 100 and 250, a price of 100 falls in tier 0
            // and 101 in tier 1. Prices of 0 or above the last bound go in no pool.
            pools.Add(candidates.FindAll(item => PriceOf(item) > previous && PriceOf(item) <= bound));
            previous = bound;
        }
    }

    private CustomizationAssetBase GenerateSlotDrop(StoreSlot slot)
    {
        var option = slot.slotOptions[WeightedRandomizer.OneShotRandom([.. slot.slotOptions.Select(chance => chance.weight)])];
        var first = pools.FindIndex(IsStocked);
        // With stock counts 0, 2, 0, 1, the first stocked tier is 1. Relative 1 gives tier 2,
        // relative 3 is capped at 3, and absolute 0 is raised to 1.
        var tier = option.tierMode == TierMode.Relative ? Math.Min(first + option.tier, pools.Count - 1) : Math.Max(first, option.tier);

        var stocked = pools.FindIndex(tier, IsStocked);
        // An empty tier gives way to the next dearer stocked one, or to the dearest stocked one if
        // none follows. This needs some stock, which the caller checks through HasItemsLeft.
        var pool = pools[stocked >= 0 ? stocked : pools.FindLastIndex(IsStocked)];
        var item = pool.GetRandomOrDefault()!;
        pool.Remove(item);
        return item;
    }
}
