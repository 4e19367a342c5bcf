using Norvane.Duskhollow.UI;

namespace Gloomrun.Content;

// A null sound is for buttons whose own code chooses what to play.
public static partial class Ui
{
    /// <summary>A chunky button, named after its words. Leaf is go or buy, sky a video, lilac a lesser choice, ember danger.</summary>
    public static Widget<Button> Button(string text, Color color, float width = 600, float height = 160, string? icon = null,
        ButtonPresetType? sound = ButtonPresetType.Basic)
    {
        var (size, room) = (height * 0.38f, width - height * 0.45f);
        var words = icon is null ? Label(text, size, width: room) : Amount(icon, text, size, width: room);
        return Button(color, width, height, sound).Named(text).With(words);
    }

    /// <summary>A chunky button with an empty face, to fill by <c>With</c>.</summary>
    public static Widget<Button> Button(Color color, float width, float height, ButtonPresetType? sound = ButtonPresetType.Basic) =>
        Button(new Button(), color, width, height, sound);

    /// <summary>The same, around a button of a class of your own.</summary>
    public static Widget<T> Button<T>(T button, Color color, float width, float height, ButtonPresetType? sound = ButtonPresetType.Basic)
        where T : Button
    {
        var side = Math.Min(width, height);
        var (radius, lip) = (Math.Min(52, side * 0.3f), Math.Min(20, side * 0.11f));
        var face = new SceneObject("Face").Sized(width, height - lip).Pivoted(0.5f, 1).AtTop(0);
        var body = Panel(0, 0, color, radius).Named("Body").Filling().Set(box => (box.Lip, box.Gloss) = (lip, true))
            .With(Plate(0, 0, Color.Clear, radius - Line).Named("Veil").Filling(Line - 1).As(out var veil), face);
        return Dressed(button, body, face, new ButtonLook { Moving = body, Body = body.Part, Veil = veil }, sound).Sized(width, height);
    }

    /// <summary>A square button with a drawing on it, named after the drawing.</summary>
    public static Widget<Button> IconButton(string icon, Color? color = null, float size = 140,
        ButtonPresetType? sound = ButtonPresetType.Basic) =>
        Button(color ?? Palette.Cream, size, size, sound).Named(icon).With(Icon(icon, size * 0.64f));

    /// <summary>Named "Close", for the corner of a dialog.</summary>
    public static Widget<Button> CloseButton() => IconButton("close", Palette.Ember, 112, ButtonPresetType.Back).Named("Close");

    /// <summary>Named "Back".</summary>
    public static Widget<Button> BackButton() => IconButton("arrowLeft", Palette.Lilac, 128, ButtonPresetType.Back).Named("Back");

    /// <summary>A button with no look of its own: whatever is put in it dips when pressed. For cards and bare words.</summary>
    public static Widget<Button> Tappable(string name, float width, float height, ButtonPresetType? sound = ButtonPresetType.Basic)
    {
        var face = new SceneObject("Face").Filling();
        return Dressed(new Button(), face, face, new ButtonLook { Moving = face }, sound).Named(name).Sized(width, height);
    }

    /// <summary>One of a row of tabs above a cream sheet. It stands up and turns cream while it is the selected one.</summary>
    public static Widget<Button> Tab(string text, Func<bool> isSelected, float width = 250, float height = 100) =>
        Tappable(text, width, height).With(
            Panel(width, height, Palette.Dusk, 28).With(Label(text, 38, width: width - 36)),
            Panel(width, height + 20, radius: 28).At(0, 10).With(Caption(text, 40, width: width - 36)).ShownWhile(isSelected));

    public static Widget<T> OnClick<T>(this Widget<T> button, Action action) where T : Button => button.Set(part => part.Clicked += action);

    /// <summary>An on and off switch.</summary>
    public static Widget<Toggle> Switch(string name, bool isOn = false)
    {
        var track = Panel(0, 0, Palette.Lilac, Round).Filling().With(Disc(76, Color.White).As(out var knob));
        var look = new SwitchLook { Track = track.Part, Knob = knob.Rect };
        return Dressed(new Toggle { IsOn = isOn }, track, track, look, ButtonPresetType.Basic).Named(name).Sized(180, 100);
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static Widget<Slider> Slider(float width, Color? color = null)
    {
        var (bar, knob) = (Bar(width, 40, color), Disc(68, Color.White));
        return new Widget<Slider>("Slider", new Slider { Fill = bar.Part, Handle = knob.UiRect }).Sized(width, 80).With(bar, knob);
    }

    /// <summary>A progress bar worked through a slider's <c>Value</c>.</summary>
    public static Widget<Slider> ValueBar(float width, float height = 48, Color? color = null)
    {
        var bar = Bar(width, height, color);
        var slider = new Slider { Fill = bar.Part, Interactable = false, RaycastTarget = false };
        return new Widget<Slider>("Bar", slider).Sized(width, height).With(bar);
    }

    private static Widget<T> Dressed<T>(T control, SceneObject body, SceneObject face, Component look, ButtonPresetType? sound) where T : Control
    {
        var widget = new Widget<T>("Button", control) { Inside = face };
        widget.Add(body);
        widget.Add(look);
        if (sound is { } preset) widget.Add(new ButtonPresetTriggers { defaultPreset = preset });
        return widget;
    }
}
