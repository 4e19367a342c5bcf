/*
 * Gives its powerup to the holder above it on Activate, and clears that holder on Deactivate.
 */
using Norvane.Duskhollow.Powerups;

namespace Norvane.Duskhollow;

/// <summary>Holds a powerup for as long as its character stands still.</summary>
public sealed class StandStillTogglePowerup : CharacterStandStillBehaviour
{
    public required PowerupAsset powerup;

    private PowerupHolder powerupHolder = null!;

    protected override void OnStart()
    {
        base.OnStart();
        powerupHolder = SceneObject.GetAbove<PowerupHolder>();
    }

    /// <summary>
    /// CheckExpiry leaves an instance with infinite duration running, so it is Deactivate that has
    /// to end it.
    /// </summary>
    protected override void Activate() => powerupHolder.GivePowerup(powerup, infiniteDuration: true);

    protected override void Deactivate() => powerupHolder.ClearPowerup();
}
