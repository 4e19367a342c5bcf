/*
 * Shows one item's price and buy button, or a text that explains why not, and carries out the
 * purchase. A tab passes its selection to Refresh, which stores it, sets up the cooldown and then
 * decides what is visible. OnUpdate watches the cooldown of the random powerup, and the checkers
 * call Refresh when its state changes. BuyItem pays with CurrentTransaction, the same one that the
 * tag is given.
 */
using Norvane.Common.Security;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Customization;

/// <summary>Sells the item that the open tab has selected, or says why it is not for sale.</summary>
public sealed class OutfitPurchasePanel : Component
{
    public required Button purchaseButton;
    public required PriceTag priceTag;
    public required Text nonPurchaseExplanationText;
    public required CooldownText cooldownText;

    /// <summary>Shown while the random powerup cannot be taken.</summary>
    public required SceneObject offlineButton;

    /// <summary>A purchase has ended, paid or not.</summary>
    public Action<bool>? onPurchaseEnded;

    private readonly ChangeChecker<bool> cooldownUpChecker;
    private readonly ChangeChecker<bool> cooldownValidChecker;
    private Transaction? transactionOverride;
    private UnbiasedTimeCooldown? cooldown;

    public OutfitPurchasePanel()
    {
        // Made in the constructor because a field initialiser cannot refer to Refresh.
        cooldownUpChecker = new(false, _ => Refresh());
        cooldownValidChecker = new(false, _ => Refresh());
    }

    public CustomizationAssetBase? Item { get; private set; }
    public Transaction? CurrentTransaction => transactionOverride ?? Item?.purchaseTransaction;

    private bool ItemHasAdCooldown => Item is PowerupItemAsset { randomReward: true };

    /// <summary>
    /// Keeps an override that is in force, whereas a tab's own call passes null and clears it.
    /// </summary>
    public void Refresh() => Refresh(Item, transactionOverride);

    /// <param name="transactionOverride">Replaces the item's own price, on the tag and in the payment.</param>
    public void Refresh(CustomizationAssetBase? item, Transaction? transactionOverride)
    {
        (Item, this.transactionOverride) = (item, transactionOverride);

        // First, because the countdown writes on the price label as it is switched off.
        RefreshCooldown();

        // Powerups skip the ownership test, as they can be bought again. No item at all ends here
        // too, so CurrentTransaction has an item to draw on below.
        if (item is null || (item is not PowerupItemAsset && CustomizationManager.Instance.IsItemEnabled(item)))
        {
            Show(forSale: false, "Equipped");
            return;
        }

        var price = CurrentTransaction!;
        var buyable = price.CanBuyInOutfitScreen;
        if (buyable) priceTag.Refresh(price);
        // A null NonPurchaseText becomes empty rather than null, because null would tell Show that
        // there is nothing to explain.
        Show(forSale: item is PowerupItemAsset ? item.isBuyableItem : buyable, buyable ? null : price.NonPurchaseText ?? "");
    }

    public void RefreshCooldown()
    {
        cooldown = ItemHasAdCooldown ? RandomPowerupCooldown.Instance.PowerupRewardCooldown : null;
        (cooldownText.timer, cooldownText.Enabled) = (cooldown, ItemHasAdCooldown);
        // Without a cooldown the pattern fails, so blocked is false and the button stays usable.
        var blocked = cooldown is { IsUp: false };
        (purchaseButton.Interactable, offlineButton.Active) = (!blocked, blocked);
    }

    public void BuyItem()
    {
        if (Item is null || CurrentTransaction is not { CanBuyInOutfitScreen: true } price) return;
        CustomizationManager.Instance.TryPurchase(Item, price, paid =>
        {
            // The answer can come after the screen is gone.
            if (IsDestroyed) return;
            if (paid)
            {
                ButtonPresetManager.Instance.PlayClickSfx(ButtonPresetType.Confirmation);
                Refresh();
            }
            // Last, so that after a paid purchase listeners find the panel already refreshed.
            onPurchaseEnded?.Invoke(paid);
        });
    }

    protected override void OnCreated()
    {
        purchaseButton.Clicked += BuyItem;
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Both values are false for an item without a cooldown.
        cooldownUpChecker.Value = cooldown is { IsUp: true };
        cooldownValidChecker.Value = cooldown is { IsTimeValid: true };
    }

    private void Show(bool forSale, string? explanation)
    {
        purchaseButton.SceneObject.Active = forSale;
        nonPurchaseExplanationText.SceneObject.Active = explanation is not null;
        nonPurchaseExplanationText.Value = explanation ?? "";
    }
}
