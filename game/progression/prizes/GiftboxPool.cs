/*
 * Passes the prize that the pool hands to OnResult on to whoever listens to PrizeGenerated.
 */
using Norvane.Common.PrizePools;

namespace Norvane.Duskhollow.Lootboxes;

public sealed class GiftboxPool(PrizePoolAsset asset) : PrizePoolInstance<PellamGamePrizeAsset>(asset)
{
    public event Action<PellamGamePrizeAsset>? PrizeGenerated;

    protected override void OnResult(PellamGamePrizeAsset result) => PrizeGenerated?.Invoke(result);
}
