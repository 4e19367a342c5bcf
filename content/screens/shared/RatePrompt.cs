/*
 * Builds the prompt that asks for a store rating. The popup component is made first, because the
 * back button, the close button and the rate button all call its methods, and its StoreOpened
 * event changes the words to a thank-you.
 */
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class RatePrompt
{
    public static SceneObject Popup()
    {
        var popup = new RateUsPopup();
        var prompt = new SceneObject("Rate prompt")
        {
            popup,
            new BackButtonTrigger { trigger = popup.OnCloseButton },
            Ui.Scrim(),
            Ui.Dialog("Having fun?", 900, 860).With(
                Ui.CloseButton().AtTopRight(30, 30).OnClick(popup.OnCloseButton),
                Ui.Group("Stars", 0, 0).AtTop(250).With(Enumerable.Range(-2, 5).Select(Star)),
                Ui.Paragraph("A kind word in the store keeps the lanterns of Duskhollow lit.", 740, 180, 48).AtTop(460).As(out var words),
                Ui.Button("Rate Gloomrun", Palette.Leaf, 640, 170, sound: ButtonPresetType.Confirmation).AtBottom(160).As(out var rate)
                    .OnClick(() =>
                    {
                        // Switched off before Rate is called, so a second tap can't ask twice;
                        // nothing here switches it on again.
                        rate.Interactable = false;
                        popup.Rate();
                    })),
        };
        popup.StoreOpened += () => words.Value = "Thank you, from all of Duskhollow!";
        return prompt;
    }

    /// <summary>
    /// Places run from -2 to 2 and form an arch: the middle star is 170 wide, the outer ones 130
    /// and 36 lower.
    /// </summary>
    private static SceneObject Star(int place) =>
        Ui.Icon("star", 170 - 20 * Math.Abs(place)).At(place * 150, -9 * place * place).Tilted(-10 * place).PopsIn(0.35f + 0.08f * place);
}
