namespace Gloomrun.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Something that is drawn in its rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }
}
