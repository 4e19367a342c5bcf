namespace Norvane.Duskhollow.Customization;

/// <summary>An item button of any kind, as its parts and its owner see it.</summary>
public interface IWardrobeSelectButton
{
    event Action? Refreshed;

    bool Selected { get; }

    /// <summary>The item is owned.</summary>
    bool IsItemEnabled { get; }

    CustomizationAssetBase Item { get; }
    SceneObject sceneObject { get; }
    bool ShowPurchaseMethodIcon { get; }

    void TryPurchase();
}
