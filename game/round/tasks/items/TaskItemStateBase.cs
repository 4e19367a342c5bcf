/*
 * Gives each item a state machine that starts idle, and a base state that ignores touches and
 * drops unless a state overrides them.
 */
using Norvane.Basics.StateMachine;
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

internal sealed class TaskItemStateMachine : StateMachine<TaskItem, TaskItemStateBase>
{
    protected override TaskItemStateBase DefaultState => new IdleState();
}

internal abstract class TaskItemStateBase : State<TaskItem, TaskItemStateBase>
{
    public virtual bool WasUsed => false;

    /// <summary>
    /// No condition here: a state that does not override this goes to waiting whatever it was
    /// doing.
    /// </summary>
    public virtual void OnStartWaiting() => ExitTo(new AwaitingState());

    public virtual void OnTouchedByAssignedCrewmate(CrewmateCharacter playerCharacter) { }

    public virtual void OnDropped(Vector3 dropPosition) { }

    public virtual void OnDropOnGroundDisabled() { }
}
