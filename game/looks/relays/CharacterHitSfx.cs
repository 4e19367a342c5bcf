/*
 * Plays a hit sound for the view's current weapon whenever the view raises SwingStart, from
 * OnStart until destruction.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Customization;

/// <summary>Plays the weapon's sound as each swing strikes.</summary>
public sealed class CharacterHitSfx : Component
{
    public TableEntry[] weaponEffects = [];
    public ClipParameters? parameters;

    private CharacterVisuals? visuals;

    protected override void OnStart()
    {
        visuals = SceneObject.Get<CharacterVisuals>();
        visuals.events.SwingStart += FireSfx;
    }

    protected override void OnDestroyed() => visuals?.events.SwingStart -= FireSfx;

    private void FireSfx()
    {
        // Without a weapon the swing stays silent.
        if (visuals?.Weapon is not { } weapon) return;
        // The weapon's own sound wins over the table entry for its attack type; with neither, the
        // clip passed on is null.
        var clip = weapon.hitSfxOverride ?? Array.Find(weaponEffects, entry => entry.attackType == weapon.attackType)?.sound;
        AudioManager.Instance.OnSoundEffectTrigger(clip, parameters);
    }

    public sealed record TableEntry(WeaponAsset.AttackType attackType, AudioClip sound);
}
