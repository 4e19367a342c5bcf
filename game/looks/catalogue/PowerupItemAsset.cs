using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Powerups;

/// <summary>The consumable that puts a powerup's orbs into a round.</summary>
public sealed class PowerupItemAsset : CustomizationAssetBase
{
    /// <summary>Null for the empty item and the random one.</summary>
    public PowerupAsset? powerup;

    public string description = "";

    /// <summary>Buying it gives a random powerup; it is never held itself.</summary>
    public bool randomReward;

    public bool IsValid => powerup is not null;
}
