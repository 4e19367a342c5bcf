/*
 * Builds the dialog that asks whether videos may be personalised. One component,
 * PersonalizedAdsPopup, handles every button and is given two groups: one with the two answers,
 * the other with a single Next button. Both groups sit in the same dialog at the same height, so
 * only one of them should be visible at a time.
 */
using Norvane.Duskhollow.Ads;

namespace Gloomrun.Content.Screens;

/// <summary>Both answers are the same size and colour, so that neither is pushed on the player.</summary>
internal static class ConsentPopup
{
    public static SceneObject Build()
    {
        // The groups and the popup come before the tree, since the popup needs the groups and the
        // buttons need the popup's methods. The buttons are added to the groups later, inside the
        // dialog.
        var (question, announcement) = (new SceneObject("Question"), new SceneObject("Announcement"));
        var popup = new PersonalizedAdsPopup { canvasId = "System", classicParent = question, attParent = announcement };
        return new SceneObject("Consent")
        {
            popup,
            Ui.Scrim(0.66f),
            Ui.Dialog("Your choice", 940, 1080).At(0, -40).With(
                Ui.Plate(230, 230, Palette.Lantern).AtTop(220).With(
                    Ui.Icon("video", 160).Tilted(6),
                    Ui.Icon("shield", 120).At(96, -56).Tilted(-8)),
                Ui.Paragraph("May videos be chosen\nto suit you?", 800, 150, 60).AtTop(430),
                Ui.Paragraph("Some rewards come with a short video. You get the same rewards either way, and can change your mind in Settings.",
                    780, 170, 38, Palette.Dusk).AtTop(610),
                Ui.Tappable("Learn more", 420, 90).AtTop(760).OnClick(popup.LearnMore)
                    .With(Ui.Row(14).With(Ui.Icon("info", 56), Ui.Caption("Learn more", 42))),
                question.With(
                    Ui.Button("No thanks", Palette.Sky, 390).AtBottom(150, -212).OnClick(popup.DontAllow),
                    Ui.Button("Allow", Palette.Sky, 390).AtBottom(150, 212).OnClick(popup.Allow)),
                announcement.With(Ui.Button("Next", Palette.Leaf).AtBottom(150).OnClick(popup.Next))),
        };
    }
}
