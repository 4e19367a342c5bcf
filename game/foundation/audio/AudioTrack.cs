/*
 * Settles whether a new sound may replace the one playing on the same track.
 */
namespace Norvane.Basics.Audio;

/// <summary>A lane on which only one sound plays at a time.</summary>
public sealed class AudioTrack : Asset
{
    public enum ReplaceMode { Newer, Older, HighestPriority }

    public ReplaceMode mode;

    /// <summary>
    /// Equal priorities keep the current sound: 5 does not replace 5, but 6 does. Older gives way
    /// only when nothing is playing.
    /// </summary>
    public bool ShouldSwitch(ClipParameters? current, ClipParameters replacement) => mode switch
    {
        ReplaceMode.Newer => true,
        ReplaceMode.Older => current is null,
        ReplaceMode.HighestPriority => current is null || current.audioTrackPriority < replacement.audioTrackPriority,
        _ => throw new InvalidOperationException($"Audio track '{Name}' has the unknown mode {mode}."),
    };
}
