/*
 * Shows a powerup's icon and colour on an orb and gives that powerup to a character that enters
 * and can collect. Collecting switches the pickup off, and a delayed callback switches it on again
 * after respawnTime seconds. With no powerup set, entering does nothing.
 */
using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Powerups;

/// <summary>An orb that gives its powerup to the player and comes back after a while.</summary>
public sealed class PowerupPickup : ObjectCheckArea<IPlayableCharacter>
{
    public PowerupAsset? powerup;
    public required SceneObject visualsPivot;
    public required MeshRenderer orb;
    public required SpriteRenderer iconSprite;
    public Action? CollectEvent;
    public required SoundEffectAsset defaultSfx;
    public float _respawnTime = 10;
    public FloatVariable? respawnTimeOverride;

    public float respawnTime => respawnTimeOverride?.Value ?? _respawnTime;

    public void Init(PowerupAsset shown)
    {
        iconSprite.Sprite = shown.iconSprite;
        orb.Color = shown.color;
    }

    protected override void OnStart()
    {
        if (powerup is not null) Init(powerup);
    }

    protected override void OnEnter(IPlayableCharacter character)
    {
        if (Enabled && character.CanCollect) OnCollectedBy(character);
    }

    private void OnCollectedBy(IPlayableCharacter character)
    {
        if (powerup is null) return;
        SetAvailable(false);
        character.powerupHolder.GivePowerup(powerup, infiniteDuration: false);
        AudioManager.Instance.OnSoundEffectTrigger(powerup.startSoundEffect ?? defaultSfx);
        CollectEvent?.Invoke();
        // The wait can outlast this pickup, so OrNull is asked before it is switched on.
        Wait.ForSecondsThenDo(respawnTime, () => this.OrNull()?.SetAvailable(true));
    }

    /// <summary>
    /// Enabled and the visuals change together, and OnEnter tests Enabled, so an orb hidden here
    /// gives nothing.
    /// </summary>
    private void SetAvailable(bool available) => Enabled = visualsPivot.Active = available;
}
