namespace Gloomrun.Content;

/// <summary>The kit that every screen is made of.</summary>
public static partial class Ui
{
    private const float TextWidth = 960;

    /// <summary>Outlined words, white unless told otherwise, that read on any ground. They shrink to fit the width.</summary>
    public static Widget<Text> Label(string text, float size = 48, Color? color = null, float width = TextWidth) =>
        Words(new Text(text) { Color = color ?? Color.White, Outline = 0.15f, OutlineColor = Palette.Ink }, size, width);

    /// <summary>A screen's headline.</summary>
    public static Widget<Text> Title(string text, Color? color = null, float size = 88) => Label(text, size, color ?? Palette.Lantern);

    /// <summary>Plain words, in ink for cream panels unless told otherwise.</summary>
    public static Widget<Text> Caption(string text, float size = 44, Color? color = null, float width = TextWidth) =>
        Words(new Text(text) { Color = color ?? Palette.Ink }, size, width);

    /// <summary>Plain words that wrap.</summary>
    public static Widget<Text> Paragraph(string text, float width, float height, float size = 44, Color? color = null) =>
        Caption(text, size, color).Sized(width, height).Set(words => (words.Wraps, words.HugsUpTo) = (true, null));

    /// <summary>The words begin at the point that is placed.</summary>
    public static Widget<Text> LeftAligned(this Widget<Text> label) => label.Pivoted(0, 0.5f).Set(text => text.Alignment = Align.Start);

    /// <summary>The words end at the point that is placed.</summary>
    public static Widget<Text> RightAligned(this Widget<Text> label) => label.Pivoted(1, 0.5f).Set(text => text.Alignment = Align.End);

    /// <summary>An icon and a label side by side, centred as one: a price, a prize.</summary>
    public static Widget<Text> Amount(string icon, string text, float size = 56, Color? color = null, float width = TextWidth) =>
        new Widget<Text>("Amount", Label(text, size, color, width - size * 1.5f).As(out var label).Part)
        {
            new RowLayout { Spacing = size * 0.28f },
            Icon(icon, size * 1.2f),
            label.SceneObject,
        }.Sized(width, size * 1.3f);

    /// <summary>A dark capsule with an icon on its left end: a balance, a count, a countdown.</summary>
    public static Widget<Text> Pill(string icon, string text, float width = 320, float height = 80) =>
        new Widget<Text>("Pill", Caption(text, height * 0.56f, Color.White).As(out var label).Part)
        {
            Capsule(Palette.Ink with { A = 0.62f }),
            Icon(icon, height * 1.08f).AtLeft(height / 2),
            label.SceneObject.Filling(height * 1.1f, 0, height * 0.35f, 0),
        }.Sized(width, height);

    /// <summary>A red dot that asks for attention. It pops in whenever it is switched on.</summary>
    public static Widget<Text> Badge(string text = "!", Color? color = null) =>
        new Widget<Text>("Badge", Caption(text, 36, Color.White, width: 40).As(out var label).Part)
        {
            Disc(56, color ?? Palette.Ember).With(label.SceneObject).Pulses(0.08f),
        }.Sized(56, 56).PopsIn();

    private static Widget<Text> Words(Text text, float size, float width)
    {
        (text.FontSize, text.HugsUpTo) = (size, width);
        return new Widget<Text>("Text", text).Sized(width, size * TextLayout.LineHeight * (1 + text.Value.Count('\n')));
    }
}
