namespace Norvane.Basics.Audio;

public abstract class SoundEffectAsset : Asset
{
    public ClipParameters? parameters;

    /// <summary>The clip to play this time, if there is any.</summary>
    public abstract AudioClip? GetClip();

    protected static AudioClip? PickFrom(IReadOnlyList<AudioClip> clips) =>
        clips.Count == 0 ? null : clips[Rng.Decor.Range(0, clips.Count)];
}
