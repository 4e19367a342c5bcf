namespace Gloomrun.Engine;

/// <summary>Game time in seconds. It is constant within a frame and stands still at scale 0.</summary>
public static class Time
{
    public static float Now => (float)Run.Current.Clock.Now;

    /// <summary><see cref="Now"/> for differences that must stay exact after hours of play.</summary>
    public static double PreciseNow => Run.Current.Clock.Now;

    public static float Delta => Run.Current.Clock.Delta;
    public static float UnscaledNow => (float)Run.Current.Clock.UnscaledNow;
    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;
    public static long Frame => Run.Current.Clock.Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }
}

internal sealed class GameClock
{
    private const float LongestFrame = 0.1f;

    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }
}
