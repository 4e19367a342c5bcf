using Norvane.Common.PrizePools;

namespace Norvane.Duskhollow.Lootboxes;

public static class PrizeAnimationID
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Star = "Star";
    public const string XP = "XP";
    public const string ClothingItem = "ClothingItem";
    public const string Powerup = "Powerup";
    public const string Lootbox = "Lootbox";
}

/// <summary>A prize of a gift box, the daily reward or a quest.</summary>
public abstract class PellamGamePrizeAsset : PrizePoolItem
{
    /// <summary>One of <see cref="PrizeAnimationID"/>.</summary>
    public abstract string collectAnimationId { get; }

    /// <summary>The wallet that collecting fills, if any.</summary>
    public virtual Wallet? CreditedWallet => null;

    /// <summary>Settles what is won. Nothing is given until the result is collected.</summary>
    public abstract PrizeResult GenerateResult(float bonusMultiplier);

    public PrizeResult GenerateResultAndCollect(float bonusMultiplier)
    {
        var result = GenerateResult(bonusMultiplier);
        result.Collect();
        return result;
    }

    public override void Check(ContentCheck check) => check.Require(Amount is null or > 0, "amount", "must be at least 1");
}
