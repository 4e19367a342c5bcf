/*
 * Holds the single steps that wrap an action or a wait. Those given a callback stay running until
 * the action calls it.
 */
namespace Norvane.Basics.Commands;

public sealed class InstantActionCommand(Action action) : Command
{
    protected override void OnRun()
    {
        action();
        Finish();
    }
}

public sealed class ActionWithCallbackCommand(Action<Action> action) : Command
{
    protected override void OnRun() => action(Finish);
}

public sealed class ResultCallbackCommand<T>(Action<Action<T>> action) : Command
{
    public event Action<T>? ResultArrived;

    public T? Result { get; private set; }

    protected override void OnRun() => action(result =>
    {
        // Result is stored first and Finish comes last, so handlers of either event can read it.
        Result = result;
        ResultArrived?.Invoke(result);
        Finish();
    });
}

public sealed class DelayCommand(float waitTime) : Command
{
    protected override void OnRun() => Wait.ForSecondsThenDo(waitTime, Finish);
}
