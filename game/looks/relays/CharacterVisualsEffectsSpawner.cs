/*
 * Replaces the attack-type effects on a character each time WeaponRefreshed is called, keeping
 * them in one slot so they can be removed together.
 */
namespace Norvane.Duskhollow.Customization;

/// <summary>Hangs the effects of the weapon's attack type on the character.</summary>
public sealed class CharacterVisualsEffectsSpawner : Component
{
    public FxTableEntry[] weaponEffects = [];

    private CharacterVisuals Visuals => field ??= SceneObject.Get<CharacterVisuals>();
    private SkinDecorationSlot WeaponDecorations => field ??= new SkinDecorationSlot(Visuals);

    public void WeaponRefreshed()
    {
        // Clearing comes before the check, so the old effects also go when the new weapon has none
        // or there is no weapon.
        WeaponDecorations.Clear();
        if (Visuals.Weapon is not { useAttackTypeFx: true } weapon) return;
        var entry = Array.Find(weaponEffects, entry => entry.attackType == weapon.attackType);
        foreach (var template in entry?.decorations ?? []) WeaponDecorations.Spawn(template);
    }

    public sealed record FxTableEntry(WeaponAsset.AttackType attackType, Template[] decorations);
}
