/*
 * Defines how a bot crewmate reacts to news by default, whatever it is doing; concrete states
 * override the reactions that don't suit them. The machine starts in IdleState, which waits for
 * the scene to start and then wanders. A reaction changes behaviour by calling ExitTo with a fresh
 * state object, so timers and targets are not carried over.
 */
using Norvane.Basics.StateMachine;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate.AI;

internal sealed class CrewmateBrainStateMachine : StateMachine<CrewmateAIBrain, CrewmateBrainStateBase>
{
    protected override CrewmateBrainStateBase DefaultState => new IdleState();
}

internal abstract class CrewmateBrainStateBase : State<CrewmateAIBrain, CrewmateBrainStateBase>
{
    protected Vector3 Position => Context.SceneObject.Position;

    public virtual void OnTaskProgressUpdate() { }

    public virtual void OnTaskStarted(Task task) => TryResumeTask(randomIgnoreAllowed: true);

    public virtual void OnTaskFinished(Task task) => ExitTo(new WanderState());

    public virtual void ResumeTaskOrWander(bool randomIgnoreAllowed)
    {
        if (!TryResumeTask(randomIgnoreAllowed)) ExitTo(new WanderState());
    }

    public virtual void OnSceneStart() { }

    public virtual void Update() { }

    public virtual void OnImpostorClose(ImpostorCharacter impostor)
    {
        if (impostor.IsInvisible.Value) return;
        // With a chance of 0.3, a roll of 0.1 lets the bot carry on and a roll of 0.6 makes it
        // run. The scare below is raised in both cases, as long as the crewmate is alive.
        if (Rng.Game.Value >= Context.RunAwayIgnoreChance) ExitTo(new RunAwayState(impostor));
        if (!Context.character.IsAlive) return;
        Context.ScaredByImpostorEvent?.Invoke();
        impostor.OnScaredCremwate(Context.character);
    }

    public virtual void OnImpostorFar(ImpostorCharacter impostor) { }

    public virtual void OnAnyTaskFinished(Task task)
    {
        if (Context.IsOnPlayerImpostorGracePeriod) ExitTo(new WanderState());
    }

    /// <summary>
    /// On true the state has already been left, so the caller must not call ExitTo again; on false
    /// the caller decides what comes next.
    /// </summary>
    protected bool TryResumeTask(bool randomIgnoreAllowed)
    {
        if (Context.activeTask is not { HasFinished: false }) return false;
        var passesItUp = Rng.Game.Value < Context.TaskIgnoreChance;
        if ((randomIgnoreAllowed && passesItUp) || Context.IsOnPlayerImpostorGracePeriod) return false;
        ExitTo(new CollectingItemState());
        return true;
    }
}

internal sealed class IdleState : CrewmateBrainStateBase
{
    public override void OnSceneStart() => ExitTo(new WanderState());
}
