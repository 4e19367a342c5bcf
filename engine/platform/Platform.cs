namespace Gloomrun.Engine;

/// <summary>Everything outside the game that a run talks to. The desktop gives one set, the tests another.</summary>
public sealed class Platform
{
    public required Preferences Preferences { get; init; }
    public required ILogSink Log { get; init; }
    public required TimeProvider Clock { get; init; }
    public required IDevice Device { get; init; }
    public required Services Services { get; init; }
}
