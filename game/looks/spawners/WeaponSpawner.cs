/*
 * Spawns a weapon with its decorations, and informs the animator and the effects spawner before
 * the base class configures the instances.
 */
namespace Norvane.Duskhollow.Customization;

public sealed class WeaponSpawner(CharacterVisuals view) : DecorationSpawner<WeaponAsset>(view)
{
    private const string weaponTypeVar = "WeaponType";

    /// <summary>
    /// GetAssetRefs puts the weapon first. If its model was left out, a decoration that is no
    /// Weapon may stand first, and this is null.
    /// </summary>
    public Weapon? WeaponInstance => Instances is [Weapon weapon, ..] ? weapon.OrNull() : null;
    public IEnumerable<SkinDecoration> ExtraDecorations => Instances.Where(piece => piece != WeaponInstance);

    protected override IEnumerable<Template?> GetAssetRefs(WeaponAsset asset) => [asset.weaponRef, .. asset.decorationRefs];

    protected override void ConfigureInstances()
    {
        if (View.ActiveCharacterInstance is null || Asset is null) return;
        View.CharacterAnimator?.SetInteger(weaponTypeVar, (int)Asset.attackType);
        View.SceneObject.Find<CharacterVisualsEffectsSpawner>()?.WeaponRefreshed();
        base.ConfigureInstances();
    }
}
