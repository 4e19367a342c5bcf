using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

/// <summary>A picture inside an item button, which follows that button.</summary>
public abstract class ItemButtonPart : Component
{
    public required Image image;

    protected IWardrobeSelectButton button { get; private set; } = null!;

    protected abstract void Refresh();

    protected override void OnStart()
    {
        button = SceneObject.GetAbove<IWardrobeSelectButton>();
        button.Refreshed += Refresh;
        Refresh();
    }
}

/// <summary>Shows how the item's star prize stands. A state without a sprite shows nothing.</summary>
public sealed class StarIndicator : ItemButtonPart
{
    public Sprite? collected;
    public Sprite? toCollect;
    public Sprite? toBuy;

    protected override void Refresh()
    {
        image.Sprite = !button.IsItemEnabled ? toBuy : CustomizationManager.Instance.HasStarToCollect(button.Item) ? toCollect : collected;
        image.SceneObject.Active = image.Sprite is not null;
    }
}

/// <summary>Shows what the item is paid with, for as long as it is on sale.</summary>
public sealed class PurchaseMethodIcon : ItemButtonPart
{
    public required Dictionary<Transaction.Currency, Sprite> entries;

    protected override void Refresh()
    {
        if (entries.TryGetValue(button.Item.purchaseTransaction.currency, out var sprite)) image.Sprite = sprite;
        image.SceneObject.Active = button.ShowPurchaseMethodIcon && image.Sprite is not null;
    }
}

/// <summary>Shows the sprite that is painted in the colour of the item's rarity.</summary>
public sealed class ImageColorByButtonItemRarity : ItemButtonPart
{
    public required Dictionary<CustomizationItemRarity, Sprite> entries;

    protected override void Refresh()
    {
        if (entries.TryGetValue(button.Item.rarity, out var sprite)) image.Sprite = sprite;
    }
}
