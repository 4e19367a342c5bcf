/*
 * Pairs a name with a value for an event. The constructors admit only text, long and double; an
 * int argument is widened to long.
 */
namespace Norvane.Common.Analytics;

public sealed class AnalyticsParameter
{
    public readonly string name;
    public readonly object value;

    public AnalyticsParameter(string name, string value) => (this.name, this.value) = (name, value);

    public AnalyticsParameter(string name, long value) => (this.name, this.value) = (name, value);

    public AnalyticsParameter(string name, double value) => (this.name, this.value) = (name, value);

    public (string Name, object Value) ToServiceParameter() => (name, value);
}
