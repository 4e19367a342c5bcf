/*
 * Keep analytics, crash reports and notifications in memory instead of sending them, in public
 * collections that a test can search.
 */
namespace Gloomrun.Playtest;

public sealed class RecordedAnalytics : IAnalyticsService
{
    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public int Count(string eventName) => Events.Count(sent => sent.Name == eventName);

    /// <summary>
    /// Copies the parameters into a dictionary, which throws if two share a name.
    /// </summary>
    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters) => Events.Add((eventName, parameters.ToDictionary()));

    public void CheckDependencies(Action<string?> answer) => Run.Current.Post(() => answer(null));
}

public sealed class RecordedCrashReports : ICrashReporter
{
    public List<string> Lines { get; } = [];
    public Dictionary<string, string> Keys { get; } = [];
    public List<Exception> Caught { get; } = [];

    public void Log(string line) => Lines.Add(line);

    /// <summary>
    /// A key set twice keeps the later value.
    /// </summary>
    public void SetKey(string key, string value) => Keys[key] = value;

    public void Report(Exception caught) => Caught.Add(caught);
}

public sealed class RecordedNotifications : INotificationService
{
    private int lastId;

    public Dictionary<int, Notification> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) { }

    public int Schedule(Notification notification)
    {
        // Ids start at 1 and are not reused: after scheduling 1 and cancelling it, the next is 2.
        Scheduled[++lastId] = notification;
        return lastId;
    }

    /// <summary>
    /// An id that is not scheduled is ignored.
    /// </summary>
    public void Cancel(int id) => Scheduled.Remove(id);
}
