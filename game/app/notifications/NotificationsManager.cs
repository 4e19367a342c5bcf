/*
 * Schedules local reminders through ILocalNotifications and keeps the ids of the movable ones in a
 * stored save state. Requests for those go through Move, which cancels the old reminder, schedules
 * the new one and stores its id. The daily reward goes straight to SetNotification instead. Init
 * has to run before anything is scheduled, because it creates the platform object and loads the
 * ids.
 */
using Norvane.Common.Notifications;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Notifications;

/// <summary>Schedules the reminders, and remembers their ids so that each can be moved instead of repeated.</summary>
public sealed class NotificationsManager : ComponentSingleton<NotificationsManager>
{
    /// <summary>
    /// The times asked for, by id. They are not saved, so after a restart the first request for a
    /// slot reschedules it even if the time is the same.
    /// </summary>
    private readonly Dictionary<string, DateTime> timesById = [];
    private ILocalNotifications localNotifications = null!;
    private NotificationsIdsSaveState saveState = new();
    private bool debug;

    public override bool KeepBetweenScenes => true;
    public string? TwoDaysNotificationId => saveState.TwoDaysNotificationID;
    public string? SevenDaysNotificationId => saveState.SevenDaysNotificationID;

    /// <summary>From now on every notification fires two minutes after it is scheduled.</summary>
    public void TurnOnDebug() => debug = true;

    /// <summary>
    /// Debug changes the time only here. Move still records the time it was asked for, so it skips
    /// a repeated request in debug too.
    /// </summary>
    public string SetNotification(LocalNotificationStruct notification, DateTime when)
    {
        Log.Warning($"Debug Active: {debug}");
        return localNotifications.SetNotification(notification.title, notification.content, debug ? Device.LocalNow.AddMinutes(2) : when);
    }

    public void RemoveNotification(string? id)
    {
        // A slot that was never filled has a null id, and there is nothing to cancel.
        if (string.IsNullOrEmpty(id)) return;
        timesById.Remove(id);
        localNotifications.RemoveScheduledNotification(id);
    }

    /// <summary>
    /// Each finished round pushes both reminders out: one on Monday at 10:00 sets Wednesday and
    /// next Monday at 10:00, and another a day later moves both by a day.
    /// </summary>
    public void OnRoundFinished()
    {
        var isNewPlayer = ProgressManager.Instance.mapProgress.MaxLevelReached <= 1;
        var comeBack = isNewPlayer ? LocalNotificationsTitles.Bedrooms : LocalNotificationsTitles.PlayerCall48h;
        Move(ref saveState.TwoDaysNotificationID, comeBack, Device.LocalNow.AddDays(2));
        Move(ref saveState.SevenDaysNotificationID, LocalNotificationsTitles.PlayerCall7d, Device.LocalNow.AddDays(7));
    }

    public void OnDailyRewardRecieved(DateTime nextRewardAvailable) =>
        SetNotification(LocalNotificationsTitles.DailyReward, nextRewardAvailable);

    public void ResetDailyQuestNotification(DateTime notificationTime) =>
        Move(ref saveState.newDailyQuestsNotificationID, LocalNotificationsTitles.NewDailyTasks, notificationTime);

    public void FireLastChanceQuestNotifications(DateTime notificationTime) =>
        Move(ref saveState.lastChanceQuestNotificationID, LocalNotificationsTitles.TaskLastChance, notificationTime);

    /// <summary>
    /// The id stays in the save state but its time leaves timesById, so the next request schedules
    /// afresh even for the same time.
    /// </summary>
    public void ClearLastChanceQuestNotification() => RemoveNotification(saveState.lastChanceQuestNotificationID);

    protected override void Init()
    {
        _ = new PushNotifications();
        localNotifications = new AndroidLocalNotifications();
        // With nothing stored yet, the empty state from the field initializer stays in use.
        saveState = PersistenceManager.Instance.Load<NotificationsIdsSaveState>() ?? saveState;
    }

    // The quests ask at every save. A reminder that keeps its time keeps its id, or there would always be something to write.
    private void Move(ref string? id, LocalNotificationStruct notification, DateTime when)
    {
        if (id is not null && timesById.TryGetValue(id, out var scheduled) && scheduled == when) return;
        RemoveNotification(id);
        id = SetNotification(notification, when);
        timesById[id] = when;
        // The ref parameter points into saveState, so the new id is already in place when the
        // state is written.
        PersistenceManager.Instance.Store(saveState);
    }

    /// <summary>
    /// These are fields and not properties because Move takes them by ref.
    /// </summary>
    public sealed class NotificationsIdsSaveState
    {
        public string? TwoDaysNotificationID;
        public string? SevenDaysNotificationID;
        public string? newDailyQuestsNotificationID;
        public string? lastChanceQuestNotificationID;
    }
}
