using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gloomrun.Desktop;

/// <summary>
/// Reminders that fall due while the game runs are shown; those that fell due while it was closed are dropped. The
/// schedule is stored with the preferences, so it always agrees with the ids that the game has stored.
/// </summary>
public sealed partial class NotificationSchedule : INotificationService
{
    private const string Key = "desktop.notifications";

    private readonly Preferences preferences;
    private readonly TimeProvider clock;
    private readonly Action<string, string> show;
    private readonly Stored stored;

    public NotificationSchedule(Preferences preferences, TimeProvider clock, Action<string, string> show)
    {
        (this.preferences, this.clock, this.show) = (preferences, clock, show);
        stored = Read(preferences.GetString(Key)) ?? new Stored();
        stored.Reminders.RemoveAll(reminder => reminder is null || IsDue(reminder));
    }

    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(Notification notification)
    {
        var time = DateTime.SpecifyKind(notification.FireTime, DateTimeKind.Unspecified);
        var offset = notification.FireTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : clock.LocalTimeZone.GetUtcOffset(time);
        stored.Reminders.Add(new Reminder(++stored.LastId, notification.Title, notification.Text, new DateTimeOffset(time, offset)));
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

    private void Store() => preferences.SetString(Key, JsonSerializer.Serialize(stored, Json.Default.Stored));

    private static Stored? Read(string? text)
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize(text, Json.Default.Stored);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Reminder(int Id, string Title, string Text, DateTimeOffset Time);

    private sealed class Stored
    {
        public int LastId { get; set; }
        public List<Reminder> Reminders { get; set; } = [];
    }

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class Json : JsonSerializerContext;
}
