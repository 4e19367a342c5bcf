namespace Norvane.Basics;

/// <summary>One-shot delayed callbacks. They cannot be cancelled, and those still pending end with the scene.</summary>
public static class Wait
{
    public static void ForSecondsThenDo(float time, Action callback) => WaitRunner.Instance.WaitSecondsThenDo(time, callback);

    /// <summary>With no frames to wait, calls back at once.</summary>
    public static void ForFramesThenDo(Action callback, int frames) => WaitRunner.Instance.WaitFramesThenDo(callback, frames);

    public static void Until(Func<bool> check, Action? callback) => WaitRunner.Instance.WaitUntilThenDo(check, callback);
}

public sealed class WaitRunner : ComponentSingleton<WaitRunner>
{
    public override bool KeepBetweenScenes => false;

    public void WaitSecondsThenDo(float time, Action callback) => StartRoutine(After(Yield.Seconds(time), 1, callback));

    public void WaitFramesThenDo(Action callback, int frames) => StartRoutine(After(Yield.NextFrame, frames, callback));

    public void WaitUntilThenDo(Func<bool> check, Action? callback) => StartRoutine(After(Yield.Until(check), 1, callback));

    private static IEnumerable<Yield> After(Yield wait, int times, Action? callback)
    {
        for (var i = 0; i < times; i++) yield return wait;
        callback?.Invoke();
    }
}
