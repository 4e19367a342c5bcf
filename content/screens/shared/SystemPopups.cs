/*
 * Builds the loading, cover, quit, error, no-video and no-connection popups. The last three share
 * Notice, which lays out a dialog and hands back its message text and OK button, and each builder
 * then joins those to its own popup component. Notice only builds the button, so the caller must
 * give it something to do.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The popups that belong to no one screen.</summary>
internal static class SystemPopups
{
    /// <summary>
    /// Only the spinner's transform goes to the popup, so the lantern drawn at the same spot stays
    /// still while the wheel turns.
    /// </summary>
    public static SceneObject Loading() => new("Loading")
    {
        Wallpaper.Build().With(
            Ui.Glow(420).At(0, 80).With(new GlowPulse()),
            Ui.Icon("spinner", 340).At(0, 80).As(out var wheel),
            Ui.Icon("lantern", 150).At(0, 80),
            Ui.Label("Loading...", 60).At(0, -190)).FadesIn(seconds: 0.12f),
        new LoadScenePopup { canvasId = "Loading", wheelTransform = wheel.Rect },
    };

    public static SceneObject Cover() => new("Cover") { Wallpaper.Build().FadesIn(), new TransitionBackgroundPopup() };

    /// <summary>
    /// The popup is listed first because entries are evaluated in order and the two buttons below
    /// need the captured variable.
    /// </summary>
    public static SceneObject QuitQuestion() => new("Quit")
    {
        new QuitGamePopup { canvasId = "System" }.As(out var popup),
        Ui.Scrim(),
        Ui.Dialog("Quit the game?", 900, 760).With(
            Ui.Icon("bed", 220).AtTop(230),
            Ui.Paragraph("Duskhollow will keep the lanterns lit until you are back.", 740, 130).AtTop(430),
            Ui.Button("Quit", Palette.Ember, 360, sound: ButtonPresetType.Back).AtBottom(150, -200).OnClick(popup.QuitGame),
            Ui.Button("Stay", Palette.Leaf, 360).AtBottom(150, 200).OnClick(popup.OnCloseButton)),
    };

    /// <summary>
    /// The message starts empty and is handed to the popup to fill. No click handler is added here,
    /// since the popup receives the button itself as exitButton.
    /// </summary>
    public static SceneObject ErrorText() => new("Error")
    {
        Ui.Scrim(),
        Notice("Oh dear!", Palette.Ember, "warning", "", out var message, out var exit),
        new ErrorTextPopup { canvasId = "System", textField = message, exitButton = exit },
    };

    public static SceneObject NoVideo()
    {
        // The words are fixed, so the message text is discarded and only the button is kept.
        var notice = Notice("No video", Palette.Sky, "video", "There is no video to show just now. Please try again soon.", out _, out var okay);
        var popup = new NoAdsPopup { canvasId = "System" };
        okay.Clicked += popup.OnCloseButton;
        return new SceneObject("No video") { Ui.Scrim(), notice, popup };
    }

    public static SceneObject NoInternet()
    {
        const string words = "Duskhollow cannot tell the time just now. Check your connection and try again.";
        var notice = Notice("No connection", Palette.Ember, "noConnection", words, out var message, out var okay);
        // The popup gets the title as well as the message, so it can replace both; notice.Part is
        // the dialog's title text. The words given above are what shows until then.
        var popup = new NoInternetPopup { canvasId = "System", titleText = notice.Part, messageText = message };
        okay.Clicked += popup.CloseOnce;
        return new SceneObject("No connection") { Ui.Scrim(), notice, popup };
    }

    /// <summary>A dialog with a drawing, a few words and an OK button.</summary>
    public static Widget<Text> Notice(string title, Color color, string icon, string words, out Text message, out Button okay) =>
        Ui.Dialog(title, 880, 760, color).With(
            Ui.Plate(200, 200, color.Lighter(0.45f)).AtTop(210).With(Ui.Icon(icon, 140)),
            Ui.Paragraph(words, 740, 170).AtTop(410).As(out message),
            Ui.Button("OK", Palette.Lilac, 420, sound: ButtonPresetType.Back).AtBottom(150).As(out okay));
}
