namespace Norvane.Duskhollow.Crewmate.AI;

/// <summary>Walks to the task's next item; the crewmate's own reach does the rest.</summary>
internal sealed class CollectingItemState : CrewmateBrainStateBase
{
    public override void OnTaskProgressUpdate() => ExitTo(new CollectingItemState());

    protected override void Begin()
    {
        if (Context.activeTask?.ItemsToCollect.FirstOrDefault() is { } item) Context.movement.SetTarget(item.pivotOverride ?? item.SceneObject);
    }
}
