/*
 * Applies skin, weapon, animator flag and speed factor to the impostor above it in a single Fire
 * call.
 */
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Impostor;

/// <summary>Once fired, its impostor looks and shuffles like a zombie.</summary>
public sealed class ImpostorZombieModeSetup : Component
{
    public required SkinAsset zombieHat;
    public required WeaponAsset weapon;
    public required FloatVariable speedDebuffVariable;

    public void Fire()
    {
        var character = SceneObject.GetAbove<ImpostorCharacter>();
        character.visuals.ApplySkin(zombieHat);
        character.visuals.ApplyWeapon(weapon);
        character.visuals.EnableAnimatorBool("isZombie");
        // Registered under this component, so a second Fire replaces the factor instead of
        // stacking it; the variable is read just at this moment.
        character.Movement.AddSpeedModifier(this, speedDebuffVariable.Value, FloatStat.Modifier.Multiplicative);
    }
}
