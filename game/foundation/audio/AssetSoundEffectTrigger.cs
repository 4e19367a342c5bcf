/*
 * Plays a sound effect asset through the AudioManager, on call or at start.
 */
namespace Norvane.Basics.Audio;

public class AssetSoundEffectTrigger : Component
{
    public bool triggerOnStart;
    public SoundEffectAsset? asset;

    public virtual void Play() => PlayAsset();

    protected override void OnStart()
    {
        // Goes past the virtual Play, so an override does not change the sound at start.
        if (triggerOnStart) PlayAsset();
    }

    private void PlayAsset() => AudioManager.Instance.OnSoundEffectTrigger(asset);
}
