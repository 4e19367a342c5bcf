/*
 * Builds the home screen's bedroom button with a transparent lock layer and a pulsing star, and
 * hands all of it to BedroomButton. The unlock level comes from the first bedroom definition, so
 * at least one must exist when Build runs.
 */
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Content.Screens;

internal static class BedroomSlot
{
    public static SceneObject Build()
    {
        var button = SideButton.Build("Bedroom", "bed");
        // Fetched before the padlock and the star are added, so the search cannot return one of
        // those instead.
        var bed = button.GetBelow<Image>();
        return button
            .With(
                Ui.Layer("Locked", alpha: 0).As(out var locked).With(
                    Ui.Icon("lock", 84).At(0, 22),
                    Ui.Label("", 34, width: 150).At(0, -46).As(out var level)),
                Ui.Group("Notification", 76, 76).AtTopRight(14, 14).Pulses(0.08f)
                    .With(Ui.Icon("star", 76).As(out var star))
                    .With(new BedroomNotificationIndicator { image = star }.As(out var notification)))
            .With(new BedroomButton
            {
                buttonImage = bed,
                buttonLockedCG = locked,
                levelText = level,
                notificationIndicator = notification,
                levelToUnlock = ProgressConfigs.Instance.bedroomDefinitions[0].unlockLevel,
            });
    }
}
