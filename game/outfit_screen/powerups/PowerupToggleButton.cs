/*
 * Steps through the powerups held, using a list copied from the inventory. A press equips the next
 * entry, and the wardrobe's Equiped event has LoadPowerup redraw the button. The list is renewed
 * on each showing and shortly after each change of amount.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Powerups;

/// <summary>Shows the equipped powerup and the number held. Each press equips the next one that the player has.</summary>
public sealed class PowerupToggleButton : ClickHandler
{
    public required Image image;
    public required SceneObject amountBadge;
    public required Text amountText;

    private List<PowerupItemAsset> allItems = [];

    private ConsumableWardrobe<PowerupItemAsset> Wardrobe => field ??= CustomizationManager.Instance.PowerupsWardrobe;

    protected override void OnClick() => CheckNextPowerup();

    protected override void OnEnabled()
    {
        Wardrobe.Inventory.ItemAmountChanged += OnAmountChanged;
        Wardrobe.Equiped += LoadPowerup;

        // Powerups are bought on another tab, while this one is hidden.
        GetPowerupAmounts();
    }

    protected override void OnDisabled()
    {
        Wardrobe.Inventory.ItemAmountChanged -= OnAmountChanged;
        Wardrobe.Equiped -= LoadPowerup;
    }

    /// <summary>
    /// Wraps round: with three held, index 2 leads to 3 % 3 = 0. An equipped powerup that is not in
    /// the list gives -1 and so leads to 0. An empty list would throw, dividing by zero.
    /// </summary>
    private void CheckNextPowerup() => Wardrobe.Equip(allItems[(allItems.IndexOf(Wardrobe.Equipped) + 1) % allItems.Count]);

    private void OnAmountChanged(PowerupItemAsset item, int change) => Tween.After(0.2f, this, GetPowerupAmounts);

    private void GetPowerupAmounts()
    {
        allItems = [.. Wardrobe.Inventory.AvailableItems];
        LoadPowerup(Wardrobe.Equipped);
    }

    private void LoadPowerup(PowerupItemAsset item)
    {
        (image.Sprite, amountText.Value) = (item.buttonSprite, Wardrobe.Inventory.GetAmount(item).ToString());
        // Not held means no picture, no badge and no interactable button, which also covers an
        // empty list.
        button.Interactable = image.SceneObject.Active = amountBadge.Active = allItems.Contains(item);
    }
}
