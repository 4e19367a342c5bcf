/*
 * Runs one state at a time: Begin stores the context and enters the default state, and ExitTo ends
 * the old state, if there is one, before it initialises and enters the next.
 */
namespace Norvane.Basics.StateMachine;

public interface IStateMachine<TContext, TState> where TState : State<TContext, TState>
{
    TContext Context { get; }
    TState CurrentState { get; }

    void ExitTo(TState nextState);
}

/// <summary>Holds one current state for one actor.</summary>
public abstract class StateMachine<TContext, TState> : IStateMachine<TContext, TState> where TState : State<TContext, TState>
{
    /// <summary>Null until <see cref="Begin"/>.</summary>
    public TState CurrentState { get; private set; } = null!;

    public TContext Context { get; private set; } = default!;

    protected abstract TState DefaultState { get; }

    public void Begin(TContext context)
    {
        Context = context;
        ExitTo(DefaultState);
    }

    public void ExitTo(TState nextState)
    {
        (CurrentState as IState<TContext, TState>)?.End();
        // Set before OnEnter, so that a state can already leave through its own ExitTo during
        // Begin.
        CurrentState = nextState;
        IState<TContext, TState> entered = nextState;
        entered.Init(this);
        entered.OnEnter();
    }
}
