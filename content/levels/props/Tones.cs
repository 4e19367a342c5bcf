/*
 * Names the material colours that props and floors share through plain or static imports. Changing
 * one value recolours the shapes and floor styles that take it, along with the shades they derive
 * from it by Lighter and Darker.
 */
namespace Gloomrun.Content.Levels;

/// <summary>What scenery is made of.</summary>
internal static class Tones
{
    public static readonly Color Oak = Color.Hex(0xCB8B52), Walnut = Color.Hex(0x96603C), Pine = Color.Hex(0xEBC088), Bark = Color.Hex(0x7A4E3E);
    public static readonly Color Stone = Color.Hex(0xB4AECF), Slate = Color.Hex(0x7E78A6), Iron = Color.Hex(0x474067), Brass = Color.Hex(0xE8AE45);
    public static readonly Color Clay = Color.Hex(0xDE7B55), Straw = Color.Hex(0xF0CB62), Burlap = Color.Hex(0xDDBE8E), Soil = Color.Hex(0x6B4638);
    public static readonly Color Grass = Color.Hex(0x56B45F), Fir = Color.Hex(0x2F8468), Water = Color.Hex(0x63C4FF), Flame = Color.Hex(0xFFDE7A);
    public static readonly Color Rose = Color.Hex(0xFF93B4), Orange = Color.Hex(0xFF9438), Teal = Color.Hex(0x3FC1B4), Plum = Color.Hex(0x9B5FC9);
}
