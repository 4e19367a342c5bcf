/*
 * Shows the daily quests: cards, a bonus board and a line about the time or the connection, or a
 * spinner while QuestsMenu is waiting. The menu is created first and the layout then asks it for
 * its state through ShownWhile conditions, so no code here switches the parts by hand. Dress works
 * apart from that: the tab bar calls it to put a lock and a dot on the tab's button, both driven
 * by the questsUnlocked flag.
 */
using Norvane.Duskhollow.Quests;

namespace Gloomrun.Content.Screens;

internal static class QuestsTab
{
    public static SceneObject Build()
    {
        var offline = Variables.Flag("noConnection");
        var menu = new QuestsMenu
        {
            questElTemplate = new(QuestCard.Regular),
            questPanel = Ui.Column(16).Named("Cards").Pivoted(0.5f, 1).AtTop(386),
            dailyCompletionPanel = BonusBoard.Build().AtTop(1452).AsObject(out var bonus).Part,
        };
        // The panel answers an event of its own element. This has to wait until the initializer
        // above has set dailyCompletionPanel.
        menu.dailyCompletionPanel.uiElement.ClaimFinishedEvent += menu.dailyCompletionPanel.RefreshPrizeEls;
        // Showing the tab is what completes a full counter, or clears yesterday's quests away.
        menu.Refreshed += () => World.Find<QuestNotificationBadge>()?.Refresh();

        // Two pairs have opposite conditions, so one of each pair shows at a time: the board and
        // the waiting layer, and at 330 the countdown and the offline pill. The empty-board note
        // depends on the number of cards alone, whether or not there is a connection.
        var tab = Ui.Layer("Quests tab").FadesIn().With(
            Ui.Title("Daily Quests").AtTop(222),
            Ui.Layer("Board").ShownWhile(() => !menu.IsWaiting).With(
                Countdown().AtTop(330).ShownWhile(() => !offline.IsUp),
                Ui.Pill("noConnection", "Offline: new quests must wait", 720, 68).AtTop(330).ShownWhile(() => offline.IsUp),
                menu.questPanel,
                NoQuests().AtTop(780).ShownWhile(() => menu.Cards.Count == 0),
                bonus),
            Waiting().ShownWhile(() => menu.IsWaiting));
        return tab.With(menu, new Tutorial.FirstRewards.ClaimTracker(menu));
    }

    /// <summary>Adds the badge and the lock to the tab's button in the bar.</summary>
    public static Widget<Button> Dress(Widget<Button> tabButton)
    {
        // Looked up once but read anew by both conditions. They are opposites, so the dot cannot
        // show while the lock is on. Level 5 is just the text on the lock and does not set the
        // flag.
        var unlocked = Variables.Flag("questsUnlocked");
        return FeatureLock.OnTab(tabButton, level: 5, () => unlocked.IsUp).With(
            AttentionDot.Build().At(62, 68).With(new QuestNotificationBadge()).ShownWhile(() => unlocked.IsUp));
    }

    /// <summary>
    /// The last caption starts empty because QuestResetTimerText gets it as the text to fill.
    /// </summary>
    private static SceneObject Countdown() => Ui.Plate(620, 68, Palette.Ink with { A = 0.62f })
        .With(
            Ui.Icon("clock", 74).AtLeft(34),
            Ui.Caption("New quests in", 38, Color.White, width: 290).LeftAligned().AtLeft(96),
            Ui.Caption("", 42, Palette.Lantern, width: 210).LeftAligned().AtLeft(390).As(out var time))
        .With(new QuestResetTimerText { text = time });

    private static SceneObject NoQuests() => Ui.Panel(QuestCard.Width, 790).With(
        Ui.Plate(300, 300, Palette.Lilac).At(0, 130).With(Ui.Icon("noConnection", 200)),
        Ui.Caption("The board is empty", 60).At(0, -110),
        Ui.Paragraph("Connect to the internet and look again to get today's quests.", 760, 130).At(0, -230));

    // Only a slow time server lets this fade in.
    private static SceneObject Waiting() => Ui.Layer("Waiting for quests").With(
        Ui.Layer("Delay").FadesIn(0.4f).With(Ui.Spinner(160).At(0, 100), Ui.Label("Fetching today's quests", 52).At(0, -60)));
}
