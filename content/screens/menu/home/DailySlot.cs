/*
 * Builds the home screen's daily gift button, where one condition both lifts the lock and allows
 * the dot.
 */
using Norvane.Duskhollow.MainMenu;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Content.Screens;

internal static class DailySlot
{
    public static SceneObject Build() => FeatureLock.OnSideButton(SideButton.Build("Daily", "gift"), level: 3, IsOpen)
        .With(AttentionDot.Build().AtTopRight(8, 8).With(new PrizePackNotificationIndicator()).ShownWhile(IsOpen))
        .With(new PrizePacksButton());

    /// <summary>
    /// Relies on the order of TutorialStates: DailyReward and whatever ranks after it count as
    /// open.
    /// </summary>
    private static bool IsOpen() => TutorialManager.Instance.CurrentState >= TutorialManager.TutorialStates.DailyReward;
}
