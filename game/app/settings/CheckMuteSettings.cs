using Norvane.Basics.Audio;

namespace Norvane.Duskhollow;

/// <summary>Makes an audio source that plays on its own heed the sound switch, each time it is enabled.</summary>
public sealed class CheckMuteSettings : Component
{
    private AudioSource? source;

    protected override void OnCreated() => source = SceneObject.Find<AudioSource>();

    protected override void OnEnabled() => source?.Mute = !AudioManager.Instance.SfxActive;
}
