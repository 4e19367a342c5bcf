/*
 * Registers the popups used before and during a round and builds three of them here: the fade, the
 * countdown and the last chance; the two role screens come from RoleChoice. Each builder lays out
 * the visible parts, captures them, and passes them to a popup component that runs the screen.
 * Sounds, bumps and haptics hang on that component's events, except for the last chance, whose
 * sound is a trigger placed in the scene.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Haptics;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Screens;

/// <summary>The popups that come before and during a round.</summary>
internal static class RoundPopups
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddPopup<RoleSelectionPopup>(RoleChoice.Popup);
        library.AddPopup<RoleRoulettePopup>(RoleChoice.Roulette);
        library.AddPopup<FadeOverlayPopup>(Fade);
        library.AddPopup<CountdownPopup>(Countdown);
        library.AddPopup<LastChancePopup>(LastChance);
    }

    // It lets presses through, so that a finger already on its way to the stick is not lost.
    private static SceneObject Fade() => new SceneObject("Fade")
    {
        Ui.Plate(0, 0, Palette.Ink, 0).Filling().As(out var cover),
        new FadeOverlayPopup { canvasId = "System", overlay = cover, fadeInTime = 0.3f, fadeOutTime = 0.4f },
    };

    /// <summary>
    /// The label starts at size 110 in lantern yellow, and the popup is given the larger size and
    /// ember colour for the final stretch. The haptics trigger is part of the scene so that the
    /// final event can fire it.
    /// </summary>
    private static SceneObject Countdown() => new SceneObject("Countdown")
    {
        Ui.Label("", 110, Palette.Lantern).Sized(900, 260).AtTop(560).As(out var number),
        new HapticsTrigger().As(out var buzz),
        new CountdownPopup
        {
            canvasId = "Round",
            text = number,
            fadeCurve = new((0, 0), (0.5f, 0.9f), (1, 1)),
            finalStretchColor = Palette.Ember,
            finalStretchSize = 190,
            onAnyCountEvent = () =>
            {
                number.SceneObject.Bump(0.3f, 0.25f);
                // The plain tick is held back once the label has reached the final size, leaving
                // room for the louder final sound. The 190 here must stay equal to
                // finalStretchSize: with a larger number here, both sounds could play on one
                // count.
                if (number.FontSize < 190) Sfx.CountdownTick.Play();
            },
            onFinalStretchCountEvent = () =>
            {
                Sfx.CountdownFinal.Play();
                buzz.Fire();
            },
        },
    };

    /// <summary>
    /// Offers to carry on after a loss. The ring and the seconds label go to the popup, which shows
    /// the time left to answer. The 30 extra seconds exist only as words in this method, so a
    /// change to them must agree with the time really given.
    /// </summary>
    private static SceneObject LastChance()
    {
        // Read once, when the popup is built, and used for both the title and the bell. With no
        // session found, the comparison with true gives false and the dialog says Caught!
        var timeIsUp = World.Find<GameplaySession>()?.IsTimeOver == true;
        return new SceneObject("Last chance")
        {
            Ui.Scrim(0.6f),
            Ui.Dialog(timeIsUp ? "Time's up!" : "Caught!", 860, 1080, Palette.Ember).With(
                Ui.Disc(370, Palette.Night).At(0, 220).With(
                    Ui.Plate(340, 340, Palette.Lantern).Set(ring => ring.FillMode = FillMode.Radial).As(out var ring),
                    Ui.Disc(250, Palette.Dusk).With(Ui.Label("5", 160, width: 200).As(out var seconds))),
                Ui.Paragraph("One more chance! Carry on with 30 extra seconds.", 700, 140, 52).At(0, -70),
                Ui.Button(Palette.Sky, 660, 170).Named("Accept").AtBottom(280).Pulses()
                    .With(Ui.Amount("video", "", 68, width: 560).As(out var words))
                    .As(out var accept),
                Ui.Button("No thanks", Palette.Lilac, 420, 116).AtBottom(110).As(out var reject)),
            // The dialog already whooshes as it opens; running out of time adds its bell.
            new SoundEffectTrigger { triggerOnStart = true, soundEffect = timeIsUp ? Sfx.TimeUp : null },
            new LastChancePopup
            {
                timeIndicator = ring, invertFill = true, timeText = seconds, accept = accept, reject = reject, acceptButtonText = words,
            },
        };
    }
}
