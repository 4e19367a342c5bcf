/*
 * Copies a colour with another alpha; the colour passed in is unchanged.
 */
namespace Norvane.Common;

public static class ColorExtensions
{
    public static Color WithAlpha(this Color c, float alpha) => c with { A = alpha };
}
