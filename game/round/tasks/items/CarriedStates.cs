/*
 * Follows an item the crewmate has turned into: it is grabbed, carried, and at last dropped, where
 * it ends.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

internal sealed class GrabbedState(CrewmateCharacter crewmate) : TaskItemStateBase
{
    private bool dropOnGround = true;

    public override bool WasUsed => true;

    protected override void Begin()
    {
        Context.FireUsedEvent(crewmate, fireVisuals: true);
        crewmate.TransformTo(Context);
    }

    public override void OnDropOnGroundDisabled() => dropOnGround = false;

    public override void OnDropped(Vector3 dropPosition)
    {
        // After a call to OnDropOnGroundDisabled the item keeps its position, and the flag is
        // passed on so that the next state leaves the model's pose alone too.
        if (dropOnGround) Context.SceneObject.Position = dropPosition;
        ExitTo(new DroppedState(dropOnGround));
    }
}

internal sealed class DroppedState(bool dropOnGround) : TaskItemStateBase
{
    protected override void Begin()
    {
        var model = Context.model.SceneObject;
        model.SetParent(Context.SceneObject);
        // The pose is local to the item, so the model must hang under it again first.
        if (dropOnGround) Context.RestoreModelPose();
        Context.DroppedEvent?.Invoke();
        if (!Context.stayAfterDrop) model.Active = false;
    }
}
