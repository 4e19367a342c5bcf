namespace Norvane.Duskhollow.Customization;

/// <summary>A tab of things to wear.</summary>
public abstract class OutfitSelectionPanelBase<T> : SelectionPanel<T, WardrobeSelectButton<T>> where T : CustomizationAssetBase
{
    protected override void PrepareForTutorial(WardrobeSelectButton<T> button) => button.PrepareForTutorial();

    protected override void OnCreated()
    {
        base.OnCreated();
        wardrobe.Enabled += OnItemEnabled;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshPurchasePanel();
    }

    protected override void OnDestroyed() => wardrobe.Enabled -= OnItemEnabled;

    // The purchase panel is shared, and belongs to the tab that is open.
    private void OnItemEnabled(T item)
    {
        if (IsActiveAndEnabled) RefreshPurchasePanel();
    }
}
