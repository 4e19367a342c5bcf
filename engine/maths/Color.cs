/*
 * Does colour arithmetic on all four channels, alpha included, and leaves results unclamped until
 * Packed turns them into bytes.
 */
namespace Gloomrun.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Nothing limits t, so a value outside 0 to 1 runs on past either colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * t;

    /// <summary>
    /// White takes on this colour's alpha first, so the blend moves R, G and B and keeps the
    /// opacity.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>Four bytes in memory order R, G, B, A.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>
    /// Clamping keeps a channel out of its neighbours' bits in Packed. The added half rounds to
    /// nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
