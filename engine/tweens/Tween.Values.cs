namespace Gloomrun.Engine;

public abstract partial class Tween
{
    public static Sequence Sequence(IDestroyable owner) => (Sequence)new Sequence().OwnedBy(owner);

    /// <summary>Hands over the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => From(static () => 0, (_, t) => apply(t), seconds);

    /// <summary>Reads a start value when it begins, then hands that over with the eased progress.</summary>
    public static Tween From<T>(Func<T> read, Action<T, float> apply, float seconds) => new FromStart<T>(read, apply, seconds);

    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        From(get, (from, t) => set(t == 1 ? to : float.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        From(get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(get, (from, t) => set(Vector3.Lerp(from, to, t)), seconds);

    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        From(get, (from, t) => set(t == 1 ? to : Color.Lerp(from, to, t)), seconds);

    /// <summary>Calls back after a while, unless the owner is gone by then.</summary>
    public static Tween After(float seconds, IDestroyable owner, Action callback) =>
        Progress(seconds, static _ => { }).OwnedBy(owner).OnComplete(callback);

    private sealed class FromStart<T>(Func<T> read, Action<T, float> apply, float seconds) : Tween(seconds, Ease.OutQuad)
    {
        private T start = default!;

        private protected override void Begin() => start = read();

        private protected override void Apply(float progress) => apply(start, progress);
    }
}
