/*
 * Fixes the consumable button's item type to PowerupItemAsset, and adds nothing else.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow;

public sealed class PowerUpSelectButton : ConsumableWardrobeSelectButton<PowerupItemAsset>;
