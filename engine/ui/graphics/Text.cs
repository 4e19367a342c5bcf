namespace Gloomrun.Engine;

public enum Align { Start, Center, End }

/// <summary>Words that shrink until they fit their rectangle.</summary>
public class Text(string value = "") : Graphic
{
    private (string Value, float FontSize, bool Wraps, Vector2 Room) laidOutFor;

    public string Value { get; set => field = value ?? ""; } = value;

    /// <summary>The largest size it is drawn at.</summary>
    public float FontSize { get; set; } = 48;

    /// <summary>Start is the left.</summary>
    public Align Alignment { get; set; } = Align.Center;

    /// <summary>Start is the top.</summary>
    public Align VerticalAlignment { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>The stroke around the letters, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>For typing a text out while its lines stay where they are.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Inside a row or column its rectangle is as wide as the words, up to this width.</summary>
    public float? HugsUpTo { get; set; }

    public TextLayout Layout
    {
        get
        {
            var wanted = (Value, FontSize, Wraps, Rect.Size);
            if (field is null || wanted != laidOutFor) (field, laidOutFor) = (TextLayout.Fit(Value, FontSize, Wraps, Rect.Size), wanted);
            return field;
        }
    }

    /// <summary>The width of the longest line at full size, unwrapped.</summary>
    public float NaturalWidth => TextLayout.WidthOf(Value) * FontSize;
}
