namespace Norvane.Common;

/// <summary>Counts the intervals of game time that have ended since it was last asked.</summary>
public sealed class IntervalTimer(float interval)
{
    private readonly Timer timer = new();
    private long count;

    public static IntervalTimer CreateAndStart(float interval)
    {
        var started = new IntervalTimer(interval);
        started.Restart();
        return started;
    }

    public void Restart()
    {
        timer.Restart();
        count = 0;
    }

    public int Check()
    {
        var before = count;
        count = (long)(timer.ElapsedSeconds / interval);
        return (int)(count - before);
    }

    public bool SimpleCheck() => Check() > 0;
}
