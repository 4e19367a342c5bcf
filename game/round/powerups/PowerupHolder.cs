/*
 * Keeps at most one powerup instance for its character and polls it for expiry on each update.
 */
namespace Norvane.Duskhollow.Powerups;

/// <summary>Runs a character's powerup, one at a time.</summary>
public sealed class PowerupHolder : Component
{
    public PowerupInstance? activePowerup { get; private set; }

    public void GivePowerup(PowerupAsset powerup, bool infiniteDuration)
    {
        var instance = powerup.GenerateInstance();
        instance.HasInfiniteDuration = infiniteDuration;
        if (activePowerup?.TryRefresh(instance) == true) return;
        // The old effect is undone before the new one is applied, since both may change the same
        // character.
        ClearPowerup();
        activePowerup = instance;
        instance.ApplyTo(this);
    }

    public void ClearPowerup()
    {
        activePowerup?.OnCleared();
        activePowerup = null;
    }

    protected override void OnUpdate() => activePowerup?.CheckExpiry();
}
