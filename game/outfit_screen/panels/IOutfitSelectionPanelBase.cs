namespace Norvane.Duskhollow.Customization;

/// <summary>Whatever holds a set of item buttons, of which at most one is selected.</summary>
public interface IOutfitSelectionPanelBase<T> where T : CustomizationAssetBase
{
    event Action<T?>? SelectionChanged;

    /// <summary>It was brought to the front.</summary>
    event Action? Activated;

    T? Selection { get; set; }
}
