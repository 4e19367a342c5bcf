/*
 * Lists prizes with their weights and creates the instances that draw from them. An entry stands
 * for its own prize while that is valid, and for its substitute otherwise. Check enforces what a
 * draw relies on: one prize with a positive chance that is always valid, and a lasting substitute
 * for each prize that can run out.
 */
namespace Norvane.Common.PrizePools;

/// <summary>Prizes and their chances.</summary>
public sealed class PrizePoolAsset : Asset
{
    public List<Entry> entries = [];

    /// <summary>
    /// The instance casts what it gives to T, so a prize or substitute of another kind throws when
    /// it comes up.
    /// </summary>
    public PrizePoolInstance<T> GeneratePoolInstance<T>() where T : PrizePoolItem => new(this);

    /// <summary>Appends each prize that is not listed yet, with chance 1.</summary>
    public void RefreshEntries(PrizePoolItem[] items)
    {
        foreach (var item in items)
        {
            // A listed prize keeps its chance, and one that occurs twice in items is added once.
            // Substitutes are not looked at.
            if (!entries.Exists(entry => entry.item == item)) entries.Add(new Entry { chance = 1, item = item });
        }
    }

    public override void Check(ContentCheck check)
    {
        check.Require(entries.Exists(entry => entry is { chance: > 0, item.IsAlwaysValid: true }), nameof(entries),
            "needs a prize that can always be given");
        foreach (var (index, entry) in entries.Index())
        {
            check.Require(entry.chance >= 0, $"entries[{index}].chance", "must not be negative");
            check.Require(entry.item is { IsAlwaysValid: true } || entry.substitute is { IsAlwaysValid: true },
                $"entries[{index}].substitute", "a prize that can run out needs a substitute that cannot");
        }
    }

    public sealed class Entry
    {
        public float chance;
        public required PrizePoolItem item;

        /// <summary>Given instead while <see cref="item"/> is not valid.</summary>
        public PrizePoolItem? substitute;

        public bool IsValid => item.IsValid || substitute is { IsValid: true };

        /// <summary>
        /// Ask only while IsValid holds; otherwise this returns an invalid substitute, or null if
        /// there is none.
        /// </summary>
        public PrizePoolItem ValidItem => item.IsValid ? item : substitute!;
    }
}
