using Norvane.Customization;

namespace Norvane.Duskhollow.Customization;

/// <summary>The button of an item that is bought again and again, and is owned while one is held.</summary>
public abstract class ConsumableWardrobeSelectButton<T> : ItemButton<T> where T : CustomizationAssetBase
{
    private Inventory<T>? inventory;
    private bool triggerReactivate;

    public override bool ShowPurchaseMethodIcon => item.isBuyableItem;

    public override void Init(
        IOutfitSelectionPanelBase<T> owner, IWardrobe<T> wardrobe, T item, bool isDiscountTransaction, bool lockedSpriteAllowed)
    {
        base.Init(owner, wardrobe, item, isDiscountTransaction, lockedSpriteAllowed);
        inventory = ((ConsumableWardrobe<T>)wardrobe).Inventory;
        inventory.ItemAmountChanged += CheckAmount;
    }

    public T GetItem() => item;

    /// <summary>Switches the button back on two frames after it is next shown.</summary>
    public void ReEnableButton()
    {
        triggerReactivate = true;
        if (IsActiveAndEnabled) FireReactivateTrigger();
    }

    protected override void GiveForFree() => wardrobe.Equip(item);

    protected override void OnEnabled()
    {
        if (triggerReactivate) FireReactivateTrigger();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        inventory?.ItemAmountChanged -= CheckAmount;
    }

    private void FireReactivateTrigger() => Wait.ForFramesThenDo(() => (triggerReactivate, button.Interactable) = (false, true), 2);

    // What is shown goes by the amount held; the event only tells the difference.
    private void CheckAmount(T changed, int difference)
    {
        if (changed == item) Refresh();
    }
}
