/*
 * Schedules and cancels local notifications through the platform's notification service. The
 * constructor registers the channel that the notifications made here name. The service's numeric
 * id is handed out as text, which the caller keeps for cancelling.
 */
namespace Norvane.Common.Notifications;

public interface ILocalNotifications
{
    string SetNotification(string title, string content, DateTime when);

    void RemoveScheduledNotification(string? id);
}

public sealed class AndroidLocalNotifications : ILocalNotifications
{
    public const string channelId = "pellam_gloom_run";

    private readonly INotificationService service = Services.Current.Notifications;

    public AndroidLocalNotifications() =>
        service.RegisterChannel(new NotificationChannel(channelId, "Pellam & Wexley - Gloomrun Channel", "Game notifications"));

    /// <summary>
    /// The interface's form, which fills in the two icon ids.
    /// </summary>
    public string SetNotification(string title, string content, DateTime when) => SetNotification(title, content, when, "icon_0", "icon_1");

    public string SetNotification(string title, string content, DateTime when, string? smallIconId, string? largeIconId) =>
        service.Schedule(new Notification(channelId, title, content, when, smallIconId, largeIconId)).ToString();

    public void RemoveScheduledNotification(string? id)
    {
        // A null or non-numeric id is ignored without an exception.
        if (int.TryParse(id, out var number)) service.Cancel(number);
    }
}
