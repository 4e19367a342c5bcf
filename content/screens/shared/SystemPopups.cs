using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The popups that belong to no one screen.</summary>
public static class SystemPopups
{
    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate<LoadScenePopup>("LoadScenePopup", Loading, "Popups");
        library.AddTemplate<TransitionBackgroundPopup>("TransitionBackgroundPopup", Cover, "Popups");
        library.AddTemplate<QuitGamePopup>("QuitGamePopup", QuitQuestion, "Popups");
        library.AddTemplate<ErrorTextPopup>("ErrorTextPopup", ErrorText, "Popups");
    }

    private static SceneObject Loading() => new("Loading")
    {
        Ui.DuskSky().With(
            Ui.Glow(520, Palette.Lantern with { A = 0.35f }).At(0, 80),
            Ui.Icon("spinner", 340).At(0, 80).As(out var wheel),
            Ui.Icon("lantern", 150).At(0, 80),
            Ui.Label("Loading...", 60).At(0, -190)).FadesIn(seconds: 0.12f),
        new LoadScenePopup { canvasId = "Loading", wheelTransform = wheel.Rect },
    };

    private static SceneObject Cover() => new("Cover") { Ui.DuskSky().FadesIn(), new TransitionBackgroundPopup() };

    private static SceneObject QuitQuestion() => new("Quit")
    {
        new QuitGamePopup { canvasId = "System" }.As(out var popup),
        Ui.Scrim(),
        Ui.Dialog("Quit the game?", 900, 760).With(
            Ui.Icon("bed", 220).AtTop(230),
            Ui.Paragraph("Duskhollow will keep the lanterns lit until you are back.", 740, 130).AtTop(430),
            Ui.Button("Quit", Palette.Ember, 360, sound: ButtonPresetType.Back).AtBottom(150, -200).OnClick(popup.QuitGame),
            Ui.Button("Stay", Palette.Leaf, 360).AtBottom(150, 200).OnClick(popup.OnCloseButton)),
    };

    private static SceneObject ErrorText() => new("Error")
    {
        Ui.Scrim(),
        Ui.Dialog("Oh dear!", 880, 760, Palette.Ember).With(
            Ui.Icon("warning", 180).AtTop(210),
            Ui.Paragraph("", 740, 170).AtTop(410).As(out var message),
            Ui.Button("OK", Palette.Lilac, 420, sound: ButtonPresetType.Back).AtBottom(150).As(out var exit)),
        new ErrorTextPopup { canvasId = "System", textField = message, exitButton = exit },
    };
}
