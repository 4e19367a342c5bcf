using Norvane.Basics.Persistence;

namespace Gloomrun.Desktop;

/// <summary>
/// Reminders that fall due while the game runs are shown; those that fell due while it was closed are dropped. The
/// schedule is stored with the preferences, so it always agrees with the ids that the game has stored.
/// </summary>
public sealed class NotificationSchedule : INotificationService
{
    /// <summary>Kept beside the game's entries, which leaves it to the desktop.</summary>
    public const string Key = "desktop.notifications";

    private readonly Preferences preferences;
    private readonly TimeProvider clock;
    private readonly Action<string, string> show;
    private readonly Stored stored;

    public NotificationSchedule(Preferences preferences, TimeProvider clock, Action<string, string> show, ILogSink? log = null)
    {
        (this.preferences, this.clock, this.show) = (preferences, clock, show);
        stored = Read(log);
        stored.Reminders.RemoveAll(IsDue);
    }

    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(Notification notification)
    {
        var time = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified);
        var offset = notification.FireTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : clock.LocalTimeZone.GetUtcOffset(time);
        stored.Reminders.Add(new Reminder { Id = ++stored.LastId, Title = notification.Title, Text = notification.Text, Time = new DateTimeOffset(time, offset) });
        Store();
        return stored.LastId;
    }

    public void Cancel(int id)
    {
        if (stored.Reminders.RemoveAll(reminder => reminder.Id == id) > 0) Store();
    }

    /// <summary>For the host to call now and then, paused or not.</summary>
    public void ShowWhatIsDue()
    {
        for (var i = stored.Reminders.Count - 1; i >= 0; i--)
        {
            var reminder = stored.Reminders[i];
            if (!IsDue(reminder)) continue;
            show(reminder.Title, reminder.Text);
            stored.Reminders.RemoveAt(i);
            Store();
        }
    }

    private bool IsDue(Reminder reminder) => reminder.Time <= clock.GetUtcNow();

    private void Store() => preferences.SetString(Key, SaveJson.Write(stored));

    /// <summary>Mended as the game's records are, and at once, since the schedule is read before anything else.</summary>
    private Stored Read(ILogSink? log) =>
        PersistenceManager.Mend(preferences, Key, new Stored(), null, warning => log?.Write(LogLevel.Warning, warning));

    private sealed class Reminder
    {
        public int Id;
        public string Title = "";
        public string Text = "";
        public DateTimeOffset Time;
    }

    private sealed class Stored
    {
        public int LastId;
        public List<Reminder> Reminders = [];
    }
}
