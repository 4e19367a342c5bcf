/*
 * Turns a line of syllables into a voice clip. Say works out the length and hands SynthClip a
 * recording step, which places one Chirp after another on the tape; Chirp shapes the overtones
 * with Resonance to form the vowel.
 */
using Gloomrun.Content.Synth;

namespace Gloomrun.Content;

/// <summary>One animal's way of chirping.</summary>
/// <param name="Size">Scales the vowels' resonances: above 1 is a small mouth.</param>
/// <param name="Buzz">From 0, a pure whistle, to 1, a reedy voice.</param>
/// <param name="Drawl">Stretches every syllable.</param>
internal sealed record Throat(string Note, float Size, float Buzz, float Drawl, float Warble = 0.01f, float WarbleHz = 7, float Breath = 0)
{
    private const float Gap = 0.025f;

    public SynthClip Say(string name, Syllable[] line)
    {
        // This must add up the same steps as the recording loop below, or the end is lost.
        // Syllables of 0.1 and 0.22 at Drawl 1 give 0.125 + 0.245 + 0.12 = 0.49 seconds.
        var seconds = line.Sum(syllable => (syllable.Seconds + Gap) * Drawl) + 0.12f;
        return new SynthClip(SoundKind.Voice, (int)(seconds * Tape.Rate), tape =>
        {
            var at = 0f;
            foreach (var syllable in line)
            {
                Chirp(tape, at, syllable);
                at += (syllable.Seconds + Gap) * Drawl;
            }
            // The room works on what is already recorded, so it comes last.
            tape.Room(0.1f);
        })
        { Name = name };
    }

    private void Chirp(Tape tape, float at, Syllable syllable)
    {
        var (from, to) = (Pitch.Hz(Note) * Pitch.Ratio(syllable.From), Pitch.Hz(Note) * Pitch.Ratio(syllable.To));
        // Any letter but a, e, i and o gets the last pair.
        var (low, high) = syllable.Vowel switch { 'a' => (800, 1250), 'e' => (550, 1900), 'i' => (330, 2400), 'o' => (500, 880), _ => (340, 750) };
        var harmonics = new float[14];
        for (var n = 1; n <= harmonics.Length; n++)
        {
            // Dividing by Size moves the resonances up: at 1.7, a peak at 330 Hz lands at 561.
            var hz = n * (from + to) / 2 / Size;
            harmonics[n - 1] = (n == 1 ? 0.7f : 0) + Buzz * (Resonance(hz, low) + 0.6f * Resonance(hz, high)) * 2 / MathF.Sqrt(n);
        }
        var seconds = syllable.Seconds * Drawl;
        tape.Tone(at, seconds, from, to, 1, harmonics, attack: 0.018f, release: seconds * 0.45f, Warble, WarbleHz);
        if (Breath > 0) tape.Noise(at, seconds, high * Size, high * Size, Breath, attack: 0.01f);
    }

    /// <summary>
    /// Gives 1 at the centre and half at 170 Hz to either side.
    /// </summary>
    private static float Resonance(float hz, float centre) => 1 / (1 + MathF.Pow((hz - centre) / 170, 2));
}
