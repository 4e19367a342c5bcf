/*
 * Elapsed time is the running stretch since startTime plus the earlier stretches kept in
 * storedInPause: 3 seconds, a pause, then 2 more give 5.
 */
namespace Norvane.Basics;

/// <summary>A stopwatch on scaled game time.</summary>
public sealed class Timer
{
    private double startTime;
    private float storedInPause;
    private State state;

    public enum State { Stopped, Active, Paused }

    public bool IsActive => state == State.Active;

    public float ElapsedSeconds => state switch
    {
        State.Active => (float)(Time.PreciseNow - startTime) + storedInPause,
        State.Paused => storedInPause,
        _ => 0,
    };

    public static Timer CreateAndStart() => new() { state = State.Active, startTime = Time.PreciseNow };

    /// <summary>Stands for something that has never happened.</summary>
    public static Timer CreateWithInfiniteElapsed() => new() { state = State.Active, startTime = double.NegativeInfinity };

    public void Restart() => (state, startTime, storedInPause) = (State.Active, Time.PreciseNow, 0);

    public void Pause()
    {
        // The right side is evaluated first, so ElapsedSeconds is still read as Active and
        // includes the running stretch.
        if (IsActive) (storedInPause, state) = (ElapsedSeconds, State.Paused);
    }

    public void Unpause()
    {
        if (state == State.Paused) (startTime, state) = (Time.PreciseNow, State.Active);
    }

    /// <summary>
    /// ElapsedSeconds now reads 0, and Unpause does nothing; Restart runs it again from zero.
    /// </summary>
    public void ClearAndStop() => state = State.Stopped;
}
