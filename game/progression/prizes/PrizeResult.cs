namespace Norvane.Duskhollow.Lootboxes;

/// <summary>A prize that has been settled and can be collected once.</summary>
public sealed class PrizeResult(PellamGamePrizeAsset asset, float multiplier, Action<PrizeResult> collect)
{
    /// <summary>The icon of the very item won; null for currencies.</summary>
    public Sprite? resultIcon;

    public readonly float multiplier = multiplier;

    private Action<PrizeResult>? collectCallback = collect;

    public event Action? Collected;

    public PellamGamePrizeAsset Asset { get; } = asset;
    public bool WasCollected => collectCallback is null;
    public int? Amount => (int?)(multiplier * Asset.Amount);
    public Sprite? RouletteIcon => Asset.icon;

    /// <summary>Collects now, and keeps a currency out of the bar's sight until the returned action runs, when its icons land.</summary>
    public Action CollectOutOfSight()
    {
        var show = WasCollected || Asset.CreditedWallet is not { } wallet ? static () => { } : wallet.HoldOutOfSight(Amount ?? 0);
        Collect();
        return show;
    }

    public void Collect()
    {
        if (collectCallback is not { } credit) return;
        collectCallback = null;
        credit(this);
        Collected?.Invoke();
    }
}
