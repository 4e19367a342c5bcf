/*
 * Gives prizes that pay an amount into a wallet, with each subclass naming its wallet and
 * animation. GenerateResult only packs the payment into the result, and the wallet gains when that
 * is collected.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Lootboxes;

public abstract class CurrencyPrizeAsset : PellamGamePrizeAsset
{
    public int amount;

    public override int? Amount => amount;

    public override Wallet? CreditedWallet => Wallet;

    protected abstract Wallet Wallet { get; }

    /// <summary>
    /// Pays the result's amount, which includes the multiplier and is cut to a whole number: 25 at
    /// 1.5 pays 37.
    /// </summary>
    public override PrizeResult GenerateResult(float bonusMultiplier) => new(this, bonusMultiplier, result => Wallet.Gain(result.Amount!.Value));
}

public sealed class CoinPrizeAsset : CurrencyPrizeAsset
{
    public override string collectAnimationId => PrizeAnimationID.Coin;
    protected override Wallet Wallet => ProgressManager.Instance.coinWallet;
}

public sealed class GemPrizeAsset : CurrencyPrizeAsset
{
    public override string collectAnimationId => PrizeAnimationID.Gem;
    protected override Wallet Wallet => ProgressManager.Instance.gemsWallet;
}

public sealed class StarPrizeAsset : CurrencyPrizeAsset
{
    public override string collectAnimationId => PrizeAnimationID.Star;
    protected override Wallet Wallet => ProgressManager.Instance.starsWallet;
}
