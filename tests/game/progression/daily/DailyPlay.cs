/*
 * Shared steps for the daily tests: starting a game at the main menu, opening the quest list,
 * filling a counter and reading scheduled reminders.
 */
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Quests;

namespace Gloomrun.Tests.Progression;

internal static class DailyPlay
{
    public static QuestsProgress Quests => ProgressManager.Instance.questsProgess;
    public static int Coins => ProgressManager.Instance.coinWallet.Balance;

    /// <summary>
    /// The connection is set before Boot, so an offline start never gets to log in. Level 6 is the
    /// first beyond the tutorial map, and coins start at 0 to make gains easy to read. The caller
    /// disposes of the host.
    /// </summary>
    public static HeadlessHost Start(bool online = true, int level = 6)
    {
        var host = new HeadlessHost(preferences: new LaterSave { Level = level, Coins = 0 }.ToPreferences());
        host.Services.Backend.Online = online;
        host.Boot();
        host.Player.Find("Play");
        return host;
    }

    public static IReadOnlyList<QuestUIElement> OpenQuests(this HeadlessHost host)
    {
        host.Player.Tap("Quests");
        host.Wait(0.6f);
        return World.Get<QuestsMenu>().Cards;
    }

    public static void FillCounter(this QuestInstance quest) => quest.Asset.progressVariable.Value = quest.Requirement;

    /// <summary>
    /// Matches by title and returns a snapshot of the fire times, so call it again after a change.
    /// </summary>
    public static DateTime[] Reminders(this HeadlessHost host, LocalNotificationStruct kind) =>
        [.. host.Services.Notifications.Scheduled.Values.Where(reminder => reminder.Title == kind.title).Select(reminder => reminder.FireTime)];
}
