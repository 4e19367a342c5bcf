namespace Gloomrun.Content.Synth;

/// <summary>A stretch of sound being recorded. Times are seconds. On a loop, what rings past the end comes round to the start.</summary>
/// <param name="reel">Silent, and at least <paramref name="sampleCount"/> long.</param>
internal sealed class Tape(float[] reel, int sampleCount, bool loop, float transpose)
{
    public const int Rate = AudioClip.SampleRate;

    private const float HighestHz = 0.42f * Rate;

    private readonly float pitch = Pitch.Ratio(transpose);
    private readonly Rng random = new(sampleCount);

    private Span<float> Samples => reel.AsSpan(0, sampleCount);

    /// <summary>A struck partial that dies away to nothing in <paramref name="seconds"/>.</summary>
    public Tape Ring(float at, float hz, float seconds, float gain = 1)
    {
        if (hz * pitch > HighestHz) return this;
        var count = (int)(seconds * Rate);
        var turn = Complex.FromPolarCoordinates(Math.Exp(-6.5 / count), Math.Tau * hz * pitch / Rate);
        var wave = new Complex(gain, 0);
        for (int i = 0, start = (int)(at * Rate); i < count; i++, wave *= turn) Add(start + i, (float)wave.Imaginary * Math.Min(1, i / 48f));
        return this;
    }

    /// <summary>A held tone that may slide. <paramref name="harmonics"/> are the strengths of its overtones, lowest first.</summary>
    public Tape Tone(float at, float seconds, float fromHz, float toHz, float gain = 1, ReadOnlySpan<float> harmonics = default,
        float attack = 0.008f, float release = 0.06f, float vibrato = 0, float vibratoHz = 5.5f)
    {
        if (harmonics.IsEmpty) harmonics = [1];
        harmonics = harmonics[..Math.Min(harmonics.Length, (int)(HighestHz / pitch / Math.Max(fromHz, toHz)))];
        var count = (int)(seconds * Rate);
        var glide = Math.Pow(toHz / fromHz, 1.0 / count);
        double step = Math.Tau * fromHz * pitch / Rate, phase = 0;
        for (int i = 0, start = (int)(at * Rate); i < count; i++, step *= glide)
        {
            var time = (float)i / Rate;
            phase += vibrato == 0 ? step : step * (1 + vibrato * MathF.Sin(MathF.Tau * vibratoHz * time));
            if (phase > Math.Tau) phase -= Math.Tau;
            var (sin, cos) = MathF.SinCos((float)phase);
            float value = 0, below = 0;
            foreach (var strength in harmonics)
            {
                value += strength * sin;
                (below, sin) = (sin, 2 * cos * sin - below);
            }
            Add(start + i, value * gain * Envelope(time, seconds, attack, release));
        }
        return this;
    }

    /// <summary>Noise through a moving band. It swells for <paramref name="attack"/> and fades for the rest.</summary>
    public Tape Noise(float at, float seconds, float fromHz, float toHz, float gain = 1, float attack = 0.002f, float width = 0.7f)
    {
        var count = (int)(seconds * Rate);
        float low = 0, band = 0;
        for (int i = 0, start = (int)(at * Rate); i < count; i++)
        {
            var hz = Math.Min(HighestHz, pitch * fromHz * MathF.Pow(toHz / fromHz, (float)i / count));
            var tuning = MathF.Tan(MathF.PI * hz / Rate);
            var passed = (band + tuning * (random.Range(-1f, 1f) - low)) / (1 + tuning * (tuning + width));
            low += 2 * tuning * passed;
            band = 2 * passed - band;
            Add(start + i, passed * gain * Envelope((float)i / Rate, seconds, attack, seconds - attack));
        }
        return this;
    }

    /// <summary>Plays a line of <see cref="Score"/> notation, <paramref name="step"/> seconds to a sign.</summary>
    public Tape Play(Instrument instrument, string score, float step = 0.07f, float at = 0, float gain = 1)
    {
        foreach (var note in Score.Read(score)) instrument(this, at + note.Step * step, Pitch.Hz(note.Sign), note.Steps * step, gain);
        return this;
    }

    /// <summary>Does something at <paramref name="count"/> random moments, each with a random number from 0 to 1.</summary>
    public Tape Scatter(int count, float from, float to, Action<float, float> sound)
    {
        for (var i = 0; i < count; i++) sound(random.Range(from, to), random.Value);
        return this;
    }

    /// <summary>Adds the sound of a small wooden room.</summary>
    public Tape Room(float amount = 0.2f)
    {
        Reverb.Apply(Samples, amount, loop);
        return this;
    }

    /// <summary>The finished samples, brought to <paramref name="loudness"/> as far as the headroom allows.</summary>
    public short[] Master(float loudness)
    {
        const float headroom = 0.8f;
        var fade = loop ? 0 : Math.Min(sampleCount / 5, Rate / 8);
        for (var i = 0; i < fade; i++) Samples[^(i + 1)] *= (float)i / fade;

        var gain = Math.Min(MathF.Pow(10, (loudness - Meter.Loudness(Samples)) / 20), headroom / Meter.Peak(Samples));
        var finished = new short[sampleCount];
        for (var i = 0; i < sampleCount; i++) finished[i] = (short)MathF.Round(reel[i] * gain * short.MaxValue);
        return finished;
    }

    private static float Envelope(float time, float seconds, float attack, float release)
    {
        var fall = Math.Min(1, (seconds - time) / release);
        return Math.Min(1, time / attack) * fall * fall;
    }

    private void Add(int index, float value)
    {
        if (index < sampleCount) reel[index] += value;
        else if (loop) reel[index % sampleCount] += value;
    }
}
