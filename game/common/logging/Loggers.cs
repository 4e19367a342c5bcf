/*
 * Sends variable changes to the crash reporter, to analytics or to the log. The base classes
 * subscribe in StartListening and call the override here with the new value. For the change
 * loggers that call runs inside the base's try block, so an exception ends as an error line that
 * begins with FailureLead. The condition logger is handed straight to its condition and has no
 * such guard.
 */
using Norvane.Duskhollow.Analytics;

namespace Norvane.Common.Logging;

public sealed class CrashReportVariableLogger : VariableChangeLogger
{
    public string message = DefaultMessage;

    protected override string FailureLead => $"Error happened while trying to log message {variable.Name} to the crash reporter \n";

    protected override void OnVariableUpdate(object? value)
    {
        var line = Describe(message, value);
        // The reporter comes first, so if it throws, the line does not reach the log either.
        Services.Current.CrashReporter.Log(line);
        Log.Info(line);
    }
}

public sealed class CrashReportVariableKeySetLogger : VariableChangeLogger
{
    public required string key;

    protected override string FailureLead => $"Error happened while trying to log {key} to the crash reporter \n";

    /// <summary>
    /// The bare {0} leaves out the variable's name, and a null value is stored as the text "null".
    /// </summary>
    protected override void OnVariableUpdate(object? value) => Services.Current.CrashReporter.SetKey(key, Describe("{0}", value));
}

public sealed class AnalyticsVariableSetLogger : VariableChangeLogger
{
    public required string id;
    public required string parameterName;

    /// <summary>
    /// The raw value is passed on, so a null stays null here instead of becoming text.
    /// </summary>
    protected override void OnVariableUpdate(object? value) => AnalyticsManager.Instance.Adapter.LogEventGeneric(id, parameterName, value);
}

public sealed class ConsoleVariableLogger : VariableChangeLogger
{
    public string message = DefaultMessage;

    protected override void OnVariableUpdate(object? value) => Log.Info(Describe(message, value));
}

public sealed class CrashReportVariableConditionLogger : VariableConditionLogger
{
    public string message = DefaultMessage;

    protected override void OnConditionChanged(bool isUp)
    {
        // Only the change to true is written. The callback carries no value, so it is read from
        // the variable.
        if (isUp) Services.Current.CrashReporter.Log(Describe(message, variable.CurrentValue));
    }
}
