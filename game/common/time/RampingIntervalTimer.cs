/*
 * Check counts the intervals that have ended since the last call, and the running count sets the
 * length of the next one through currentInterval. The field lastT is the elapsed time at which the
 * last counted interval ended. Time left over therefore carries into the next call.
 */
namespace Norvane.Common;

/// <summary>Like <see cref="IntervalTimer"/>, with an interval that moves from a start length towards an end length.</summary>
public sealed class RampingIntervalTimer(float start, float end, float ramp, RampingIntervalTimer.RampMode rampMode)
{
    private readonly Timer timer = new();
    private long count;
    private float lastT;

    public enum RampMode { Add, Multiply }

    public bool IsActive => timer.IsActive;

    /// <summary>
    /// Start 2, end 1 and ramp -0.5 in Add mode give lengths of 2, 1.5, 1 and then 1 again; the
    /// bounds are sorted because end may be below start.
    /// </summary>
    public float currentInterval => Math.Clamp(
        rampMode switch
        {
            RampMode.Add => start + ramp * count,
            RampMode.Multiply => start * MathF.Pow(ramp, count),
            _ => throw new ArgumentOutOfRangeException(nameof(rampMode)),
        },
        Math.Min(start, end), Math.Max(start, end));

    public static RampingIntervalTimer CreateAndStart(float min, float max, float ramp)
    {
        var started = new RampingIntervalTimer(min, max, ramp, RampMode.Add);
        started.Restart();
        return started;
    }

    public void Stop() => timer.ClearAndStop();

    public void Restart()
    {
        timer.Restart();
        (count, lastT) = (0, 0);
    }

    public int Check()
    {
        var before = count;
        // The length is added to lastT before count goes up, since a higher count changes
        // currentInterval.
        for (; currentInterval < timer.ElapsedSeconds - lastT; count++) lastT += currentInterval;
        return (int)(count - before);
    }

    public bool SimpleCheck() => Check() > 0;
}
