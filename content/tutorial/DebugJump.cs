/*
 * Builds the debug popup for jumping between tutorials, showing the dropdown's options as a column
 * of buttons. A press sets the dropdown's Index, and the popup handles Reset, Skip and OK.
 */
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Tutorial;

internal static class DebugJump
{
    public static SceneObject Build()
    {
        var (dropdown, options) = (new Dropdown(), Ui.Column(10, 720).Pivoted(0.5f, 1).AtTop(110));
        // The column is empty until Changed first fires. Each time, the buttons are all made
        // again, because a button gets its colour when it is made and the chosen one must stand
        // out.
        dropdown.Changed += () =>
        {
            options.DestroyChildren();
            options.With(dropdown.Options.Select((option, index) =>
                Ui.Button(option, index == dropdown.Index ? Palette.Lantern : Palette.Lilac, 720, 100).OnClick(() => dropdown.Index = index)));
        };
        return new SceneObject("Tutorial debug")
        {
            dropdown,
            new TutorialDebugPopup { canvasId = "Debug", dropdown = dropdown }.As(out var popup),
            Ui.Scrim(),
            Ui.Dialog("Tutorial", 900, 1340).With(
                options,
                Ui.Row(16, 130).AtBottom(130).With(
                    Ui.Button("Reset", Palette.Ember, 250, 130).OnClick(popup.OnResetButton),
                    Ui.Button("Skip", Palette.Sky, 250, 130).OnClick(popup.OnSkipButton),
                    Ui.Button("OK", Palette.Leaf, 250, 130).OnClick(popup.OnOKButton))),
        };
    }
}
