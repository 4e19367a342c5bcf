/*
 * Uses up an item where it stands. The state picks who performs the consumption and waits for the
 * callback, which leads to the consumed state on success or back to waiting on failure. Effects on
 * the rest of the task are held until the state ends.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

internal sealed class ConsumingState(CrewmateCharacter crewmate) : TaskItemStateBase
{
    private bool firedVisuals;
    private bool success;

    public override bool WasUsed => true;

    protected override void Begin()
    {
        var item = Context;
        // The count already includes this item, hence the minus one: the third item used in a step
        // gets 3 - 1 = 2.
        item.ConsumeIndex = item.Task.FinishedStepItemCount - 1;
        var carried = crewmate.transformer.CurrentItem;

        // The item's own behaviour goes before that of the carried model; with neither, the item
        // is consumed at once.
        if (item.SceneObject.Find<ITaskItemConsumeBehaviour>() is { } consume)
        {
            consume.StartConsume(item, crewmate, FinishConsume);
        }
        else if (carried?.model.SceneObject.Find<ITaskItemInteractBehaviour>() is { } interact)
        {
            interact.StartInteract(carried, item, crewmate, FinishConsume, FireVisuals);
        }
        else
        {
            FinishConsume(true);
        }
    }

    protected override void End()
    {
        if (!success)
        {
            Context.ConsumeCanceledEvent?.Invoke();
            return;
        }
        // An interaction may have shown the use at its keyframe already, and then only UsedBy is
        // raised here.
        Context.FireUsedEvent(crewmate, fireVisuals: !firedVisuals);
        crewmate.OnConsumeItem(Context);
        if (!Context.stayAfterConsume) Context.model.SceneObject.Active = false;
    }

    private void FinishConsume(bool succeeded)
    {
        // Must be set before the exit, because End reads it.
        success = succeeded;
        ExitTo(succeeded ? new ConsumedState() : new AwaitingState());
    }

    private void FireVisuals()
    {
        firedVisuals = true;
        Context.ConsumedEvent?.Invoke();
    }
}

internal sealed class ConsumedState : TaskItemStateBase
{
    public override bool WasUsed => true;
}
