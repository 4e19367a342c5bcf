/*
 * Places the parts of the home tab: the village, a character on a podium, the level track, the
 * side buttons and Play. The slots build and wire themselves, so this code decides little more
 * than their positions.
 */
using Gloomrun.Content.Models;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class HomeTab
{
    public static SceneObject Build() => Ui.Layer("Home tab").With(
        Ui.Village(),
        Ui.Podium(610, Color.Hex(0x5CB583)).AtTop(1282),
        Character().AtTop(855),
        LevelTrackSlot.Build().AtTop(310),
        DailySlot.Build().Tracked("dailyButton").AtTopLeft(124, 600),
        ChallengeSlot.Build().AtTopLeft(124, 850),
        BedroomSlot.Build().Tracked("bedroomButton").AtTopRight(124, 850),
        PowerupSlot.Build().AtTopRight(124, 1520),
        PlayButton().Tracked("playButton").AtTop(1530));

    private static SceneObject Character()
    {
        // Kept in a variable because the stage that shows the model and Turns must get the same
        // instance.
        var model = CharacterViews.CloseUp(withWeapon: false).With(new ChangeCharacterVisualsDynamically());
        return Ui.Stage(model, 720, 1080, viewHeight: 2.88f, centerHeight: 1.19f).Named("Character").Turns(model);
    }

    /// <summary>
    /// The two bare SceneObjects just carry the sizes of the pulse. At 1.035 the 610 wide button
    /// swells to about 631.
    /// </summary>
    private static SceneObject PlayButton() => Ui.Button(Palette.Leaf, 610, 230, ButtonPresetType.Confirmation).Named("Play")
        .With(
            Ui.Label("PLAY", 108).At(0, 18),
            Ui.Label("", 44).At(0, -62).With(new CurrentLevelLabel { autoRefresh = true }))
        .With(
            new TapToPlayButton { eventVariable = Variables.Event("playTapped") },
            new RectPulseAnimation { minSize = new SceneObject(), maxSize = new SceneObject().Scaled(1.035f), animTime = 0.7f });
}
