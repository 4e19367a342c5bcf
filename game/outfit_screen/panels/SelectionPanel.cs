/*
 * Builds the buttons of a tab once, on creation, and then keeps buttons, model and purchase panel
 * in step with one selection. A button's tap, or a later showing of the tab, goes through the
 * Selection setter, which tells each of them in turn. Subclasses supply the wardrobe and say how a
 * selection is put on the model. OnCreated has to run before the rest, as it finds the wardrobe
 * and sets the starting selection that the buttons read in Init.
 */
using Norvane.Customization;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Customization;

/// <summary>A tab of the outfit screen: a button for each item of a wardrobe, and a selection that is previewed and offered for sale.</summary>
public abstract class SelectionPanel<T, TButton> : Component, IOutfitSelectionPanelBase<T>
    where T : CustomizationAssetBase
    where TButton : ItemButton<T>
{
    public TutorialClickAdvice? tutorialAdviceElement;

    /// <summary>The button that the advice follows, in catalogue order.</summary>
    public int tutorialElementIndex;

    public CharacterVisuals model = null!;
    public OutfitPurchasePanel purchasePanel = null!;
    public bool useDividers = true;
    public Template<OutfitPanelDivider> dividerTemplate = null!;

    /// <summary>Holds all the buttons when there are no dividers.</summary>
    public Template contentAreaTemplate = null!;

    public required Template<TButton> buttonTemplate;
    public SceneObject buttonPanel = null!;
    public bool useDiscountTransactions;

    /// <summary>Played by the model after each change of selection; empty for none.</summary>
    public string changeAnimation = "";

    private T selection = null!;
    private bool started;

    public event Action<T?>? SelectionChanged;
    public event Action? Activated;

    /// <summary>The change has taken effect everywhere.</summary>
    public event Action<T>? AfterSelectionChanged;

    public T Selection
    {
        get => selection;
        set
        {
            if (value == selection) return;
            selection = value;
            SelectionChanged?.Invoke(value);
            ApplyCharacter(model, value, wasChange: true);
            RefreshPurchasePanel();
            if (changeAnimation != "") model.PlayAnimation(changeAnimation);
            AfterSelectionChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Through the interface null means back to the equipped item, so clearing a selection undoes a
    /// try-on.
    /// </summary>
    T? IOutfitSelectionPanelBase<T>.Selection { get => Selection; set => Selection = value ?? wardrobe.Equipped; }

    protected IWardrobe<T> wardrobe { get; private set; } = null!;

    public void ActivatePanel()
    {
        Activated?.Invoke();
        RefreshPurchasePanel();
        OnActivate();
    }

    protected abstract IWardrobe<T> FindWardrobe();
    protected abstract void ApplyCharacter(CharacterVisuals model, T selection, bool wasChange);
    protected abstract void PrepareForTutorial(TButton button);
    protected virtual void OnActivate() { }

    protected void RefreshPurchasePanel() => purchasePanel.Refresh(Selection, null);

    protected override void OnCreated()
    {
        wardrobe = FindWardrobe();
        // Set on the field, not the property, which would raise events and dress the model. It
        // must precede SetupUI, whose buttons ask for it.
        selection = wardrobe.Equipped;
        SetupUI();
    }

    protected override void OnStart() => started = true;

    protected override void OnEnabled()
    {
        // Before OnStart has run, the field is set without events and the model is left alone.
        if (!started)
        {
            selection = wardrobe.Equipped;
            return;
        }
        Selection = wardrobe.Equipped;
        // The setter does nothing if the equipped item was still selected, so the model is dressed
        // here in either case, and not as a change.
        ApplyCharacter(model, Selection, wasChange: false);
    }

    // What was only tried on is taken off again.
    protected override void OnDisabled()
    {
        if (started) ApplyCharacter(model, wardrobe.Equipped, wasChange: false);
    }

    private void SetupUI()
    {
        // Each rarity gets a divider in the enum's order, even one without items.
        var dividers = useDividers ? Enum.GetValues<CustomizationItemRarity>().ToDictionary(rarity => rarity, SpawnDivider) : null;
        var genericContentArea = useDividers ? null : contentAreaTemplate.Spawn(buttonPanel);
        foreach (var (index, item) in wardrobe.AllItems.Index())
        {
            var button = buttonTemplate.Spawn(dividers?[item.rarity].contentArea ?? genericContentArea);
            button.Init(this, wardrobe, item, useDiscountTransactions, lockedSpriteAllowed: true);
            // The index counts through the whole wardrobe, not within a rarity: 2 means the third
            // item of AllItems.
            if (tutorialAdviceElement is null || index != tutorialElementIndex) continue;
            tutorialAdviceElement.Follow(button.SceneObject);
            PrepareForTutorial(button);
        }
    }

    private OutfitPanelDivider SpawnDivider(CustomizationItemRarity rarity)
    {
        var divider = dividerTemplate.Spawn(buttonPanel);
        divider.Init(rarity);
        return divider;
    }
}
