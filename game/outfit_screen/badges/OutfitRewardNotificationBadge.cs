/*
 * Adds up two kinds of reward: stars to collect for the chosen item type, and one for the random
 * powerup once its cooldown is up. Stars are counted again only when Refresh runs, and kept in a
 * field; the cooldown is polled each frame and added to that stored count. OnStart has to run
 * before Refresh, as it finds the badge and the manager.
 */
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow.Customization;

/// <summary>Counts the rewards that wait on the outfit screen, on a number badge below its object.</summary>
public sealed class OutfitRewardNotificationBadge : Component
{
    public ItemType type;

    private NumberNotificationBadge badge = null!;
    private CustomizationManager? customizationManager;
    private int stars;

    public enum ItemType { All, Weapons, Skins, Characters, Powerups }

    /// <summary>
    /// The "or" joins two patterns, not two conditions, so All also has to wait for the cooldown: 1
    /// when it is up, 0 before.
    /// </summary>
    private int PowerupRewards => type is ItemType.All or ItemType.Powerups && RandomPowerupCooldown.Instance.PowerupRewardCooldown.IsUp ? 1 : 0;

    public void Refresh()
    {
        stars = type switch
        {
            ItemType.All => customizationManager!.GetAllCollectableStarCount(),
            ItemType.Weapons => customizationManager!.GetCollectableStarCount<WeaponAsset>(),
            ItemType.Skins => customizationManager!.GetCollectableStarCount<SkinAsset>(),
            ItemType.Characters => customizationManager!.GetCollectableStarCount<CharacterAsset>(),
            ItemType.Powerups => 0,
            _ => throw new NotImplementedException(),
        };
        badge.SetTo(stars + PowerupRewards);
    }

    protected override void OnStart()
    {
        badge = SceneObject.GetBelow<NumberNotificationBadge>();
        customizationManager = CustomizationManager.Instance;
        customizationManager.StarCollected += Refresh;
        customizationManager.AnyItemEnabled += OnItemEnabled;
        Refresh();
    }

    // The end of the cooldown raises no event.
    protected override void OnUpdate() => badge.SetTo(stars + PowerupRewards);

    protected override void OnDestroyed()
    {
        customizationManager?.StarCollected -= Refresh;
        customizationManager?.AnyItemEnabled -= OnItemEnabled;
    }

    private void OnItemEnabled(CustomizationAssetBase item) => Refresh();
}
