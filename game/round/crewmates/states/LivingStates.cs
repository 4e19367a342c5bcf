using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Waiting for the round to begin.</summary>
internal sealed class DisabledState : CrewmateStateBase
{
    public override bool CanInteract => false;

    public override void OnSessionStart() => ExitTo(new IdleState());

    protected override void Begin()
    {
        Context.movement.Enabled = false;
        Context.taskItemTriggerArea.SceneObject.Active = false;
    }

    protected override void End() => Context.taskItemTriggerArea.SceneObject.Active = true;
}

/// <summary>Free to move, as itself or as an item.</summary>
internal sealed class IdleState : CrewmateStateBase
{
    private Task.Step? feltAroundFor;

    public override void TransformToItem(TaskItem item) => ExitTo(new TransformingState(item));

    // An item that came into reach while the crewmate was busy, or before its step, would otherwise never react.
    public override void Update()
    {
        if (feltAroundFor == Context.ActiveTask?.activeStep) return;
        feltAroundFor = Context.ActiveTask?.activeStep;
        Context.taskItemTriggerArea.RetriggerEntrances();
    }

    protected override void Begin() => Context.ResumeMovement();
}

internal sealed class TransformingState(TaskItem item) : CrewmateStateBase
{
    public override bool CanInteract => false;

    protected override void Begin()
    {
        Context.movement.Enabled = false;
        Context.transformer.TurnInto(item, () => ExitTo(new IdleState()));
    }
}

/// <summary>Held in place, and safe, while the carried item does its work.</summary>
internal sealed class InteractionState : CrewmateStateBase
{
    public override bool CanInteract => false;
    public override bool IsInvulnerable => true;

    public override void OnItemInteractionOver() => ExitTo(new IdleState());

    protected override void Begin() => Context.movement.Enabled = false;
}
