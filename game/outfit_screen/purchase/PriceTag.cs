/*
 * Shows what a transaction costs: Refresh lights the one icon that matches its currency, then puts
 * the matching number or words on the label through SetText. Currencies without an icon here, such
 * as Free, leave the icons off.
 */
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

public sealed class PriceTag : Component
{
    public required Graphic coinIcon;
    public required Graphic gemIcon;

    /// <summary>The video artwork carries its own words.</summary>
    public bool adAlreadyHasText;

    public Graphic? adIcon;
    public required Text priceLabel;

    public void Refresh(Transaction transaction)
    {
        coinIcon.SceneObject.Active = transaction.currency == Transaction.Currency.Coins;
        gemIcon.SceneObject.Active = transaction.currency == Transaction.Currency.Gems;
        adIcon?.SceneObject.Active = transaction.currency == Transaction.Currency.Ad;
        // Coins and gems show the bare number, since the icon beside it tells the currency; a
        // currency not listed clears the label.
        SetText(transaction.currency switch
        {
            Transaction.Currency.Coins or Transaction.Currency.Gems => transaction.currencyPrice.ToString(),
            Transaction.Currency.Ad => adAlreadyHasText ? "" : CooldownText.Available,
            Transaction.Currency.MapProgress or Transaction.Currency.BedroomProgress => "Bedroom Prize",
            Transaction.Currency.Free => "Free",
            _ => "",
        });
    }

    public void SetText(string text) => priceLabel.Value = text;
}
