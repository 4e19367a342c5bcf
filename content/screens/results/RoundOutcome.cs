/*
 * Builds two scenes that tell the player how the round ended. Both read shared session variables
 * as they are built, so the outcome and role must be set before a builder runs. Banner settles win
 * or loss itself, through its colour and confetti. Closeup settles only the role, and hands its
 * popup component both a winning and a losing set of panels, sounds and events.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Screens;

/// <summary>The first news of how the round went: a banner across the level, then the character close up.</summary>
internal static class RoundOutcome
{
    public static SceneObject Banner()
    {
        var won = Variables.The<MatchOutcomeVariable>().Value == MatchOutcome.Win;
        // The panel takes no raycasts, so a tap on it still reaches the full-screen Skip area. The
        // label starts empty because the popup component is given it as its text.
        return new SceneObject("Outcome")
        {
            Ui.Tappable("Skip", 0, 0, sound: null).Filling().As(out var skip),
            Ui.Panel(1300, 250, won ? Palette.Leaf : Palette.Ember, 0).AtTop(520).Tilted(4).SlidesIn(-1300, 0).Sounds(Sfx.Swipe.Play)
                .Set(box => (box.Lip, box.RaycastTarget) = (22, false))
                .With(Ui.Label("", 120).At(0, 8).PopsIn(0.15f).As(out var line)),
            Ui.Confetti(playsOnEnable: won).AtTop(520),
            new TextMessagePopup { text = line, skipButton = skip },
        };
    }

    /// <summary>
    /// Victory and loss panels are both built here. On a win the left confetti goes first, then
    /// after 0.6 seconds the right confetti and the cheer together; on a loss the sigh waits the
    /// same 0.6 seconds.
    /// </summary>
    public static SceneObject Closeup()
    {
        var wasImpostor = Variables.The<PlayerRoleVariable>().Value == PlayerRole.Impostor;
        var model = CharacterViews.CloseUp(withWeapon: false).With(new LoadPlayerVisuals());
        // This is the model's own component, also given to the popup as characterVisual, so the
        // tags set below and the popup's animations concern the same character that stands on the
        // stage.
        var character = model.Get<CharacterVisuals>();
        // Only an impostor gets a tag; for the other role viewTags keeps whatever value the model
        // came with.
        if (wasImpostor) character.viewTags = [CharacterViews.ImpostorTag];
        var cheer = new AssetVoiceOverTrigger { asset = wasImpostor ? Voices.Gloat : Voices.Win };
        var sigh = new AssetVoiceOverTrigger { asset = wasImpostor ? Voices.Grumble : Voices.Lose };

        return new SceneObject("Close-up")
        {
            Ui.RayBurst(raysY: -60).FadesIn().AsObject(out var sunset).With(
                Ui.Glow(1300, Palette.Lantern with { A = 0.8f }).At(0, -60),
                Ui.Title("Victory!", size: 190).AtTop(290).PopsIn(0.1f)),
            Ui.DuskSky().FadesIn().AsObject(out var night).With(Ui.Title("Oh no!", Palette.Lilac, 170).AtTop(290).SlidesIn(0, 160)),
            Ui.Label("", 70).AtTop(450).FadesIn(0.3f).With(new LevelCompleteText()),
            Ui.Podium(680).AtTop(1500).FadesIn(),
            Ui.Stage(model, 1080, 1200, viewHeight: 3.1f, centerHeight: 1.3f).AtTop(995).PopsIn(),
            Ui.Group("Map", 0, 0).AtBottom(170).FadesIn(0.3f).With(
                Ui.Picture(null, 110, 110).At(0, 50).With(new CurrentMapIcon { getFromLevel = true }),
                Ui.Label("", 56).At(0, -50).With(new CurrentMapLabel { getFromLevel = true })),
            Ui.Confetti(playsOnEnable: false).AtTop(800, -330).As(out var leftConfetti),
            Ui.Confetti(playsOnEnable: false).AtTop(800, 330).As(out var rightConfetti),
            cheer,
            sigh,
            new PostGameCloseupPopup
            {
                victoryUI = [sunset],
                lossUI = [night],
                winAnimation = "Win",
                loseAnimation = "Lose",
                victoryStinger = Sfx.VictoryStinger,
                lossStinger = Sfx.LossStinger,
                fanfareMusic = Tunes.Fanfare,
                characterVisual = character,
                voiceOvers = [cheer, sigh],
                winEvent = () => Tween.Sequence(cheer).Call(leftConfetti.Play).Pause(0.6f).Call(rightConfetti.Play).Call(cheer.Play),
                loseEvent = () => Tween.After(0.6f, sigh, sigh.Play),
            },
        };
    }
}
