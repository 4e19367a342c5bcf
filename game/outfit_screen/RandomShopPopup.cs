/*
 * Runs a small shop whose offers are tried on a character view and bought at the discount price.
 * Setup makes a button for each weapon or skin, and the buttons treat this popup as their panel,
 * with a single Selection shared by both kinds. Each change of it redresses the character and
 * updates the buy button and price. OnCreated fetches the manager, so it must run before Setup.
 * The figures gathered in report are logged when the popup is destroyed.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Customization;

/// <summary>Offers a few skins and weapons at their discount price, to try on and buy.</summary>
public sealed class RandomShopPopup : Popup, IOutfitSelectionPanelBase<WeaponAsset>, IOutfitSelectionPanelBase<SkinAsset>
{
    public Action? onPurchaseSuccess;
    public Action? onPurchaseFailure;
    public required Template<SkinSelectButton> skinButtonTemplate;
    public required Template<WeaponSelectButton> weaponButtonTemplate;
    public required SceneObject itemsPanel;
    public required CharacterVisuals character;
    public required Button selectionBuyButton;
    public required PriceTag selectionPriceTag;

    /// <summary>How many offers are left, written when one is bought.</summary>
    public required IntVariable buyableItemsVar;

    private readonly List<IWardrobeSelectButton> buttons = [];
    private readonly Report report = new();
    private CustomizationManager customizationManager = null!;

    public event Action<WeaponAsset?>? WeaponSelectionChanged;
    public event Action<SkinAsset?>? SkinSelectionChanged;

    // The shop has no tabs, so it is never brought to the front.
    public event Action? Activated { add { } remove { } }

    /// <summary>
    /// Both interfaces ask for an event of this name with different types, so each is implemented
    /// explicitly and passed on to an event with its own name.
    /// </summary>
    event Action<WeaponAsset?>? IOutfitSelectionPanelBase<WeaponAsset>.SelectionChanged
    {
        add => WeaponSelectionChanged += value;
        remove => WeaponSelectionChanged -= value;
    }

    event Action<SkinAsset?>? IOutfitSelectionPanelBase<SkinAsset>.SelectionChanged
    {
        add => SkinSelectionChanged += value;
        remove => SkinSelectionChanged -= value;
    }

    public CustomizationAssetBase? Selection
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            // Both events are raised on each change, one of them with null. Going from a weapon to
            // a skin thus tells the weapon's listeners that their choice is gone.
            SkinSelectionChanged?.Invoke(value as SkinAsset);
            WeaponSelectionChanged?.Invoke(value as WeaponAsset);
            OnSelectionChanged();
        }
    }

    /// <summary>
    /// Reads as null while an item of the other kind is selected. Setting null through either
    /// interface clears the selection, whichever kind it holds.
    /// </summary>
    WeaponAsset? IOutfitSelectionPanelBase<WeaponAsset>.Selection { get => Selection as WeaponAsset; set => Selection = value; }
    SkinAsset? IOutfitSelectionPanelBase<SkinAsset>.Selection { get => Selection as SkinAsset; set => Selection = value; }

    private bool IsSelectionForSale => Selection is not null && !customizationManager.IsItemEnabled(Selection);

    public void Setup(CustomizationAssetBase[] shopItems)
    {
        foreach (var button in buttons) button.sceneObject.Destroy();
        buttons.Clear();
        var coins = ProgressManager.Instance.coinWallet;
        // Each price is compared with the whole wallet on its own: 100 coins against prices of 60,
        // 70 and 120 give 2, though the coins do not cover both. A new Setup replaces this count,
        // while the purchase totals run on.
        report.affordableItemCount = shopItems.Count(item => coins.CanSpend(item.discountTransaction.currencyPrice));
        var (weapons, skins) = (customizationManager.WeaponsWardrobe, customizationManager.SkinsWardrobe);
        foreach (var item in shopItems)
        {
            if (item is WeaponAsset weapon) AddButton(weaponButtonTemplate.Spawn(itemsPanel), this, weapons, weapon);
            if (item is SkinAsset skin) AddButton(skinButtonTemplate.Spawn(itemsPanel), this, skins, skin);
        }
        // Called directly because filling the shop does not change Selection, and the character
        // and buy button must still be brought up to date.
        OnSelectionChanged();
    }

    public void GenerateNewShop() => Setup(customizationManager.GetNewRandomShop());

    public void OnSkipButton()
    {
        if (IsClosed) return;
        Close();
        AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.PostRoundShopSkipped);
    }

    public void OnBuyClicked()
    {
        if (IsClosed || !IsSelectionForSale) return;
        // Read before the purchase, because the selection may have changed by the time the
        // callback runs.
        var price = Selection!.discountTransaction.currencyPrice;
        customizationManager.TryPurchase(Selection, isDiscountTransaction: true, paid =>
        {
            // The report counts tries, not sales: one that fails for want of coins counts at the price asked.
            (report.purchaseCount, report.spentCoins) = (report.purchaseCount + 1, report.spentCoins + price);
            // A purchase changes ownership but not Selection, so the buy button has to be
            // refreshed here to disappear once the item is owned.
            OnSelectionChanged();
            (paid ? onPurchaseSuccess : onPurchaseFailure)?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        selectionBuyButton.Clicked += OnBuyClicked;
        customizationManager = CustomizationManager.Instance;
        customizationManager.SkinsWardrobe.Enabled += CountBuyableItems;
        customizationManager.WeaponsWardrobe.Enabled += CountBuyableItems;
    }

    protected override void OnDestroyed()
    {
        customizationManager.SkinsWardrobe.Enabled -= CountBuyableItems;
        customizationManager.WeaponsWardrobe.Enabled -= CountBuyableItems;
        // Goes through Existing with a null check, so nothing is logged if there is no analytics
        // manager at this point.
        AnalyticsManager.Existing?.Adapter.LogMultiParamsEvent(AnalyticsNames.PostRoundShopFinished,
            ("purchases", report.purchaseCount), ("affordable_items", report.affordableItemCount),
            ("spent_coins", report.spentCoins), ("coin", report.spentCoins));
    }

    private void AddButton<T>(WardrobeSelectButton<T> button, IOutfitSelectionPanelBase<T> owner, Wardrobe<T> wardrobe, T item)
        where T : CustomizationAssetBase
    {
        button.Init(owner, wardrobe, item, isDiscountTransaction: true, lockedSpriteAllowed: false);
        buttons.Add(button);
    }

    private void OnSelectionChanged()
    {
        // The kind that is not selected falls back to what the player wears, so a skin is tried on
        // without the weapon tried before it.
        character.ApplyWeapon(Selection as WeaponAsset ?? customizationManager.WeaponsWardrobe.Equipped);
        character.ApplySkin(Selection as SkinAsset ?? customizationManager.SkinsWardrobe.Equipped);
        // The wish comes in time for the loads started above, because the state machine places
        // their models a frame or more later.
        character.SetWeaponVisibility(Selection is WeaponAsset);
        selectionBuyButton.SceneObject.Active = IsSelectionForSale;
        if (Selection is not null) selectionPriceTag.Refresh(Selection.discountTransaction);
    }

    /// <summary>
    /// Counts afresh instead of subtracting one, so enabling an item that was owned already does
    /// not lower the number. Wardrobe sets the status before it raises Enabled, so with three
    /// unowned offers the first purchase gives 2.
    /// </summary>
    private void CountBuyableItems(CustomizationAssetBase _) => buyableItemsVar.Value = buttons.Count(button => !button.IsItemEnabled);

    private sealed class Report
    {
        public int affordableItemCount;
        public int purchaseCount;
        public int spentCoins;
    }
}
