using Gloomrun.Content.Synth;

namespace Gloomrun.Content;

/// <summary>A clip recorded by our own code and brought to the loudness of its kind.</summary>
public class SynthClip : AudioClip
{
    internal SynthClip(SoundKind kind, int sampleCount, Action<Tape> record, float transpose = 0)
        : base(sampleCount, () => Render(kind, new Tape(sampleCount, loop: kind == SoundKind.Music, transpose), record)) => Kind = kind;

    public SoundKind Kind { get; }

    /// <summary>In decibels, as <see cref="Meter.Loudness"/> measures it.</summary>
    public static float LoudnessOf(SoundKind kind) => kind switch
    {
        SoundKind.Faint => -29,
        SoundKind.Interface => -21,
        SoundKind.Stinger => -14,
        SoundKind.Music => -19,
        _ => -17,
    };

    private static short[] Render(SoundKind kind, Tape tape, Action<Tape> record)
    {
        record(tape);
        return tape.Master(LoudnessOf(kind));
    }
}
