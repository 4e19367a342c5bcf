/*
 * Runs one step of a flow and tells others when it ends. Run subscribes the callback, marks the
 * command as running and calls OnRun, where the subclass does its work and calls Finish, at once
 * or later. The static methods wrap actions, delays and groups of commands, so flows can be
 * nested.
 */
namespace Norvane.Basics.Commands;

public delegate void CommandAction(Command command);

/// <summary>One step of a flow, which reports when it has finished. Build a new one for every run.</summary>
public abstract class Command
{
    /// <summary>
    /// Raised after OnRun returns, so a command that finishes inside OnRun raises Finished first.
    /// </summary>
    public event CommandAction? StartedRunning;
    public event CommandAction? Finished;

    public enum State { Idle, Running, Finished }

    public State CurrentState { get; private set; }
    public bool HasStarted => CurrentState != State.Idle;
    public bool IsRunning => CurrentState == State.Running;
    public bool HasFinished => CurrentState == State.Finished;

    public static Command Sequence(params IEnumerable<Command> commands) => new SequenceCommand(commands);

    public static Command Parallel(params IEnumerable<Command> commands) => new ParallelCommand(commands);

    public static Command Delay(float time) => new DelayCommand(time);

    /// <summary>Starts them all together, after one delay.</summary>
    public static Command DelayedSequence(float time, params IEnumerable<Command> commands) =>
        Parallel(commands.Select(command => command.WithDelay(time)));

    public static Command FromInstantAction(Action action) => new InstantActionCommand(action);

    public static Command FromActionWithCallback(Action<Action> action) => new ActionWithCallbackCommand(action);

    public static ResultCallbackCommand<T> FromActionWithResultCallback<T>(Action<Action<T>> action, Action<T>? onResult = null)
    {
        var command = new ResultCallbackCommand<T>(action);
        // Attached before the command is handed out, so even an immediate result reaches the
        // handler; null adds nothing.
        command.ResultArrived += onResult;
        return command;
    }

    public static IEnumerable<Yield> RoutineFrom(Command command)
    {
        // A command that finishes within Run yields no frame at all.
        command.Run();
        while (command.IsRunning) yield return Yield.NextFrame;
    }

    public Command WithDelay(float time) => new DelayedCommand(time, this);

    public void Run(Action? callback = null) => Run(_ => callback?.Invoke());

    public void Run(CommandAction callback)
    {
        // Both the callback and the state must be set before OnRun: an instant command finishes in
        // there, and setting Running afterwards would overwrite Finished.
        Finished += callback;
        CurrentState = State.Running;
        OnRun();
        StartedRunning?.Invoke(this);
    }

    protected abstract void OnRun();

    protected void Finish()
    {
        // The state changes before the event, so handlers already see HasFinished as true.
        CurrentState = State.Finished;
        Finished?.Invoke(this);
    }
}
