/*
 * Connects a bot crewmate's world to one state machine. OnCreated finds the map data, the session,
 * the movement and the character, subscribes to their events, and then begins the machine. From
 * there the handlers pass tasks, progress, impostors and frame updates on to the state that is
 * current at that moment. The states answer by steering movement and by reading settings and
 * activeTask back from here as their context.
 */
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Crewmate.AI;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Drives a bot crewmate: it passes news of tasks and impostors to its current state, which sets where to go.</summary>
public sealed class CrewmateAIBrain : Component
{
    public required ImpostorCheckArea impostorCheck;
    public float wanderWaitTime = 1;
    public float wanderWaitDistance = 0.5f;
    public float taskIgnoreChanceDefault;
    public FloatVariable? taskIgnoreChanceVariable;
    public FloatVariable? WallCheckDistanceVariable;
    public float runAwaySafeDistance = 2;
    public float hideDangerDistance = 3;
    public Action? ScaredByImpostorEvent;
    public float hideWaitTime = 2;
    public Layers WorldLayers = Layers.Scenery;
    public float runAwayIgnoreDefault;
    public FloatVariable? runAwayIgnoreVariable;

    private readonly CrewmateBrainStateMachine stateMachine = new();
    private GameplaySession session = null!;

    public float TaskIgnoreChance => taskIgnoreChanceVariable?.Value ?? taskIgnoreChanceDefault;
    /// <summary>
    /// An assigned variable overrides the plain default, even when its value is 0. The chance is
    /// compared with a random roll in CrewmateBrainStateBase.OnImpostorClose.
    /// </summary>
    public float RunAwayIgnoreChance => runAwayIgnoreVariable?.Value ?? runAwayIgnoreDefault;

    /// <summary>Bots leave the round's last task alone until time is getting short.</summary>
    public bool IsOnPlayerImpostorGracePeriod =>
        session.TasksToComplete == 1 && session.RemainingTime > session.gracePeriodDurationVariable.Value;

    internal CrewmateCharacter character { get; private set; } = null!;
    internal AICharacterMovement movement { get; private set; } = null!;
    internal AIMapData MapData { get; private set; } = null!;
    /// <summary>
    /// Stays set after the task has finished, so TryResumeTask checks HasFinished as well as null.
    /// </summary>
    internal Task? activeTask { get; private set; }

    private CrewmateBrainStateBase State => stateMachine.CurrentState;

    protected override void OnCreated()
    {
        MapData = World.Get<AIMapData>();
        session = World.Get<GameplaySession>();
        movement = SceneObject.Get<AICharacterMovement>();
        character = SceneObject.Get<CrewmateCharacter>();
        character.AssignedToTask += OnCharAssignedToTask;
        impostorCheck.ObjectEntered += OnImpostorClose;
        impostorCheck.ObjectLeft += OnImpostorFar;
        session.taskManager.TaskFinished += OnAnyTaskFinished;
        stateMachine.Begin(this);
    }

    /// <summary>
    /// State is read when the callback runs, so the call reaches whichever state is current when
    /// the session begins.
    /// </summary>
    protected override void OnStart() => session.RunWhenSessionHasBegun(() => State.OnSceneStart());

    protected override void OnUpdate() => State.Update();

    private void OnCharAssignedToTask(Task task)
    {
        // Must be set before State.OnTaskStarted, whose default reaction, TryResumeTask, reads it.
        activeTask = task;
        task.ProgressUpdated += OnTaskProgressUpdate;
        task.Finished += OnMyTaskFinished;
        State.OnTaskStarted(task);
    }

    private void OnMyTaskFinished(Task task)
    {
        // Pairs with the subscriptions in OnCharAssignedToTask, so a finished task can no longer
        // steer the bot.
        task.ProgressUpdated -= OnTaskProgressUpdate;
        task.Finished -= OnMyTaskFinished;
        State.OnTaskFinished(task);
    }

    private void OnTaskProgressUpdate() => State.OnTaskProgressUpdate();

    private void OnAnyTaskFinished(Task task) => State.OnAnyTaskFinished(task);

    private void OnImpostorClose(ImpostorCharacter impostor) => State.OnImpostorClose(impostor);

    private void OnImpostorFar(ImpostorCharacter impostor)
    {
        // With two impostors near, the departure of one goes unreported while the other is still
        // in the area.
        if (impostorCheck.ObjectsInArea.Count == 0) State.OnImpostorFar(impostor);
    }
}
