namespace Gloomrun.Engine;

public enum LoopMode { Restart, BackAndForth }

/// <summary>
/// A change over game time. It plays from the moment it is made, reads its start value when its turn comes, eases
/// out unless told otherwise, and ends quietly when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Lets a step of a sequence end before the next begins, whatever the rounding.
    private const float Slack = 1e-5f;

    private IDestroyable? owner;
    private Ease ease;
    private Curve? curve;
    private int loops = 1;
    private LoopMode loopMode;
    private bool unscaled;
    private Action? started;
    private Action? looped;
    private Action? completed;
    private double elapsed;
    private int loop;
    private bool begun;
    private bool finished;
    private bool killed;

    private protected Tween(float seconds, Ease ease)
    {
        Seconds = Math.Max(seconds, 0);
        this.ease = ease;
        LiveList<Tween>.Current.Add(this);
    }

    public bool IsPlaying => !finished && !IsKilled;

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : Seconds * loops;

    private protected float Seconds { get; set; }
    private protected bool IsKilled => killed || owner is { IsDestroyed: true };

    public Tween Eased(Ease newEase) => With(() => (ease, curve) = (newEase, null));

    public Tween Eased(Curve newCurve) => With(() => curve = newCurve);

    public Tween Looped(int times = Forever, LoopMode mode = LoopMode.Restart) =>
        With(() => (loops, loopMode) = (times < 0 ? Forever : Math.Max(times, 1), mode));

    public Tween OwnedBy(IDestroyable newOwner) => With(() => owner = newOwner);

    /// <summary>Keeps playing while game time stands still.</summary>
    public Tween Unscaled() => With(() => unscaled = true);

    public Tween OnStart(Action? callback) => With(() => started = callback);

    public Tween OnLoop(Action? callback) => With(() => looped = callback);

    /// <summary>Replaces any callback set before.</summary>
    public Tween OnComplete(Action? callback) => With(() => completed = callback);

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        killed = true;
        Unschedule();
    }

    /// <summary>Jumps to the end, callbacks and all. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Forever) Seek(TotalSeconds);
        Kill();
    }

    /// <summary>Kills the tweens and sequences that this owner owns.</summary>
    public static void KillAll(IDestroyable owner)
    {
        foreach (var tween in LiveList<Tween>.Current)
        {
            if (tween.owner == owner) tween.Kill();
        }
    }

    internal void Advance()
    {
        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(elapsed);
        if (!IsPlaying) Unschedule();
    }

    internal void Unschedule() => LiveList<Tween>.Current.Remove(this);

    internal void Seek(double time)
    {
        if (!IsPlaying || time < 0) return;
        if (!begun)
        {
            begun = true;
            Begin();
            started?.Invoke();
        }

        var atEnd = Seconds == 0 || (loops != Forever && time + Slack >= Seconds * loops);
        var dueLoop = atEnd ? Math.Max(loops - 1, 0) : (int)(time / Seconds);
        while (loop < dueLoop && !IsKilled)
        {
            Show(1);
            loop++;
            if (loopMode == LoopMode.Restart) Rewind();
            looped?.Invoke();
        }
        if (IsKilled) return;

        Show(atEnd ? 1 : (float)(time / Seconds - loop));
        if (!atEnd || IsKilled) return;
        finished = true;
        looped?.Invoke();
        completed?.Invoke();
    }

    /// <summary>For a sequence that runs backwards.</summary>
    internal void SeekBack(double time)
    {
        if (!begun || IsKilled || time > TotalSeconds || Seconds == 0) return;
        (finished, loop) = (false, 0);
        Show(Maths.Clamp01((float)time / Seconds));
    }

    internal void Replay()
    {
        (finished, loop) = (false, 0);
        Rewind();
    }

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    private protected abstract void Apply(float progress);

    private void Show(float progress)
    {
        if (loopMode == LoopMode.BackAndForth && loop % 2 == 1) progress = 1 - progress;
        Apply(curve?.Evaluate(progress) ?? ease.At(progress));
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
