namespace Gloomrun.Content.Synth;

internal static class Pitch
{
    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    public static float Hz(string note) => Hz(Semitone(note[..^1]) + 12 * (note[^1] - '0'));

    /// <param name="key">Semitones above C0.</param>
    public static float Hz(int key) => 440 * Ratio(key - 57);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    /// <summary>How far above C the letter, with its sharp or flat, at the start of <paramref name="name"/> lies.</summary>
    public static int Semitone(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0) throw new FormatException($"'{name}' is not a note.");
        return natural + name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
    }
}
