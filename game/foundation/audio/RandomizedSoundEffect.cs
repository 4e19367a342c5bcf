/*
 * Picks any option at random each time, so the same clip can come twice running.
 */
namespace Norvane.Basics.Audio;

public sealed class RandomizedSoundEffect : SoundEffectAsset
{
    public AudioClip[] options = [];

    public override AudioClip? GetClip() => PickFrom(options);
}
