/*
 * Makes the two talking popups from one shared screen. Build lays out the scrim, box, portrait and
 * text and gives back the pieces that Dialogue and Message then wire into their own popup
 * component. While either screen is active it raises tutorialTalking, which hides the movement
 * hint and puts out the spotlight, and backKeyLocked. Typewriter watches the text for a change, so
 * whoever sets a row need not start the spelling.
 */
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

/// <summary>The box in which Wexley talks, for both kinds of tutorial.</summary>
internal static class Speech
{
    public static SceneObject Dialogue()
    {
        var screen = Build("Dialogue", out var button, out var box, out var text, out var portrait);
        // Handed to the popup as its dailyRewardButton but switched off, so the mark stays hidden
        // until something activates it.
        var cardMark = Ui.Group("Daily card mark", 0, 0)
            .With(Ui.Sparkles(), Ui.Icon("arrowDown", 130, Palette.Lantern).At(0, 380).Bobs(16, 0.9f));
        return screen.With(cardMark.Inactive()).With(new TutorialPopup
        {
            canvasId = "Tutorial",
            text = text,
            icon = portrait,
            button = button,
            boxTransform = box,
            dailyRewardButton = cardMark,
            yDeltaOnDailyReward = 220,
        });
    }

    public static SceneObject Message() => Build("Message", out var button, out _, out var text, out var portrait).With(new TutorialMessagePopup
    {
        canvasId = "Tutorial",
        text = text,
        icon = portrait,
        button = button,
        defaultSprite = Assets.Get<Sprite>("WexleyPortrait"),
    });

    // The box itself stays still, because lifted pieces of other screens are hung from it.
    private static SceneObject Build(string name, out Button button, out SceneObject box, out Text text, out Image portrait)
    {
        var medallion = Ui.Disc(250, Palette.Lantern).AtTopLeft(160, -50).With(
            Ui.Plate(210, 210, Palette.Lantern.Lighter(0.6f)),
            Ui.Picture(null, 236, 236).Bobs(4).As(out portrait));
        var card = Ui.Panel(1000, 370, radius: 64).Set(panel => panel.Lip = 18).PopsIn().With(
            Ui.Paragraph("", 880, 190, 54).At(0, -4).As(out text),
            Ui.Group("Hint", 0, 0).AtBottomRight(70, 58).With(
                Ui.Caption("Tap to continue", 30, Palette.Dusk, width: 300).RightAligned().At(-36, 0),
                Ui.Icon("play", 44, Palette.Leaf).Pulses(0.12f, 0.9f)),
            medallion);
        // The pop-in belongs to the card inside, so the box can hold its place while the card
        // springs up.
        box = Ui.Group("Box", 1000, 370).AtBottom(470).With(card);

        return new SceneObject(name)
        {
            new RaiseFlagWhileActive { flag = Variables.Flag("tutorialTalking") },
            new RaiseFlagWhileActive { flag = Variables.Flag("backKeyLocked") },
            new Typewriter(text, medallion, portrait),
            new SceneObject("Continue") { new Button().As(out button), Ui.Scrim(0.38f), box },
        }.Filling();
    }

    /// <summary>Spells each new row out, with a chirp and a nod of the portrait.</summary>
    private sealed class Typewriter(Text text, SceneObject medallion, Image portrait) : Component
    {
        private const float LettersPerSecond = 110;

        /// <summary>
        /// Starts equal to the empty paragraph, so there is no chirp before a first row arrives.
        /// </summary>
        private string row = "";
        private float letters;

        protected override void OnLateUpdate()
        {
            // A row counts as new by its text alone, so the same text twice running is not spelled
            // out again.
            if (text.Value != row)
            {
                (row, letters) = (text.Value, 0);
                Sfx.DialogueBlip.Play();
                // A new row can come while the last bump is still running. Ending that one and
                // going back to scale 1 keeps leftovers from adding up.
                Tween.KillAll(medallion);
                medallion.Scaled(1).Bump(0.12f, 0.35f);

                // Faces are framed for a circle; other pictures have corners.
                portrait.SceneObject.Scaled(portrait.Sprite is ModelSprite ? 1 : 0.7f);
            }
            // At 60 frames a second each frame adds about 1.83 letters. The fraction is kept and
            // the whole part shown, so the count runs 1, 3, 5. Unscaled time lets the row go on
            // while game time stands still.
            text.VisibleCharacters = (int)(letters += Time.UnscaledDelta * LettersPerSecond);
        }
    }
}
