/*
 * Drives its steps from one timeline: At files each by its start and stretches Seconds to fit, and
 * Apply turns progress into a time and seeks the steps to it, backwards when time has gone back.
 */
namespace Gloomrun.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Add the steps first, then set loops, easing and callbacks.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;
    private float shownTime;

    internal Sequence() : base(0, Ease.Linear) { }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween step) => At(Seconds, step);

    /// <summary>Together with the step added last.</summary>
    public Sequence Also(Tween step) => At(lastStart, step);

    public Sequence Pause(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Then(Progress(0, static _ => { }).OnComplete(callback));

    public Sequence At(float start, Tween step)
    {
        if (float.IsInfinity(step.TotalSeconds)) throw new ArgumentOutOfRangeException(nameof(step), "A step of a sequence must end.");
        step.Unschedule();
        // Kept in order of start; steps with equal starts stay in the order they were added.
        steps.Insert(steps.FindLastIndex(other => other.Start <= start) + 1, (start, step));
        lastStart = start;
        Seconds = Math.Max(Seconds, start + step.TotalSeconds);
        return this;
    }

    private protected override void Rewind()
    {
        shownTime = 0;
        foreach (var (_, step) in steps) step.Replay();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Seconds;
        if (time < shownTime)
        {
            // Last step first, so that where two steps set the same value the earlier one has the
            // final say.
            for (var i = steps.Count - 1; i >= 0; i--) steps[i].Step.SeekBack(time - steps[i].Start);
        }
        else
        {
            // A step may kill the sequence as it runs, and the later ones are then left alone.
            for (var i = 0; i < steps.Count && !IsKilled; i++)
            {
                var (start, step) = steps[i];
                // At the end each step gets its full length, as rounding in the subtraction could
                // stop it just short.
                step.Seek(progress >= 1 ? step.TotalSeconds : time - start);
            }
        }
        shownTime = time;
    }
}
