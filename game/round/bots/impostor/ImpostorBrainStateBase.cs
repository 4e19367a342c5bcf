/*
 * Gives the impostor's states their shared defaults and the state they start from. DisabledState
 * ignores sightings and moves on to patrol when the game starts.
 */
using Norvane.Basics.StateMachine;
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor.AI;

internal sealed class ImpostorBrainStateMachine : StateMachine<ImpostorAIBrain, ImpostorBrainStateBase>
{
    protected override ImpostorBrainStateBase DefaultState => new DisabledState();
}

internal abstract class ImpostorBrainStateBase : State<ImpostorAIBrain, ImpostorBrainStateBase>
{
    protected Vector3 Position => Context.SceneObject.Position;

    public virtual void Update() { }

    public virtual void OnSawCrewmate(CrewmateCharacter crewmate) => Context.TellSeen(crewmate);

    /// <summary>
    /// The start is expected to find DisabledState, which overrides this; in another state here it
    /// throws.
    /// </summary>
    public virtual void OnGameStart() => throw new InvalidOperationException();
}

internal sealed class DisabledState : ImpostorBrainStateBase
{
    /// <summary>
    /// Nothing is lost by ignoring this, because PatrolState.Begin asks for the sightings again.
    /// </summary>
    public override void OnSawCrewmate(CrewmateCharacter crewmate) { }

    public override void OnGameStart() => ExitTo(new PatrolState());
}
