using Norvane.Duskhollow.Scenes.DailyChallenges;

namespace Gloomrun.Content.Screens;

internal static class ChallengeSlot
{
    public static SceneObject Build()
    {
        var announced = Variables.Flag("challengeAnnounced");
        var button = SideButton.Build("Challenge", "flag").OnClick(announced.Clear);
        var (icon, name) = (button.GetBelow<Image>(), button.GetBelow<Text>());
        icon.SceneObject.Sized(132, 132);
        return button
            .With(Ui.Badge().AtTopRight(8, 8).Inactive().AsObject(out var badge), Announcement().At(0, -230).Inactive().As(out var bubble))
            .With(
                new DailyChallengeButton { image = icon, text = name, notificationBadge = badge },
                // After the button, so that it starts only once the button has a challenge to show.
                new AnnouncementTrigger(),
                new ToggleMultiObjectConditionListener { variable = announced, objects = [bubble] });
    }

    // Wider than its text, and grown to the right only, so the arrow still points at the button.
    private static SceneObject Announcement() => Ui.Group("Announcement", 0, 0).PopsIn(0.3f).Sounds(Sfx.Notice.Play).With(
        Ui.Panel(540, 230, Palette.Lantern).At(170, -150).Bobs(8).With(
            Ui.Icon("arrowUp", 120).AtTopLeft(100, -34),
            Ui.Label("New: challenges!", 50, width: 440).At(0, 48),
            Ui.Paragraph("A different one every day, with a gift box to win.", 450, 110, 34).At(0, -42)));
}
