/*
 * Builds the daily challenge popup and hands its blank title, text and picture to
 * DailyChallengePopup to fill in. The lower part of the dialog holds either the reward strip or
 * the no-reward layer, which are passed to the popup as its two kinds of indicator. Within the
 * no-reward layer, two flags choose the message.
 */
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

internal static class ChallengeScreen
{
    public static SceneObject Build()
    {
        // timeUnavailable swaps the claimed message for the checking one, so exactly one of those
        // two is shown. The offline strip has its own condition and comes last, so it covers
        // whichever is there.
        var (offline, noTime) = (Variables.Flag("noConnection"), Variables.Flag("timeUnavailable"));
        var dialog = Ui.Dialog("", 940, 1400).As(out var title).With(
            Ui.Picture(null, 820, 560).AtTop(390).As(out var art),
            Ui.Panel(440, 76, Palette.Ember, 30).AtTop(668).With(Ui.Label("Daily Challenge", 40)),
            Ui.Paragraph("", 800, 180).AtTop(815).As(out var description),
            Strip(Palette.Lantern, Ui.Icon("gift", 150).Wiggles(), "Win today for a gift box!").As(out var reward),
            Ui.Layer("No reward").AsObject(out var noReward).With(
                Strip(Palette.Lilac, Ui.Icon("check", 110), "Today's gift box is yours. Play again for coins!").ShownWhile(() => !noTime.IsUp),
                Strip(Palette.Lilac, Ui.Spinner(100), "Checking for a gift box...").ShownWhile(() => noTime.IsUp),
                Strip(Palette.Lilac, Ui.Icon("noConnection", 110), "Offline: you can win coins, but no gift box.")
                    .ShownWhile(() => offline.IsUp)),
            Ui.Button("Let's go!", Palette.Leaf, 600, 180, sound: ButtonPresetType.Confirmation).AtBottom(175).Pulses(0.025f).As(out var play),
            Ui.CloseButton().AtTopRight(30, 30).As(out var close));
        var popup = new DailyChallengePopup
        {
            titleText = title,
            descriptionText = description,
            image = art,
            playButton = play,
            rewardIndicators = [reward],
            noRewardIndicators = [noReward],
        };
        // Wired by hand because the button is made before the popup exists.
        close.Clicked += popup.CloseOnce;
        return new SceneObject("Daily challenge") { Ui.Scrim(), dialog, popup };
    }

    /// <summary>
    /// Strips all take the same place in the dialog, 1000 from the top, so they replace or cover
    /// one another.
    /// </summary>
    private static SceneObject Strip(Color color, SceneObject icon, string words) => Ui.Plate(820, 160, color.Lighter(0.45f), 44).AtTop(1000)
        .With(icon.AtLeft(105), Ui.Paragraph(words, 580, 130).LeftAligned().AtLeft(200));
}
