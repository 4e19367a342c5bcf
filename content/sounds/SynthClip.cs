using Gloomrun.Content.Synth;

namespace Gloomrun.Content;

/// <summary>A clip recorded by our own code and brought to the loudness of its kind.</summary>
public class SynthClip : AudioClip
{
    private static readonly WeakReference<float[]> SpareReel = new([]);

    internal SynthClip(SoundKind kind, int sampleCount, Action<Tape> record, float transpose = 0)
        : base(sampleCount, () => Render(kind, sampleCount, record, transpose)) => Kind = kind;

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

    private static short[] Render(SoundKind kind, int sampleCount, Action<Tape> record, float transpose)
    {
        if (kind != SoundKind.Music) return RecordOn(new float[sampleCount]);

        // A layer of a tune takes megabytes to record, so the layers take turns on one reel while it is still around.
        lock (SpareReel)
        {
            if (!SpareReel.TryGetTarget(out var reel) || reel.Length < sampleCount) SpareReel.SetTarget(reel = new float[sampleCount]);
            Array.Clear(reel);
            return RecordOn(reel);
        }

        short[] RecordOn(float[] reel)
        {
            var tape = new Tape(reel, sampleCount, loop: kind == SoundKind.Music, transpose);
            record(tape);
            return tape.Master(LoudnessOf(kind));
        }
    }
}
