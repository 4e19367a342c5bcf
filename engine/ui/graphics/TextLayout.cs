namespace Gloomrun.Engine;

/// <summary>A text broken into lines at the size that fits. It needs no font, so it is the same with and without a window.</summary>
public sealed record TextLayout(string[] Lines, float FontSize)
{
    public const float LineHeight = 1.22f;

    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.95f;
    private const int UsualAdvance = 70;

    // The width of each character from the space to the tilde, in hundredths of the font size.
    private static ReadOnlySpan<byte> Advances =>
    [
        24, 34, 55, 65, 66, 102, 67, 34, 38, 38, 56, 68, 33, 47, 33, 39, 67, 49, 63, 65, 68, 64, 65, 58, 65, 65, 33, 34, 68, 68, 68, 56,
        102, 75, 66, 74, 72, 61, 59, 75, 75, 28, 58, 72, 57, 93, 76, 77, 65, 78, 66, 66, 67, 73, 75, 104, 74, 73, 66, 38, 39, 38, 49, 48,
        37, 58, 63, 59, 63, 60, 40, 63, 62, 27, 27, 58, 27, 91, 62, 61, 63, 63, 41, 56, 37, 62, 60, 85, 58, 60, 57, 47, 37, 47, 68,
    ];

    public float Height => (1 + (Lines.Length - 1) * LineHeight) * FontSize;

    /// <summary>The width of the longest line at font size 1.</summary>
    public static float WidthOf(ReadOnlySpan<char> text)
    {
        var (widest, width) = (0, 0);
        foreach (var character in text)
        {
            width = character == '\n' ? 0 : width + (character is >= ' ' and <= '~' ? Advances[character - ' '] : UsualAdvance);
            widest = Math.Max(widest, width);
        }
        return widest / 100f;
    }

    internal static TextLayout Fit(string text, float size, bool wraps, Vector2 room)
    {
        for (; ; size *= ShrinkStep)
        {
            var layout = new TextLayout(wraps ? Wrap(text, room.X / size) : text.Split('\n'), size);
            var width = layout.Lines.Max(static line => WidthOf(line)) * size;
            var scale = Math.Min(width > 0 ? room.X / width : 1, room.Y / layout.Height);
            if (scale >= 1) return layout;
            if (!wraps || size <= SmallestSize) return layout with { FontSize = size * scale };
        }
    }

    private static string[] Wrap(string text, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                var breaks = line is not null && WidthOf(longer) > width;
                if (breaks) lines.Add(line!);
                line = breaks ? word : longer;
            }
            lines.Add(line!);
        }
        return [.. lines];
    }
}
