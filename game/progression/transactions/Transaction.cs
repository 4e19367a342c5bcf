/*
 * Pairs a currency with an amount; the currency alone decides whether the outfit screen can sell
 * the item and what text stands in for a price.
 */
namespace Norvane.Duskhollow.Transactions;

/// <summary>A price.</summary>
public sealed class Transaction
{
    /// <summary>
    /// Numbered by hand, so a name can be added without shifting the others.
    /// </summary>
    public enum Currency { Coins = 0, Gems = 1, Ad = 2, MapProgress = 3, BedroomProgress = 4, Stars = 6, Free = 7 }

    public Currency currency = Currency.Coins;
    public int currencyPrice = 50;

    public bool CanBuyInOutfitScreen => currency is Currency.Coins or Currency.Gems or Currency.Ad or Currency.Free;

    /// <summary>Where an item that cannot be bought is earned instead.</summary>
    public string? NonPurchaseText => currency switch
    {
        Currency.MapProgress => "Requires level progress",
        Currency.BedroomProgress => "Unlock in bedroom",
        _ => null,
    };
}
