/*
 * Covers an item before its use: it idles until told to wait, then the assigned crewmate's touch
 * has it grabbed or consumed.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>Its step has not started.</summary>
internal sealed class IdleState : TaskItemStateBase
{
    protected override void Begin()
    {
        if (Context.hideBefore) Context.SceneObject.Active = false;
    }

    protected override void End()
    {
        // Wakes the item before the awaiting event is raised, so its effects can respond to that
        // event.
        if (Context.hideBefore) Context.SceneObject.Active = true;
    }
}

internal sealed class AwaitingState : TaskItemStateBase
{
    protected override void Begin() => Context.AwaitingEvent?.Invoke();

    public override void OnTouchedByAssignedCrewmate(CrewmateCharacter playerCharacter) =>
        ExitTo(Context.grabWhenUsed ? new GrabbedState(playerCharacter) : new ConsumingState(playerCharacter));
}
