namespace Norvane.Duskhollow.Transactions;

/// <summary>Where the player is shopping, as the screens write it and the spend events report it.</summary>
public sealed class TransactionConfigs : AssetConfigs<TransactionConfigs>
{
    public required StringVariable activeShopVariable;
    public required StringVariable activeShopTabVariable;
}
