/*
 * Runs a bot impostor's state machine and holds what outlasts a single state: who has been told of
 * being seen, and whether a crewmate has been caught. Sightings from the vision cone go through
 * LineOfSight to the current state, which picks between patrol and pursuit with the help of
 * CheckValidTarget. The machine begins in OnStart and leaves its disabled state once the session
 * has begun.
 */
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Impostor.AI;

/// <summary>Drives a bot impostor: it patrols until it sees someone to chase. The attack takes care of itself.</summary>
public sealed class ImpostorAIBrain : Component
{
    public bool ignorePlayerTillCatch = true;
    public float patrolWaitTime = 0.5f;
    public required CrewmateCheckCone _visionCone;
    public Action? HasTargetEvent;
    public Action? HasNoTargetEvent;

    private readonly ImpostorBrainStateMachine stateMachine = new();
    private readonly HashSet<CrewmateCharacter> toldTheyAreSeen = [];
    private GameplaySession session = null!;
    private ImpostorCharacter character = null!;
    private bool hasCaughtCrewmate;

    public OverridableLineOfSightWrapper<CrewmateCharacter> LineOfSight { get; private set; } = null!;

    internal AICharacterMovement movement { get; private set; } = null!;
    internal AIMapData MapData { get; private set; } = null!;

    public void SetIgnorePlayerTillCatch(bool value) => ignorePlayerTillCatch = value;

    public bool CheckValidTarget(CrewmateCharacter crewmate)
    {
        // Sparing needs all four conditions. With the setting on and no catch yet, the player is
        // passed over while the session has three crewmates, but is fair game when it has one.
        var isSpared = crewmate.IsPlayer && !hasCaughtCrewmate && ignorePlayerTillCatch && session.crewmates.Length >= 2;
        return !isSpared && crewmate.IsAlive && !crewmate.IsInvisible.Value;
    }

    // Every patrol leg announces the same sightings again. A crewmate hears of each once, or it would feel watched for good.
    internal void TellSeen(CrewmateCharacter crewmate)
    {
        if (toldTheyAreSeen.Add(crewmate)) crewmate.OnSeenByImpostor(character);
    }

    protected override void OnCreated()
    {
        MapData = World.Get<AIMapData>();
        session = World.Get<GameplaySession>();
        character = SceneObject.Get<ImpostorCharacter>();
        movement = SceneObject.Get<AICharacterMovement>();
        character.caughtCrewmateEvent += OnCaughtCrewmate;
        LineOfSight = new OverridableLineOfSightWrapper<CrewmateCharacter>(_visionCone);
        // LineOfSight must exist before OnStart, since a state begun there may use it through the
        // context, and LockToPlayer adds the player to it.
        LineOfSight.ObjectEntered += OnSawCrewmate;
        LineOfSight.ObjectLeft += OnCrewmateLeftVision;
    }

    protected override void OnStart()
    {
        stateMachine.Begin(this);
        session.RunWhenSessionHasBegun(() => stateMachine.CurrentState.OnGameStart());
    }

    protected override void OnUpdate() => stateMachine.CurrentState.Update();

    /// <summary>
    /// LineOfSight is connected in OnCreated but the machine begins in OnStart, so a sighting in
    /// between may find no current state.
    /// </summary>
    private void OnSawCrewmate(CrewmateCharacter crewmate) => stateMachine.CurrentState?.OnSawCrewmate(crewmate);

    private void OnCrewmateLeftVision(CrewmateCharacter crewmate)
    {
        // Remove is true just for a crewmate that TellSeen has told, so each departure it hears of
        // answers a sighting. It also lets the next sighting be announced again.
        if (toldTheyAreSeen.Remove(crewmate)) crewmate.OnLeftImpostorVision(character);
    }

    /// <summary>
    /// Nothing here sets it back, so after the first catch the player is no longer spared.
    /// </summary>
    private void OnCaughtCrewmate() => hasCaughtCrewmate = true;
}
