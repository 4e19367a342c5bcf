/*
 * Sets out the calls that a crewmate's states answer, and the answer a state gives when it does
 * not override one. Some defaults act, Update does nothing, and calls that fit only certain states
 * throw. A state moves on through ExitTo and reaches the crewmate through Context. The machine
 * begins in DisabledState, which leaves for IdleState when the session starts.
 */
using Norvane.Basics.StateMachine;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Obstacles;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

internal sealed class CrewmateStateMachine : StateMachine<CrewmateCharacter, CrewmateStateBase>
{
    protected override CrewmateStateBase DefaultState => new DisabledState();
}

internal abstract class CrewmateStateBase : State<CrewmateCharacter, CrewmateStateBase>
{
    public virtual bool CanInteract => true;
    public virtual bool IsAlive => true;
    public virtual bool IsInvulnerable => false;

    /// <summary>
    /// IdleState overrides this; in a state that does not, the call is an error by the caller.
    /// </summary>
    public virtual void TransformToItem(TaskItem item) => throw new InvalidOperationException();

    public virtual void OnSessionStart() => throw new InvalidOperationException();

    public virtual void OnTouchedItem(TaskItem item)
    {
        if (CanInteract) item.OnTouchBy(Context);
    }

    public virtual bool OnCaughtByImpostor(ImpostorCharacter impostor)
    {
        Die();
        return true;
    }

    public virtual void Update() { }

    public virtual void Die()
    {
        // In DeadState IsAlive is false, so a second death neither restarts the state nor raises
        // the dead event again.
        if (IsAlive) ExitTo(new DeadState());
    }

    public virtual void Revive() => throw new InvalidOperationException();

    public virtual void OnItemInteractionStart() => ExitTo(new InteractionState());

    public virtual void JumpWindow(JumpableWindow jumpableWindow, Vector3 jumpDirection) =>
        ExitTo(new WindowJumpState(jumpableWindow, jumpDirection));

    public virtual void OnItemInteractionOver() => throw new InvalidOperationException();

    /// <summary>Tells the crewmate's own model, if it has loaded, and whatever animates the carried item.</summary>
    protected void Animate(Action<Animator> change)
    {
        if (Context.visuals.CharacterAnimator is { } own) change(own);
        change(Context.transformer.transformedVisuals.ActiveAnimator);
    }
}
