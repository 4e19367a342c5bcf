namespace Norvane.Common.PrizePools;

/// <summary>Draws from a pool. Validity is asked before every draw, so it follows the player's state without being told.</summary>
public class PrizePoolInstance<T> where T : PrizePoolItem
{
    private readonly PrizePoolAsset asset;
    private PrizePoolAsset.Entry[] invalidEntries = [];
    private WeightedRandomizer<PrizePoolAsset.Entry>? randomizer;

    public PrizePoolInstance(PrizePoolAsset asset) => this.asset = asset;

    /// <summary>The prizes that a draw could give now.</summary>
    public IEnumerable<T> AllItems => Randomizer.AllItems.Select(entry => (T)entry.ValidItem);

    // Built on first use: asking a prize whether it is valid may reach managers that are still setting up.
    private WeightedRandomizer<PrizePoolAsset.Entry> Randomizer => randomizer is null || RequiresRebuild(randomizer)
        ? RebuildRandomizer()
        : randomizer;

    public T GetNew()
    {
        var result = (T)Randomizer.GetNew().ValidItem;
        OnResult(result);
        return result;
    }

    protected virtual void OnResult(T result) { }

    private bool RequiresRebuild(WeightedRandomizer<PrizePoolAsset.Entry> built) =>
        built.AllItems.Any(entry => !entry.IsValid) || invalidEntries.Any(entry => entry.IsValid);

    private WeightedRandomizer<PrizePoolAsset.Entry> RebuildRandomizer()
    {
        PrizePoolAsset.Entry[] valid = [.. asset.entries.Where(entry => entry.IsValid)];
        invalidEntries = [.. asset.entries.Except(valid)];
        return randomizer = WeightedRandomizer<PrizePoolAsset.Entry>.FromGetter(valid, entry => entry.chance);
    }
}
