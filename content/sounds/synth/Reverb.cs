namespace Gloomrun.Content.Synth;

internal static class Reverb
{
    private const float Feedback = 0.72f;
    private const float Brightness = 0.5f;

    // In samples. They share no factor, so the echoes do not pile up into a pitch.
    private static readonly int[] Delays = [607, 743, 887, 1021, 1187, 1361];

    public static void Apply(Span<float> samples, float amount, bool loop)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var dulled = new float[lines.Length];
        // A loop's room is already ringing with its ending when it starts.
        var leadIn = loop ? Math.Min(samples.Length, 2 * Tape.Rate) : 0;
        for (var i = -leadIn; i < samples.Length; i++)
        {
            var dry = samples[i < 0 ? samples.Length + i : i];
            var wet = 0f;
            for (var n = 0; n < lines.Length; n++)
            {
                ref var echo = ref lines[n][(i + leadIn) % lines[n].Length];
                wet += n % 2 == 0 ? echo : -echo;
                dulled[n] += (echo - dulled[n]) * Brightness;
                // The tiny offset keeps a dying echo out of the slow, denormal numbers.
                echo = dry + dulled[n] * Feedback + 1e-12f;
            }
            if (i >= 0) samples[i] += wet * amount / 3;
        }
    }
}
