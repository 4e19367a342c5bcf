/*
 * Builds two tutorial dialogs whose buttons call straight into their popup components.
 * ImpostorPowerups asks a yes or no question and passes the answer to Enable. DebugJump shows a
 * dropdown's options as a column of buttons, with the dropdown itself keeping the options and the
 * chosen index. In both, the popup is created ahead of the buttons, which need the variable it is
 * put in.
 */
using Norvane.Common.UI;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Tutorial;

internal static class TutorialQuestions
{
    public static SceneObject ImpostorPowerups() => new("Impostor powerups")
    {
        new ImpostorPowerupsTogglePopup { canvasId = "Tutorial" }.As(out var popup),
        Ui.Scrim(),
        Ui.Dialog("Powerups", 900, 960, Palette.Ember).With(
            Ui.Row(30, 220).AtTop(230).With(Ui.Icon("roleImpostor", 220), Ui.Icon("plus", 80), Ui.Icon("powerupSpeed", 200)),
            Ui.Paragraph("Use your powerups when you are the impostor, too?", 760, 150, 50).AtTop(440),
            Ui.Button("Use them", Palette.Leaf, sound: ButtonPresetType.Confirmation).AtBottom(310).OnClick(() => popup.Enable(true)),
            Ui.Button("Save them", Palette.Lilac, 480, 130).AtBottom(135).OnClick(() => popup.Enable(false))),
    };

    public static SceneObject DebugJump()
    {
        var (dropdown, options) = (new Dropdown(), Ui.Column(10, 720).Pivoted(0.5f, 1).AtTop(110));
        // Subscribed before the popup is given the dropdown, so a change the popup makes is not
        // missed. The column is filled nowhere else.
        dropdown.Changed += () =>
        {
            options.DestroyChildren();
            // A button's colour is settled when it is made, so the highlight moves only when
            // Changed rebuilds the column.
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
