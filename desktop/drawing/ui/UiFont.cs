using System.Buffers.Binary;
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Inter Bold, cut out of the font package that is built into the program.</summary>
public static class UiFont
{
    private static readonly Lazy<SKTypeface> Bold = new(Load);

    public static SKFont AtSize(float size) =>
        new(Bold.Value, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    // The package holds an index, in which each name is followed by an offset and a length, and then the files themselves.
    private static SKTypeface Load()
    {
        using var stream = typeof(UiFont).Assembly.GetManifestResourceStream("fonts")!;
        var package = new byte[stream.Length];
        stream.ReadExactly(package);

        var name = "/Assets/Inter-Bold.ttf"u8;
        var entry = package.AsSpan(package.AsSpan().IndexOf(name) + name.Length);
        var files = entry[entry.IndexOf<byte>([0, 1, 0, 0, 0, 0x10])..];
        var file = files.Slice(BinaryPrimitives.ReadInt32LittleEndian(entry), BinaryPrimitives.ReadInt32LittleEndian(entry[4..]));
        using var data = SKData.CreateCopy(file);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("The built-in font cannot be read.");
    }
}
