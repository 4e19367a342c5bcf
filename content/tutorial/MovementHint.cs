/*
 * Builds the popup that teaches walking: a card where a finger circles over a stick, next to four
 * keys of which one is lit at a time. Build makes the finger and the keys and hands them to
 * Demonstration, which moves and colours them from one running count of turns. The card is hidden
 * while the tutorialTalking flag is up.
 */
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

/// <summary>A finger circling on the stick, and the keys that do the same. Presses go through it.</summary>
internal static class MovementHint
{
    private const float KeySize = 96;

    public static SceneObject Build()
    {
        var talking = Variables.Flag("tutorialTalking");
        var finger = Ui.Disc(96, Palette.Cream).With(Ui.Icon("hand", 130).At(18, -52));
        Box[] keys = new Box[4];
        var card = Ui.Plate(940, 420, Palette.Ink.WithAlpha(0.94f), 64).AtBottom(240).PopsIn().With(
            Ui.Label("Drag to move", 48, width: 400).AtTop(66, -230),
            Ui.Plate(230, 230, Color.White.WithAlpha(0.25f)).At(-230, -30).With(finger),
            Ui.Label("or use the keys", 48, width: 400).AtTop(66, 220),
            Ui.Group("Keys", 0, 0).At(220, -70).With(
                Key("D", 1, 0).As(out keys[0]), Key("W", 0, 1).As(out keys[1]), Key("A", -1, 0).As(out keys[2]), Key("S", 0, 0).As(out keys[3])),
            Ui.Caption("The arrow keys work too", 28, Palette.Lilac, width: 400).AtBottom(48, 220));

        return new SceneObject("Movement hint")
        {
            new InputTutorialPopup { canvasId = "Round" },
            new CanvasGroup { TakesPointer = false },
            new Demonstration(finger, keys),
            Ui.Layer("Hint").With(card).ShownWhile(() => !talking.IsUp),
        };
    }

    /// <summary>
    /// Places are counted in whole keys from S, with a gap of 8, so D at column 1 sits 104 to the
    /// right and W at row 1 sits 104 up.
    /// </summary>
    private static Widget<Box> Key(string letter, int column, int row) =>
        Ui.Panel(KeySize, KeySize, radius: 22).Set(key => key.Lip = 12).At(column * (KeySize + 8), row * (KeySize + 8))
            .With(Ui.Caption(letter, 46, width: 70).At(0, 5));

    /// <param name="keys">Anticlockwise from the right.</param>
    private sealed class Demonstration(SceneObject finger, Box[] keys) : Component
    {
        private float turns;

        protected override void OnUpdate()
        {
            turns += Time.UnscaledDelta * 0.45f;
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            finger.At(70 * cos, 70 * sin);
            // Rounding gives each key the quarter turn centred on it: 0.3 turns make 1.2, so 1,
            // which is W; 0.9 turns make 3.6, so 4, which the remainder brings back to 0, D.
            var held = (int)MathF.Round(turns * keys.Length) % keys.Length;
            for (var i = 0; i < keys.Length; i++) keys[i].Color = i == held ? Palette.Lantern : Palette.Cream;
        }
    }
}
