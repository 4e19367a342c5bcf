/*
 * Forwards the Enabled events of the skin, weapon and character wardrobes to one action that takes
 * no argument. Powerups are not covered.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Fires when a character, skin or weapon becomes the player's.</summary>
public sealed class ItemPurchaseTrigger : Component
{
    public Action? OnPurchaseEvent;

    private CustomizationManager? manager;

    protected override void OnStart()
    {
        manager = CustomizationManager.Instance;
        manager.SkinsWardrobe.Enabled += Fire;
        manager.WeaponsWardrobe.Enabled += Fire;
        manager.CharactersWardrobe.Enabled += Fire;
    }

    protected override void OnDestroyed()
    {
        manager?.SkinsWardrobe.Enabled -= Fire;
        manager?.WeaponsWardrobe.Enabled -= Fire;
        manager?.CharactersWardrobe.Enabled -= Fire;
    }

    /// <summary>
    /// Follows ownership, not payment, and does not check whether this component is active.
    /// </summary>
    private void Fire(CustomizationAssetBase item) => OnPurchaseEvent?.Invoke();
}
