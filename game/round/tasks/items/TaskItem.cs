using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>One thing of a task: either the crewmate turns into it, or it is used up where it stands.</summary>
public sealed class TaskItem : Component
{
    public required TaskItemModel model;
    public Action? AwaitingEvent;
    public Action? ConsumeCanceledEvent;

    /// <summary>The moment to show that it was used: on a grab, and once for a consumption that succeeds.</summary>
    public Action? ConsumedEvent;

    public Action? DroppedEvent;
    public bool grabWhenUsed;
    public bool stayAfterConsume;
    public bool stayAfterDrop = true;
    public bool hideBefore;

    /// <summary>Where a bot walks to, when not to the item itself.</summary>
    public SceneObject? pivotOverride;

    public bool usePivotAnimations = true;
    public float speedMultiplier = 1;

    /// <summary>In place of <see cref="speedMultiplier"/> while the player is the impostor.</summary>
    public float opponentSpeedMultiplier = 1;

    private readonly TaskItemStateMachine stateMachine = new();
    private Vector3 modelStartPosition;
    private Quaternion modelStartRotation;
    private Vector3 modelStartScale;

    public event Action<CrewmateCharacter>? UsedBy;

    public Task Task { get; private set; } = null!;

    /// <summary>How many items of its step were used before this one.</summary>
    public int? ConsumeIndex { get; internal set; }

    public bool WasUsed => State.WasUsed;

    private TaskItemStateBase State => stateMachine.CurrentState;

    public void Initialize(Task task) => Task = task;

    public void StartWaitingForPlayer() => State.OnStartWaiting();

    public void OnTouchBy(CrewmateCharacter crewmate)
    {
        if (crewmate == Task.Crewmate) State.OnTouchedByAssignedCrewmate(crewmate);
    }

    public void OnDropped(Vector3 dropPosition) => State.OnDropped(dropPosition);

    public void OnDropOnGroundDisabled() => State.OnDropOnGroundDisabled();

    internal void FireUsedEvent(CrewmateCharacter playerCharacter, bool fireVisuals)
    {
        UsedBy?.Invoke(playerCharacter);
        if (fireVisuals) ConsumedEvent?.Invoke();
    }

    internal void RestoreModelPose()
    {
        var body = model.SceneObject;
        (body.LocalPosition, body.LocalRotation, body.LocalScale) = (modelStartPosition, modelStartRotation, modelStartScale);
    }

    protected override void OnCreated()
    {
        RegisterStartPosition();
        stateMachine.Begin(this);
    }

    private void RegisterStartPosition()
    {
        var body = model.SceneObject;
        (modelStartPosition, modelStartRotation, modelStartScale) = (body.LocalPosition, body.LocalRotation, body.LocalScale);
    }
}
