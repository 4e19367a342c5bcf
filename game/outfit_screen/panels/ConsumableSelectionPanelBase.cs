namespace Norvane.Duskhollow.Customization;

/// <summary>A tab of things that get used up. It activates itself whenever it is shown.</summary>
public abstract class ConsumableSelectionPanelBase<T> : SelectionPanel<T, ConsumableWardrobeSelectButton<T>> where T : CustomizationAssetBase
{
    protected override void PrepareForTutorial(ConsumableWardrobeSelectButton<T> button) => button.ReEnableButton();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ActivatePanel();
    }
}
