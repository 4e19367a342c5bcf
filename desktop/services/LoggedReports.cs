/*
 * Turns analytics events and crash reports into lines of a log that the caller passes in and
 * remains responsible for closing.
 */
namespace Gloomrun.Desktop;

/// <summary>Analytics as lines in a file. Nothing leaves the machine.</summary>
public sealed class LoggedAnalytics(string serviceName, ILogSink file) : IAnalyticsService
{
    /// <summary>
    /// For the service "mobile", an event "start" with level 3 becomes "mobile: start level=3".
    /// </summary>
    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters) =>
        file.Write(LogLevel.Info, $"{serviceName}: {eventName}{string.Concat(parameters.Select(pair => $" {pair.Name}={pair.Value}"))}");

    public void CheckDependencies(Action<string?> answer) => Run.Current.Post(() => answer(null));
}

public sealed class LoggedCrashReports(ILogSink file) : ICrashReporter
{
    public void Log(string line) => file.Write(LogLevel.Info, line);

    public void SetKey(string key, string value) => file.Write(LogLevel.Info, $"{key} = {value}");

    /// <summary>
    /// The full text keeps the stack trace and inner exceptions, which the message alone would
    /// lose.
    /// </summary>
    public void Report(Exception caught) => file.Write(LogLevel.Error, caught.ToString());
}
