/*
 * Fixed colours for the task models, on top of those in Palette. The model code imports both
 * classes with a static using, so a colour used there must not have the same name in both, or the
 * bare name becomes ambiguous. Changing a value recolours each model that uses it.
 */
namespace Gloomrun.Content.Round;

internal static class TaskTones
{
    public static readonly Color Timber = Color.Hex(0xC98A52);
    public static readonly Color Bark = Color.Hex(0x8A5634);
    public static readonly Color Soil = Color.Hex(0x5E3F33);
    public static readonly Color Straw = Color.Hex(0xF2CD78);
    public static readonly Color Clay = Color.Hex(0xE2774D);
    public static readonly Color Iron = Color.Hex(0x56567A);
    public static readonly Color Stone = Color.Hex(0xA9A6C4);
    public static readonly Color Steel = Color.Hex(0xDCE6F5);
    public static readonly Color Brass = Color.Hex(0xF5B83D);
    public static readonly Color Rust = Color.Hex(0x9C5B48);
    public static readonly Color Orange = Color.Hex(0xFF9330);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);
    public static readonly Color Moss = Color.Hex(0x3FA45A);
    public static readonly Color Teal = Color.Hex(0x3FC9C0);
    public static readonly Color Withered = Color.Hex(0xA39A62);
}
