/*
 * Names the shared colours once, as red, green and blue in hexadecimal, so that meshes, particles
 * and backgrounds agree. Code that wants one translucent takes a copy with another A, as Vacancies
 * does for its chalk.
 */
namespace Gloomrun.Content;

/// <summary>The colours of Duskhollow.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x241B3F);
    public static readonly Color Night = Color.Hex(0x2E2557);
    public static readonly Color Dusk = Color.Hex(0x5B47B8);
    public static readonly Color Lilac = Color.Hex(0xB9AEF5);
    public static readonly Color Cream = Color.Hex(0xFFF4DF);
    public static readonly Color Lantern = Color.Hex(0xFFC93C);
    public static readonly Color Leaf = Color.Hex(0x5FD35B);
    public static readonly Color Ember = Color.Hex(0xFF5D5D);
    public static readonly Color Sky = Color.Hex(0x4FB8FF);
    public static readonly Color Gem = Color.Hex(0xD96BFF);
}
