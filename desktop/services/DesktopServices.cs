/*
 * Builds the game's set of services once, in the constructor, and owns the two logs that they
 * write to. Both analytics services share one log, where their name at the start of a line tells
 * them apart. The time comes from a server only if the settings name one.
 */
using Gloomrun.Content;

namespace Gloomrun.Desktop;

/// <summary>The desktop's stand-ins for a phone's services.</summary>
internal sealed class DesktopServices : IDisposable
{
    private readonly FileLog analytics;
    private readonly FileLog crashes;

    public DesktopServices(DataFolder folder, Settings settings, Preferences preferences, ILogSink log)
    {
        analytics = new FileLog(folder.Logs, "analytics");
        crashes = new FileLog(folder.Logs, "crashes");
        // Made before All, which hands out this same instance, so what the game schedules is what
        // the holder of Reminders sees.
        Reminders = new NotificationSchedule(preferences, TimeProvider.System, new DesktopNotifier(log).Show, log);
        All = new Services
        {
            Backend = settings.TimeServer is { } address
                ? new TimeServerBackend(address, timeout: TimeSpan.FromSeconds(4), failurePause: TimeSpan.FromSeconds(2))
                : new LocalBackend(),
            Ads = new ClipAdService(),
            MobileAnalytics = new LoggedAnalytics("mobile", analytics),
            EngineAnalytics = new LoggedAnalytics("engine", analytics),
            CrashReporter = new LoggedCrashReports(crashes),
            Notifications = Reminders,
        };
    }

    public Services All { get; }
    public NotificationSchedule Reminders { get; }

    /// <summary>
    /// The services in All keep writing to these logs, so dispose after their last use.
    /// </summary>
    public void Dispose()
    {
        analytics.Dispose();
        crashes.Dispose();
    }
}
