/*
 * Binds one item button to the panel that owns it and to the wardrobe that holds its item. Init
 * must come first: it stores both, subscribes to their events and sets the first look. A tap
 * writes the owner's Selection, whose SelectionChanged event comes back to the buttons that
 * listen, and each sets its own Selected from it. Refresh then redraws the indicators and raises
 * Refreshed for the pictures inside the button. Subclasses decide how an item is given for free
 * and when the purchase icon shows.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Transactions;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Customization;

/// <summary>One item on sale. A tap selects it, and equips it if it is owned; a second tap buys it.</summary>
public abstract class ItemButton<T> : Component, ISelectable, IWardrobeSelectButton where T : CustomizationAssetBase
{
    public SceneObject? boughtIndicator;
    public SceneObject? buyIndicator;
    public SceneObject? selectionIndicator;
    public PriceTag? priceTag;

    /// <summary>Stands in for an icon that the item lacks.</summary>
    public Text? label;

    public Text? characterName;
    public Image icon = null!;
    public Graphic? equippedIcon;
    public bool buyEnabled = true;

    /// <summary>A purchase by second tap has ended, paid or not.</summary>
    public Action<bool>? onPurchaseEnded;

    private bool isDiscountTransaction;
    private bool lockedSpriteAllowed;

    public event Action<bool>? SelectedChanged;
    public event Action? Refreshed;

    public T item { get; private set; } = null!;
    public CustomizationAssetBase Item => item;
    public SceneObject sceneObject => SceneObject;
    public Transaction ItemTransaction => isDiscountTransaction ? item.discountTransaction : item.purchaseTransaction;
    public bool IsItemEnabled => wardrobe.IsEnabled(item);
    public abstract bool ShowPurchaseMethodIcon { get; }

    public bool Selected
    {
        get;
        private set
        {
            // The owner's event sets this on buttons whose state stays the same too, so listeners
            // hear of real changes only.
            if (field == value) return;
            field = value;
            SelectedChanged?.Invoke(value);
        }
    }

    protected IOutfitSelectionPanelBase<T>? owner { get; private set; }
    protected IWardrobe<T> wardrobe { get; private set; } = null!;
    protected Button button { get; private set; } = null!;
    /// <summary>
    /// Needs the owner's permission, a sprite to show and an unowned item; once the item is owned,
    /// the next Refresh goes back to the normal sprite.
    /// </summary>
    protected bool ShouldUseLockedSprite => lockedSpriteAllowed && item.lockedButtonSprite is not null && !IsItemEnabled;

    public virtual void Init(
        IOutfitSelectionPanelBase<T> owner, IWardrobe<T> wardrobe, T item, bool isDiscountTransaction, bool lockedSpriteAllowed)
    {
        (this.owner, this.wardrobe, this.item) = (owner, wardrobe, item);
        (this.isDiscountTransaction, this.lockedSpriteAllowed) = (isDiscountTransaction, lockedSpriteAllowed);
        // Each call subscribes again, so a button is to be initialised once.
        owner.SelectionChanged += SelectionChanged;
        owner.Activated += OnOwnerActivated;
        wardrobe.Enabled += OnItemEnabled;
        wardrobe.Equiped += OnItemEquipped;
        (button = SceneObject.GetBelow<Button>()).Clicked += OnClick;

        SceneObject.Name = item.Name;
        icon.SceneObject.Active = item.buttonSprite is not null;
        label?.SceneObject.Active = item.buttonSprite is null;
        label?.Value = item.Name;
        characterName?.Value = item.Name;
        // The price is written only here; Refresh just shows or hides the tag.
        priceTag?.Refresh(ItemTransaction);
        // Last, since it draws from the owner's current selection, which may already be this item.
        OnOwnerActivated();
    }

    /// <summary>Does nothing for a prize that is earned elsewhere.</summary>
    public void TryPurchase()
    {
        if (ItemTransaction.CanBuyInOutfitScreen) CustomizationManager.Instance.TryPurchase(item, isDiscountTransaction, onPurchaseEnded);
    }

    protected abstract void GiveForFree();

    protected virtual void RefreshIcon() => icon.Sprite = ShouldUseLockedSprite ? item.lockedButtonSprite : item.buttonSprite;

    protected void Refresh()
    {
        selectionIndicator?.Active = Selected;
        buyIndicator?.Active = Selected && !IsItemEnabled;
        boughtIndicator?.Active = IsItemEnabled;
        priceTag?.SceneObject.Active = ShowPurchaseMethodIcon;
        RefreshIcon();
        Refreshed?.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Without an owner Init never ran, so there is nothing to unsubscribe and wardrobe is
        // still null.
        if (owner is null) return;
        owner.SelectionChanged -= SelectionChanged;
        owner.Activated -= OnOwnerActivated;
        wardrobe.Enabled -= OnItemEnabled;
        wardrobe.Equiped -= OnItemEquipped;
    }

    private void OnClick()
    {
        TutorialManager.Instance.OnOutfitButton();
        // An unowned item is selected by the first tap and offered for purchase by the second.
        // With buyEnabled off the second tap does nothing, unless GodModeOn gives the item away.
        if (!Selected) Select();
        else if (IsItemEnabled) return;
        else if (buyEnabled) TryPurchase();
        else if (CustomizationManager.Instance.GodModeOn) GiveForFree();
    }

    private void Select()
    {
        // Selected is set through the owner's event, before the item is equipped below.
        owner!.Selection = item;
        if (IsItemEnabled) wardrobe.Equip(item);
        ButtonPresetManager.Instance.PlayClickSfx(IsItemEnabled ? ButtonPresetType.Confirmation : ButtonPresetType.Basic);
    }

    private void SelectionChanged(T? selection)
    {
        Selected = selection == item;
        Refresh();
    }

    private void OnOwnerActivated()
    {
        SelectionChanged(owner!.Selection);
        // Only switches the icon on; it goes off when the wardrobe reports another item equipped.
        if (Selected && wardrobe.Equipped == item) OnItemEquipped(item);
    }

    private void OnItemEquipped(T equipped) => equippedIcon?.SceneObject.Active = equipped == item;
    private void OnItemEnabled(T any) => Refresh();
}
