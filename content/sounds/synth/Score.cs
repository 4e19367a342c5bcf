namespace Gloomrun.Content.Synth;

/// <summary>
/// Our notation: one sign to a step. "-" holds the note before, "." rests, "+" joins notes that sound together,
/// and "|" or a new line only divides bars for the eye.
/// </summary>
internal static class Score
{
    public readonly record struct Note(string Sign, int Step, int Steps);

    public static string[] Signs(string score) => score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string score)
    {
        var signs = Signs(score);
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] is "-" or ".") continue;
            var steps = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == "-").Count();
            foreach (var sign in signs[step].Split('+')) yield return new Note(sign, step, steps);
        }
    }
}
