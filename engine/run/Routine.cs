namespace Gloomrun.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Yield
{
    public static Yield NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Yield EndOfFrame => new() { AtEndOfFrame = true };

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool AtEndOfFrame { get; private init; }

    /// <summary>Seconds of scaled game time, and at least one frame.</summary>
    public static Yield Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Yield Until(Func<bool> condition) => new() { Condition = condition };
}

/// <summary>A step function that runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Yield> steps;
    private Yield waitingFor;
    private double steppedAt;
    private long steppedInFrame;

    internal Routine(Component host, IEnumerable<Yield> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    public void Stop()
    {
        IsRunning = false;
        Run.Current.Routines.Remove(this);
    }

    internal void Step()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        waitingFor = steps.Current;
        steppedAt = Time.PreciseNow;
        steppedInFrame = Time.Frame;
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        if (atEndOfFrame || waitingFor.AtEndOfFrame) return atEndOfFrame && waitingFor.AtEndOfFrame;
        return Time.Frame > steppedInFrame
            && Time.PreciseNow - steppedAt >= waitingFor.Duration
            && waitingFor.Condition?.Invoke() != false;
    }
}
