namespace Norvane.Basics.Audio;

/// <summary>How one sound effect is played.</summary>
public sealed class ClipParameters
{
    /// <summary>The least game time between two starts of the same sound.</summary>
    public float minInterval = 0.1f;
    public float clipVolume = 1;
    public MixerGroup? mixerGroup;
    public AudioTrack? audioTrack;
    public int audioTrackPriority;

    public static ClipParameters Default => new();
}
