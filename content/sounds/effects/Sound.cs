using System.Runtime.CompilerServices;
using Gloomrun.Content.Synth;
using Norvane.Basics.Audio;

namespace Gloomrun.Content;

/// <summary>An entry of <see cref="Sfx"/>. It is a clip, and it also stands for the run's sound effect of the same name.</summary>
public sealed class Sound : SynthClip
{
    /// <param name="variants">Further takes, each this many semitones away, for sounds that are heard often.</param>
    internal Sound(SoundKind kind, float seconds, Action<Tape> record, float[]? variants = null, [CallerMemberName] string name = "")
        : base(kind, (int)(seconds * SampleRate), record)
    {
        Name = name;
        Variants = [.. (variants ?? []).Select((shift, index) => new SynthClip(kind, SampleCount, record, shift) { Name = $"{name}{index + 2}" })];
    }

    internal SynthClip[] Variants { get; }

    public void Play() => AudioManager.Instance.OnSoundEffectTrigger((SoundEffectAsset)this);

    public static implicit operator SoundEffectAsset(Sound sound) => Assets.Get<SoundEffectAsset>(sound.Name);
}
