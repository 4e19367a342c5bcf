namespace Norvane.Common;

/// <summary>Builds boosters of distinct cards, grouped by rarity.</summary>
public sealed class LootboxRandomizer<T>(T[][] cardsByRarity, float[] weights)
{
    private readonly WeightedRandomizer<Rarity> pool =
        WeightedRandomizer<Rarity>.FromArrays([.. cardsByRarity.Select(cards => new Rarity(cards))], weights);

    /// <summary>Holds fewer than <paramref name="count"/> cards when a rarity is drawn more often than it has cards.</summary>
    public T[] GenerateBooster(int count)
    {
        for (var i = 0; i < count; i++) pool.GetNew().tempCount++;
        T[] booster = [.. pool.AllItems.SelectMany(rarity => rarity.cards.OrderBy(_ => Rng.Game.Value).Take(rarity.tempCount))];
        foreach (var rarity in pool.AllItems) rarity.tempCount = 0;
        return booster;
    }

    private sealed class Rarity(T[] cards)
    {
        public readonly T[] cards = cards;
        public int tempCount;
    }
}
