namespace Gloomrun.Engine;

/// <summary>A quiet channel: default importance, no badge, light or vibration, private on a locked screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <param name="FireTime">UTC or local, as its kind says.</param>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime, string? SmallIcon, string? LargeIcon);

public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    int Schedule(Notification notification);

    /// <summary>An unknown id is ignored.</summary>
    void Cancel(int id);
}
