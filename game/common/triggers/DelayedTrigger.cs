/*
 * Invokes trigger once delay seconds have passed since Fire, which also runs at start if
 * fireAtStart is set.
 */
namespace Norvane.Common;

public sealed class DelayedTrigger : Component
{
    public bool fireAtStart = true;
    public float delay;
    public Action? trigger;

    private double cancelTimeStamp = double.NegativeInfinity;

    public void Fire()
    {
        var timeStamp = Time.PreciseNow;
        Wait.ForSecondsThenDo(delay, () =>
        {
            // The stamp is the time of Fire, not of the delay's end, so a firing begun before the
            // latest cancel is dropped and one with an equal time still runs.
            if (timeStamp >= cancelTimeStamp) trigger?.Invoke();
        });
    }

    /// <summary>Cancels the firings of earlier frames.</summary>
    public void CancelActiveTriggers() => cancelTimeStamp = Time.PreciseNow;

    protected override void OnStart()
    {
        if (fireAtStart) Fire();
    }
}
