/*
 * Offers the actions and events of a crewmate and leaves most decisions to the current state. A
 * task arrives through OnAssignedToTask, its items through TransformTo, and OnTaskFinished undoes
 * the transformation. The carried item is also the key of the speed modifier, so the modifier has
 * to be removed while the transformer still knows that item.
 */
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Obstacles;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>A crewmate's life in a round, the player's and a bot's alike. What it may do is up to its current state.</summary>
public sealed partial class CrewmateCharacter : RoundCharacter
{
    public readonly Triggers triggers = new();
    public required TaskItemTriggerArea taskItemTriggerArea;
    public required CharacterTransformer transformer;
    public float reviveInvincibility = 3;
    public bool isReviveEnabled;

    private readonly CrewmateStateMachine stateMachine = new();
    private Timer timeSinceRevival = null!;

    public event Action<Task>? AssignedToTask;
    public event Action<CrewmateCharacter>? Dead;
    public event Action<CrewmateCharacter>? Revived;
    public event Action<TaskItem>? ConsumedItem;
    public event Action<TaskItem>? TransformedToItem;

    public ICharacterMovement movement => field ??= SceneObject.Get<ICharacterMovement>();
    public Task? ActiveTask { get; private set; }
    /// <summary>
    /// Needs the session, so it can't be read before OnCreated has looked that up.
    /// </summary>
    public override bool IsPlayer => session.taskManager.player == this;
    /// <summary>
    /// Counts as alive while the state machine has no state yet.
    /// </summary>
    public bool IsAlive => State?.IsAlive ?? true;
    /// <summary>
    /// With 3 seconds of invincibility, it is true 2.9 seconds after a revival and false at 3.
    /// </summary>
    public bool IsJustRevived => timeSinceRevival.ElapsedSeconds < reviveInvincibility;
    public bool IsInvulnerable => IsJustRevived || State.IsInvulnerable;
    public bool CanInteract => State.CanInteract;

    private CrewmateStateBase State => stateMachine.CurrentState;

    public void TransformTo(TaskItem item)
    {
        // Must come before the state transforms the crewmate: afterwards CurrentItem may be the
        // new item, and the old slowdown would stay.
        DropCarriedSpeedModifier();
        // Depends on the side the player has chosen, not on who steers this crewmate, so bots and
        // player get the same multiplier for an item.
        var slowdown = session.playerRoleVariable.Value == PlayerRole.Crewmate ? item.speedMultiplier : item.opponentSpeedMultiplier;
        movement.AddSpeedModifier(item, slowdown, FloatStat.Modifier.Multiplicative);
        State.TransformToItem(item);
        TransformedToItem?.Invoke(item);
        triggers.Transformed?.Invoke();
    }

    public void OnConsumeItem(TaskItem item) => ConsumedItem?.Invoke(item);

    public void OnItemInteractionStart() => State.OnItemInteractionStart();

    public void OnItemInteractionOver() => State.OnItemInteractionOver();

    public void JumpWindow(JumpableWindow jumpableWindow, Vector3 jumpDirection) => State.JumpWindow(jumpableWindow, jumpDirection);

    public void OnAssignedToTask(Task task)
    {
        // Set before the event is raised, so that listeners already find the new task in
        // ActiveTask.
        ActiveTask = task;
        task.Finished += OnTaskFinished;
        AssignedToTask?.Invoke(task);
    }

    public void OnTaskFinished(Task task)
    {
        task.Finished -= OnTaskFinished;
        // Leaves a newer task in place if one has been assigned before this one finished.
        if (ActiveTask == task) ActiveTask = null;
        // Has to precede transformer.Reset, which forgets the item that the modifier is removed
        // by.
        DropCarriedSpeedModifier();
        transformer.Reset();
        triggers.FinishedTask?.Invoke();
        // Turning back counts as a transformation too, so the same hook fires in both directions.
        triggers.Transformed?.Invoke();
    }

    public void OnSeenByImpostor(ImpostorCharacter impostor)
    {
        // ImpostorAIBrain.TellSeen calls this once per sighting, and again after the crewmate has
        // left that impostor's view.
        triggers.SeenByImpostor?.Invoke();
        triggers.SeenBy?.Invoke(impostor);
    }

    public void OnLeftImpostorVision(ImpostorCharacter impostor) => triggers.LeftImpostorVision?.Invoke();

    /// <summary>Whether the hit caught this crewmate.</summary>
    public bool OnCaughtByImpostor(ImpostorCharacter impostor) => !IsInvulnerable && IsAlive && State.OnCaughtByImpostor(impostor);

    public void Kill() => State.Die();

    public void Revive()
    {
        // Restarted before the state revives, so the crewmate already counts as invulnerable while
        // the state reacts.
        timeSinceRevival.Restart();
        State.Revive();
    }

    public void FireDeadEvent()
    {
        triggers.Dead?.Invoke();
        // A PursueState chasing this crewmate listens here and looks for its next target.
        Dead?.Invoke(this);
    }

    public void FireRevivedEvent()
    {
        triggers.Revived?.Invoke();
        Revived?.Invoke(this);
    }

    private void DropCarriedSpeedModifier()
    {
        // Does nothing when no item is carried, so it can be called before a first transformation.
        if (transformer.CurrentItem is { } carried) movement.RemoveSpeedModifier(carried);
    }

    /// <summary>Hooks for sounds and effects.</summary>
    public sealed class Triggers
    {
        public Action? Dead, Revived, Transformed, FinishedTask, SeenByImpostor, LeftImpostorVision, Jumped, Landed;
        public Action<ImpostorCharacter>? SeenBy;
    }
}
