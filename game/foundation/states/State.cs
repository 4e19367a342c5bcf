/*
 * A state receives its machine through Init just before OnEnter, reads the shared context through
 * it and moves on with ExitTo. The interface methods are explicit, so the machine drives them
 * while subclasses override only Begin and End.
 */
namespace Norvane.Basics.StateMachine;

public interface IState<TContext, TState> where TState : State<TContext, TState>
{
    void OnEnter();

    void End();

    void Init(IStateMachine<TContext, TState> stateMachine);
}

public abstract class State<TContext, TState> : IState<TContext, TState> where TState : State<TContext, TState>
{
    /// <summary>
    /// Null until the first Init, so a constructor must not touch Context or IsActiveState.
    /// </summary>
    private IStateMachine<TContext, TState> owner = null!;

    protected bool IsActiveState => owner.CurrentState == this;
    protected TContext Context => owner.Context;

    void IState<TContext, TState>.Init(IStateMachine<TContext, TState> stateMachine) => owner = stateMachine;

    void IState<TContext, TState>.OnEnter() => Begin();

    void IState<TContext, TState>.End() => End();

    protected virtual void Begin() { }

    protected virtual void End() { }

    /// <summary>Ignored once this state is no longer current, which makes its late callbacks harmless.</summary>
    protected void ExitTo(TState nextState)
    {
        if (IsActiveState) owner.ExitTo(nextState);
    }
}
