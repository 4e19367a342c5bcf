/*
 * Measures peak and loudness in one pass each, the latter from a running sum of squares over a
 * sliding window.
 */
namespace Gloomrun.Content.Synth;

public static class Meter
{
    private const int Window = AudioClip.SampleRate / 10;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        double power = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            power += samples[i] * samples[i];
            if (i >= Window) power -= samples[i - Window] * samples[i - Window];
            most = Math.Max(most, power);
        }
        // A clip shorter than the window is still divided by all of it and reads quieter; silence
        // gives negative infinity.
        return 10 * (float)Math.Log10(most / Window);
    }
}
