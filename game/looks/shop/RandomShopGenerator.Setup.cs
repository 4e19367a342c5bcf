/*
 * Describes how the random shop is stocked: price bounds for the tiers, and for each slot a
 * weighted list of tier options. Check guards the rules the generator relies on when it indexes
 * tiers.
 */
namespace Norvane.Duskhollow.Customization;

public sealed partial class RandomShopGenerator
{
    public enum TierMode
    {
        /// <summary>Counted from the cheapest tier that still holds an item.</summary>
        Relative,
        /// <summary>
        /// Counted from the first tier, whether or not it still holds items.
        /// </summary>
        Absolute,
    }

    public sealed class Setup
    {
        public StoreSlot[] slots = [];

        /// <summary>The highest price of each tier.</summary>
        public int[] itemTiers = [];

        public void Check(ContentCheck check, string field)
        {
            // Pairs each bound with the one before it, starting from 0. Bounds 100, 250, 250 fail
            // on the last pair, and a first bound of 0 fails too.
            check.Require(itemTiers.Prepend(0).Zip(itemTiers).All(pair => pair.First < pair.Second), $"{field}.itemTiers", "must ascend");
            foreach (var (index, slot) in slots.Index())
            {
                var at = $"{field}.slots[{index}]";
                check.Require(slot.slotOptions.Length > 0, at, "needs an option");
                // Tiers count from zero, so three bounds allow 0 to 2.
                check.Require(slot.slotOptions.All(option => option.tier >= 0 && option.tier < itemTiers.Length), at, "names no tier");
            }
        }
    }

    public sealed class StoreSlot
    {
        public SlotChance[] slotOptions = [];
    }

    public sealed class SlotChance
    {
        public float weight = 1;
        public int tier;
        public TierMode tierMode;
    }
}
