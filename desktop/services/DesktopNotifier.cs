/*
 * Logs each reminder, then on Linux sends it over the session bus in a pool task that nobody
 * awaits. Show therefore returns before the outcome is known, and a bus failure shows up only as a
 * log line. Each send opens its own connection and closes it when done.
 */
using System.Threading.Tasks;
using Tmds.DBus.Protocol;

namespace Gloomrun.Desktop;

/// <summary>Shows a notification where the system offers them over a session bus; elsewhere it is only logged.</summary>
public sealed class DesktopNotifier(ILogSink log)
{
    private const string Service = "org.freedesktop.Notifications";

    public void Show(string title, string text)
    {
        log.Write(LogLevel.Info, $"Reminder: {title} {text}");
        if (OperatingSystem.IsLinux()) _ = Task.Run(() => Send(title, text));
    }

    private async Task Send(string title, string text)
    {
        try
        {
            // Without a session bus address there is nobody to ask, and Show has already logged
            // the reminder.
            if (DBusAddress.Session is not { } address) return;
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Compose(bus, title, text));
        }
        catch (DBusExceptionBase failure)
        {
            log.Write(LogLevel.Info, $"The system shows no notifications: {failure.Message}");
        }
    }

    private static MessageBuffer Compose(DBusConnection bus, string title, string text)
    {
        const uint replacesNone = 0;
        // In the notification standard, -1 leaves the time on screen to the notification server.
        const int defaultTimeout = -1;

        using var message = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s name, u 0, s icon, s
        // title, s text, as no actions, a{sv} no hints, i -1. Change both together.
        message.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        message.WriteString("Gloomrun");
        message.WriteUInt32(replacesNone);
        message.WriteString("applications-games");
        message.WriteString(title);
        message.WriteString(text);
        message.WriteArray(Array.Empty<string>());
        message.WriteDictionary(new Dictionary<string, VariantValue>());
        message.WriteInt32(defaultTimeout);
        return message.CreateMessage();
    }
}
