/*
 * Builds commands out of other commands, which report back through the callback given to Run. The
 * children are copied into an array once, so a lazy sequence is not evaluated again.
 */
namespace Norvane.Basics.Commands;

public abstract class CompositeCommand(params IEnumerable<Command> commands) : Command
{
    protected Command[] children { get; } = [.. commands];
}

public sealed class DelayedCommand(float waitTime, Command command) : CompositeCommand(command)
{
    protected override void OnRun() => Wait.ForSecondsThenDo(waitTime, () => children[0].Run(Finish));
}

public sealed class SequenceCommand(IEnumerable<Command> commands) : CompositeCommand(commands)
{
    private int currentChild;

    protected override void OnRun()
    {
        // The index moves on before the child runs, because a child that finishes at once calls
        // OnRun again from inside Run.
        if (currentChild < children.Length) children[currentChild++].Run(OnRun);
        else Finish();
    }
}

public sealed class ParallelCommand(IEnumerable<Command> commands) : CompositeCommand(commands)
{
    private int finishedChildren;

    protected override void OnRun()
    {
        foreach (var child in children) child.Run(OnChildFinished);
        // Without children no callback comes, and TrueForAll holds for an empty array, so the
        // command ends here.
        if (!HasFinished && Array.TrueForAll(children, child => child.HasFinished)) Finish();
    }

    private void OnChildFinished()
    {
        if (++finishedChildren == children.Length) Finish();
    }
}
