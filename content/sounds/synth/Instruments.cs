/*
 * Turns notes and simple noises into Ring, Tone and Noise calls on a tape. Methods with the
 * Instrument signature are handed to Tape.Play and to Song, which strikes one for each note; the
 * extension methods return the tape so that recipes can chain them. Nothing is kept between calls,
 * so the tape holds the whole result. The factor on a partial's gain sets its share of the note.
 */
namespace Gloomrun.Content.Synth;

internal delegate void Instrument(Tape tape, float at, float hz, float seconds, float gain);

/// <summary>The village band. Struck instruments ring for as long as they like; blown ones hold for the note's length.</summary>
internal static class Instruments
{
    /// <summary>
    /// Sparkle picks with (int)(luck * 6), so a luck of 0.5 gives index 3, D7. Luck has to stay
    /// below 1, or the index would run past the end.
    /// </summary>
    private static readonly string[] SparkleNotes = ["G6", "A6", "C7", "D7", "E7", "G7"];

    public static void Pluck(Tape tape, float at, float hz, float seconds, float gain)
    {
        // A note of 0.3 s rings for 0.9 s; from about 0.77 s on, the cap of 1.6 s holds.
        var ring = Math.Min(1.6f, 0.45f + seconds * 1.5f);
        // Higher partials are weaker and die sooner: at n = 2 the ring is divided by 1.62 and the
        // gain by 2.83.
        for (var n = 1; n <= 6; n++) tape.Ring(at, hz * n, ring / MathF.Pow(n, 0.7f), gain * 0.8f / MathF.Pow(n, 1.5f));
    }

    public static void Pizzicato(Tape tape, float at, float hz, float seconds, float gain)
    {
        // The held length plays no part here: the fourth partial rings 0.21 s under any note.
        for (var n = 1; n <= 5; n++) tape.Ring(at, hz * n, 0.42f / MathF.Sqrt(n), gain * 0.8f / MathF.Pow(n, 1.2f));
    }

    public static void Marimba(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Ring(at, hz, 0.65f, gain).Ring(at, hz * 4, 0.14f, gain * 0.25f).Ring(at, hz * 9.2f, 0.04f, gain * 0.08f);

    /// <summary>
    /// The partials at 3.01 and 4.2 are not whole multiples of the note, which gives the metallic
    /// colour.
    /// </summary>
    public static void Bell(Tape tape, float at, float hz, float seconds, float gain) => tape
        .Ring(at, hz, 1.5f, gain * 0.8f).Ring(at, hz * 2, 0.9f, gain * 0.22f).Ring(at, hz * 3.01f, 0.5f, gain * 0.1f)
        .Ring(at, hz * 4.2f, 0.2f, gain * 0.06f);

    public static void MusicBox(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Ring(at, hz, 2.2f, gain * 0.7f).Ring(at, hz * 2.003f, 1, gain * 0.12f).Ring(at, hz * 5.4f, 0.12f, gain * 0.1f);

    public static void Glint(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Ring(at, hz, 0.25f + seconds * 1.5f, gain).Ring(at, hz * 2, 0.15f, gain * 0.2f);

    public static void Flute(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Tone(at, seconds + 0.05f, hz, hz, gain * 0.42f, [1, 0.18f, 0.08f], attack: 0.035f, release: 0.12f, vibrato: 0.005f);

    /// <summary>
    /// Stops at 95 percent of the note, so that repeated notes are parted, where the flute runs
    /// 0.05 s over into the next.
    /// </summary>
    public static void Reed(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Tone(at, seconds * 0.95f, hz, hz, gain * 0.4f, [1, 0.08f, 0.45f, 0.05f, 0.22f, 0, 0.08f], attack: 0.018f, vibrato: 0.003f);

    public static void Horn(Tape tape, float at, float hz, float seconds, float gain) => tape
        .Tone(at, seconds + 0.02f, hz, hz, gain * 0.3f, [1, 0.6f, 0.35f, 0.2f, 0.1f, 0.05f], attack: 0.025f, release: 0.09f, vibrato: 0.004f);

    /// <summary>
    /// Attack and release need 0.85 s together, so a note should be held for at least 0.55 s.
    /// </summary>
    public static void Pad(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Tone(at, seconds + 0.3f, hz, hz, gain * 0.2f, [1, 0.3f, 0.12f], attack: 0.3f, release: 0.55f);

    // Strong overtones, so that small speakers carry it too.
    public static void Bass(Tape tape, float at, float hz, float seconds, float gain) =>
        tape.Tone(at, seconds, hz, hz, gain * 0.5f, [1, 0.5f, 0.2f, 0.08f], release: seconds * 0.7f).Ring(at, hz * 3, 0.15f, gain * 0.15f);

    /// <summary>
    /// Attack and release add up to the full 0.15 s, which leaves no level part, so change the
    /// three together. The default 150 Hz falls to 60.
    /// </summary>
    public static Tape Thump(this Tape tape, float at, float gain = 1, float hz = 150) =>
        tape.Tone(at, 0.15f, hz, hz * 0.4f, gain, [1, 0.25f], attack: 0.002f, release: 0.148f);

    public static Tape Knock(this Tape tape, float at, float hz, float gain = 1) =>
        tape.Ring(at, hz, 0.11f, gain).Ring(at, hz * 2.4f, 0.06f, gain * 0.4f).Noise(at, 0.015f, 2200, 1500, gain * 0.3f);

    public static Tape Metal(this Tape tape, float at, float hz, float seconds, float gain = 1) => tape
        .Ring(at, hz, seconds, gain).Ring(at, hz * 1.59f, seconds * 0.8f, gain * 0.6f).Ring(at, hz * 2.14f, seconds * 0.6f, gain * 0.5f)
        .Ring(at, hz * 3.17f, seconds * 0.4f, gain * 0.35f).Ring(at, hz * 4.6f, seconds * 0.25f, gain * 0.2f);

    /// <summary>A drop or a pop: a short tone that leaps up.</summary>
    public static Tape Bubble(this Tape tape, float at, float hz, float gain = 1) =>
        tape.Tone(at, 0.07f, hz, hz * 2, gain, attack: 0.003f, release: 0.06f);

    /// <summary>
    /// Swells for the first 40 percent, which is 0.144 s of a whoosh of 0.36 s.
    /// </summary>
    public static Tape Whoosh(this Tape tape, float at, float seconds, float fromHz, float toHz, float gain = 1) =>
        tape.Noise(at, seconds, fromHz, toHz, gain, attack: seconds * 0.4f, width: 0.45f);

    /// <summary>Tiny high bells of the pentatonic scale, which suits every tune.</summary>
    public static Tape Sparkle(this Tape tape, int count, float from, float to, float gain = 0.25f) =>
        tape.Scatter(count, from, to, (at, luck) => Glint(tape, at, Pitch.Hz(SparkleNotes[(int)(luck * SparkleNotes.Length)]), 0.05f, gain));
}
