namespace Gloomrun.Content.Screens;

/// <summary>A short message that floats over the screen and leaves it in reach.</summary>
internal static class Toast
{
    public static SceneObject Build()
    {
        var card = Ui.Panel(920, 190, radius: 60).AtTop(420).PopsIn().Sounds(Sfx.Notice.Play).Set(box => box.RaycastTarget = false).With(
            Ui.Paragraph("", 820, 140, 48).As(out var text),
            Ui.Tappable("Skip", 920, 190).As(out var skip));
        return new SceneObject("Message") { card, new DebugTextMessagePopup { canvasId = "System", text = text, skipButton = skip } };
    }
}
