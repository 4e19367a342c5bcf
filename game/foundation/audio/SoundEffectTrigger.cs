/*
 * Plays a bare clip through the AudioManager, on call or at start. Without sfxParams the manager's
 * defaults apply.
 */
namespace Norvane.Basics.Audio;

public class SoundEffectTrigger : Component
{
    public bool triggerOnStart;
    public AudioClip? soundEffect;
    public ClipParameters? sfxParams;

    public void Play() => AudioManager.Instance.OnSoundEffectTrigger(soundEffect, sfxParams);

    protected override void OnStart()
    {
        if (triggerOnStart) Play();
    }
}
