/*
 * Draws whichever powerup UpdateToMatch was last given, and keeps its number current through the
 * inventory's event. Changes to other powerups are ignored, as are those before the first
 * UpdateToMatch.
 */
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Customization;

/// <summary>The large picture of a powerup, with the number held.</summary>
public sealed class PowerupUIVisuals : Component
{
    public required SceneObject amountBadge;
    public required Text amountText;
    public required Image image;

    private PowerupItemAsset? currentPowerup;
    private Tween? tween;

    private Inventory<PowerupItemAsset> Inventory => field ??= CustomizationManager.Instance.PowerupInventory;

    public void UpdateToMatch(PowerupItemAsset powerup)
    {
        (currentPowerup, image.Sprite) = (powerup, powerup.buttonSprite);
        RefreshAmount(powerup);
    }

    /// <summary>
    /// Bound to the object's life rather than its visibility, so the number also follows changes
    /// made while it is hidden.
    /// </summary>
    protected override void OnCreated() => Inventory.ItemAmountChanged += OnItemAmountChanged;
    protected override void OnDestroyed() => Inventory.ItemAmountChanged -= OnItemAmountChanged;

    private void RefreshAmount(PowerupItemAsset powerup)
    {
        // An invalid powerup has its badge hidden, and the old number stays in the text.
        amountBadge.Active = powerup.IsValid;
        if (powerup.IsValid) amountText.Value = Inventory.GetAmount(powerup).ToString();
    }

    private void OnItemAmountChanged(PowerupItemAsset item, int change)
    {
        if (item != currentPowerup) return;
        RefreshAmount(item);
        if (tween is not { IsPlaying: true }) tween = amountBadge.ShakeScale(new Shake(0.3f, 0.5f));
    }
}
