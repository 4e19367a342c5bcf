namespace Gloomrun.Engine;

/// <summary>A rounded rectangle: flat, or chunky with an outline, a darker lip below and a streak of gloss on top.</summary>
public sealed class Box : Graphic
{
    public Box() => RaycastTarget = true;

    /// <summary>At most half the shorter side is used, so a large radius makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>When set, the fill runs from the colour at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Lies inside the rectangle.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public float Lip { get; set; }
    public bool Gloss { get; set; }

    /// <summary>Draws the outline alone.</summary>
    public bool Hollow { get; set; }
}
