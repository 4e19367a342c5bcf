namespace Norvane.Duskhollow.Tasks;

/// <summary>Raises an event when its item has been used.</summary>
public sealed class TaskItemCollectedTrigger : Component
{
    public bool byPlayer = true;
    public Action? Event;

    protected override void OnCreated()
    {
        var item = SceneObject.GetAbove<TaskItem>();
        item.UsedBy += _ =>
        {
            if (!byPlayer || item.Task.IsForPlayer) Event?.Invoke();
        };
    }
}
