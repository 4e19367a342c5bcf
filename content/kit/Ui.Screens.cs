using Norvane.Duskhollow.Customization;

namespace Gloomrun.Content;

public static partial class Ui
{
    private const float AfterglowDown = 740;

    private static readonly Color Horizon = Color.Hex(0x7A5CD6);
    private static readonly Color Sunset = Color.Hex(0xE88AA8);

    /// <summary>The top of a scene's own UI. Below zero it is behind the world; popups begin at 100.</summary>
    public static Widget<Canvas> Canvas(string name, int order = 0) => new(name, new Canvas { SortingOrder = order });

    /// <summary>Darkens what is behind a popup and swallows its clicks.</summary>
    public static Widget<Box> Scrim(float darkness = 0.78f) =>
        new Widget<Box>("Scrim", new Box { Color = Color.Hex(0x140F28, darkness) }).FadesIn();

    /// <summary>A cream card that pops in, with its title on a plaque across the top edge. Keep the top 100 units clear.</summary>
    public static Widget<Text> Dialog(string title, float width, float height, Color? plaque = null) =>
        new Widget<Text>("Dialog", Label(title, 64, width: width - 300).As(out var heading).Part)
        {
            Panel(0, 0, radius: 64).Filling().Set(box => box.Lip = 18),
            Panel(width - 220, 136, plaque ?? Palette.Dusk, 44).AtTop(8).Set(box => (box.Lip, box.Gloss) = (12, true))
                .With(heading.SceneObject.At(0, 4)),
        }.Sized(width, height).PopsIn().Sounds(Sfx.PopupOpen.Play);

    /// <summary>A full-screen gradient that swallows clicks.</summary>
    public static Widget<Box> Backdrop(Color top, Color bottom) => new("Backdrop", new Box { Color = top, BottomColor = bottom });

    /// <summary>Night above, dusk below, and twinkling stars.</summary>
    public static Widget<Box> DuskSky() => Backdrop(Palette.Night, Horizon).With(new SceneObject("Stars") { new Starfield() });

    /// <summary>The sky over the hills and houses of Duskhollow. The meadow begins a little below the middle.</summary>
    public static Widget<Box> Village(float moonDown = 590) => DuskSky().With(
        Backdrop(Color.Lerp(Palette.Night, Horizon, AfterglowDown / Screen.Height), Sunset).Filling(0, AfterglowDown, 0, 840),
        Glow(420, Palette.Cream with { A = 0.22f }).AtTopRight(200, moonDown),
        Icon("moon", 150).AtTopRight(200, moonDown),
        Picture(Art.Named("village"), 1080, 1100).AtBottom(550));

    /// <summary>The backdrop of good news: a sunset, or colours of your own, with turning rays.</summary>
    public static Widget<Box> RayBurst(Color? top = null, Color? bottom = null, float raysY = 100) =>
        Backdrop(top ?? Color.Hex(0x3A2C86), bottom ?? Sunset).With(Rays(2600, Color.White with { A = 0.2f }).At(0, raysY));

    /// <summary>Turning rays, to put behind a prize.</summary>
    public static Widget<Image> Rays(float size, Color? color = null) => Icon("rays", size, color ?? Palette.Lantern).Spins(-12);

    public static Widget<Image> Glow(float size, Color? color = null) => Icon("glow", size, color ?? Palette.Lantern);

    /// <summary>The oval that a character stands on.</summary>
    public static Widget<Image> Podium(float width, Color? color = null) =>
        Picture(Art.Named("disc"), width, width * 0.35f).Set(image => image.Color = color ?? Palette.Lilac);

    public static Widget<Image> Spinner(float size = 128) => Icon("spinner", size).Spins(-360);

    /// <summary>Bursts from where it is placed, each time it is switched on or told to play.</summary>
    public static Widget<Burst> Confetti(bool playsOnEnable = true) => new Widget<Burst>("Confetti", new Burst(Art.Named("confetti"))
    {
        PlaysOnEnable = playsOnEnable,
        Colors = [Palette.Lantern, Palette.Leaf, Palette.Ember, Palette.Sky, Palette.Gem, Palette.Cream],
        Count = 70, Speed = 2300, Lift = 700, Gravity = 1100, Seconds = 2.6f, Size = 30, Flutters = true,
    }).Sized(0, 0);

    /// <summary>A small burst, likewise.</summary>
    public static Widget<Burst> Sparkles(bool playsOnEnable = true) => new Widget<Burst>("Sparkles", new Burst(Art.Named("sparkle"))
    {
        PlaysOnEnable = playsOnEnable,
        Colors = [Palette.Lantern, Color.White],
        Count = 16, Speed = 800, Seconds = 0.8f, Size = 60,
    }).Sized(0, 0);

    /// <summary>Shows a 3D model that stands at the origin, from the front. The model is seen nowhere else.</summary>
    /// <param name="viewHeight">How many world units the picture spans from bottom to top.</param>
    /// <param name="centerHeight">The height above the model's feet that is in the middle of the picture.</param>
    public static Widget<Image> Stage(SceneObject model, float width, float height, float viewHeight = 2.6f, float centerHeight = 1.05f)
    {
        const float fieldOfView = 22;
        var picture = new RenderTexture { Size = new Vector2(width, height) };
        var stage = new SceneObject("Stage") { new StaysAtOrigin(), model };
        var view = Turn.Euler(8, 180, 0);
        var distance = viewHeight / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var place = Vector3.UnitY * centerHeight - view.Rotate(Vector3.UnitZ) * distance;
        var eye = new SceneObject("Camera") { LocalRotation = view, LocalPosition = place };
        stage.Add(eye.With(new Camera { Target = picture, Stage = stage, FieldOfView = fieldOfView }));
        var image = Picture(picture, width, height).Named("Stage view").With(stage);
        return model.Find<CharacterVisuals>() is { } character ? image.With(new DressingScreen(character, image.Part, picture)) : image;
    }

    /// <summary>Lets the player turn a model by dragging across this piece. Let go, it soon turns back.</summary>
    public static T Turns<T>(this T piece, SceneObject model) where T : SceneObject
    {
        model.Add(new RotateByAnalogDelta { action = new InputAction(InputControl.Drag) { PressedOn = piece } });
        return piece.With(new HitArea());
    }
}
