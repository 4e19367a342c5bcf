using SkiaSharp;

namespace Gloomrun.Playtest;

/// <summary>Tells an empty frame from a screen: no screen of the game is mostly one colour, not even the plain dark ones.</summary>
public static class BlankPicture
{
    /// <summary>The real screens stay below two thirds (the wooden floor of the fixture); an empty frame is all of it.</summary>
    public const float Limit = 0.9f;

    /// <summary>Colours this many steps (of 255) apart in each channel count as one, so a faint speckle stays blank.</summary>
    private const int Tolerance = 4;

    /// <summary>Why the picture is blank, or null when it shows something.</summary>
    public static string? Why(SKImage picture)
    {
        var share = CommonestShare(picture);
        return share < Limit ? null : $"{share * 100:0.0}% of it is one colour";
    }

    /// <summary>The share of the picture near its commonest colour.</summary>
    public static float CommonestShare(SKImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var pixels = bitmap.Pixels;
        var counts = new Dictionary<SKColor, int>();
        foreach (var pixel in pixels) counts[pixel] = counts.GetValueOrDefault(pixel) + 1;
        var commonest = counts.MaxBy(entry => entry.Value).Key;
        var near = pixels.Count(pixel => Near(pixel.Red, commonest.Red) && Near(pixel.Green, commonest.Green) && Near(pixel.Blue, commonest.Blue));
        return (float)near / pixels.Length;
    }

    private static bool Near(byte one, byte other) => Math.Abs(one - other) <= Tolerance;
}
