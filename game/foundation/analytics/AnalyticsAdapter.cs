/*
 * Fans analytics events out to a list of sinks, one of which sends them to the engine's own
 * analytics. The adapter's three log methods mirror those of the sinks and pass their arguments on
 * unchanged. The engine sink brings all three forms down to LogMultiParamsEvent, so its check for
 * repeated names covers each of them.
 */
namespace Norvane.Basics.Analytics;

/// <summary>Hands each event to every sink, in the order they were added. Gloomrun's own events go through the common adapter.</summary>
public sealed class AnalyticsAdapter
{
    private readonly List<SubAnalyticAdapter> subAnalytics = [];

    public void AddSubAnalyticAdapter(SubAnalyticAdapter newSubAnalytic) => subAnalytics.Add(newSubAnalytic);

    /// <summary>
    /// The sinks run one after another on the caller's thread, and an exception from one keeps the
    /// event from those after it.
    /// </summary>
    public void LogEvent(string name) => subAnalytics.ForEach(sink => sink.LogEvent(name));

    public void LogEvent(string name, string parameterName, object parameterValue) =>
        subAnalytics.ForEach(sink => sink.LogEvent(name, parameterName, parameterValue));

    public void LogMultiParamsEvent(string eventName, params (string Name, object Value)[] parameters) =>
        subAnalytics.ForEach(sink => sink.LogMultiParamsEvent(eventName, parameters));
}

public abstract class SubAnalyticAdapter
{
    public abstract void LogEvent(string name, string parameterName, object parameterValue);

    public abstract void LogEvent(string name);

    public abstract void LogMultiParamsEvent(string eventName, params (string Name, object Value)[] parameters);
}

public sealed class EngineSubAnalyticAdapter : SubAnalyticAdapter
{
    public override void LogEvent(string name, string parameterName, object parameterValue) =>
        LogMultiParamsEvent(name, (parameterName, parameterValue));

    public override void LogEvent(string name) => LogMultiParamsEvent(name);

    public override void LogMultiParamsEvent(string eventName, params (string Name, object Value)[] parameters)
    {
        // Two pairs named "level" leave one distinct name out of two, so the event is refused. An
        // event without parameters compares 0 with 0 and is sent.
        if (parameters.DistinctBy(pair => pair.Name).Count() < parameters.Length)
        {
            throw new ArgumentException("A name is repeated.", nameof(parameters));
        }
        Services.Current.EngineAnalytics.Send(eventName, parameters);
    }
}
