/*
 * Sends out word of the daily quests, as reminders to the player and as analytics events. The
 * report on a set reads the quests still active, so it must run before the next set is drawn.
 * Reminders and that report are skipped while the feature is locked.
 */
using Norvane.Common.Analytics;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Notifications;

namespace Norvane.Duskhollow.Quests;

public sealed partial class QuestsProgress
{
    /// <summary>
    /// Added to the local midnight that began today, 36 hours reach noon of the next day.
    /// </summary>
    private static readonly TimeSpan NoonTomorrow = TimeSpan.FromHours(36);
    private static readonly TimeSpan LastChanceLead = TimeSpan.FromHours(7);

    private static AnalyticsAdapter Analytics => AnalyticsManager.Instance.Adapter;

    /// <summary>Reminds a player who has begun the day's quests but not claimed the bonus.</summary>
    public void FireLastNotificationTriggers()
    {
        if (!FeatureUnlocked) return;
        // With no quest finished yet there is nothing to remind of, and an empty set counts as
        // such too.
        if (completedToday || activeQuests.All(quest => quest.status == QuestStatus.Running))
        {
            NotificationsManager.Instance.ClearLastChanceQuestNotification();
            return;
        }
        // If the next set is due at 09:00 local time, the reminder is meant for 02:00. Once that
        // moment has passed, no new one is set.
        var time = Device.ToLocal(NextRefresh) - LastChanceLead;
        if (Device.LocalNow < time) NotificationsManager.Instance.FireLastChanceQuestNotifications(time);
    }

    private void SetupTomorrowsNotifications()
    {
        if (FeatureUnlocked) NotificationsManager.Instance.ResetDailyQuestNotification(Device.LocalNow.Date + NoonTomorrow);
    }

    private static void ReportQuestRerollAnalytics(QuestInstance quest) => Report(AnalyticsNames.QuestRecycled, quest);

    private void ReportDailyCompletionClaimAnalytics(bool withBonus) =>
        Analytics.LogMultiParamsEvent(AnalyticsNames.QuestBonusClaimed, ("day", completedDays), ("bonus", withBonus));

    /// <summary>Reports the set that is ending.</summary>
    private void ReportQuestAnalytics()
    {
        if (!FeatureUnlocked) return;
        // The counts below read the stored records, which without this could still be those of an
        // earlier save.
        UpdateSave();
        foreach (var quest in activeQuests.Where(quest => quest.status != QuestStatus.Running))
        {
            // The tutorial quest can be in a set without being in the pool, and is then reported
            // under the name "invalid".
            Report(quest.status == QuestStatus.Claimed ? AnalyticsNames.QuestClaimed : AnalyticsNames.QuestUnclaimed, quest,
                isPooled: questPool.Contains(quest.Asset));
        }
        Analytics.LogMultiParamsEvent(AnalyticsNames.QuestDayResult,
            ("claimedQuests", state.questStates.Count(record => record.status == QuestStatus.Claimed)),
            ("rerolls", state.questStates.Count(record => record.hasRerolled)));
    }

    private static void Report(string eventName, QuestInstance quest, bool isPooled = true) =>
        Analytics.LogMultiParamsEvent(eventName, ("name", isPooled ? quest.Asset.analyticsName : "invalid"), ("difficulty", quest.Difficulty));
}
