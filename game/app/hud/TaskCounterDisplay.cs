/*
 * Recounts the session's tasks or their items at the start and on each relevant event, and writes
 * the result as "done/total".
 */
namespace Norvane.Duskhollow.Session;

public sealed class TaskCounterDisplay : Component
{
    public Mode mode;

    private GameplaySession session = null!;

    public enum Mode { Tasks, TaskItems }

    protected override void OnStart()
    {
        session = World.Get<GameplaySession>();
        session.SessionPrepared += Refresh;
        session.taskManager.TaskFinished += _ => Refresh();
        // Tasks report item progress themselves, so each one is subscribed to as it starts.
        if (mode == Mode.TaskItems) session.taskManager.TaskStarted += task => task.ProgressUpdated += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var tasks = session.taskManager.tasks;
        var items = tasks.Sum(task => task.TotalConsumableItems);
        // In TaskItems mode, 10 items with 4 still to consume show "6/10".
        SceneObject.Get<Text>().Value = mode switch
        {
            Mode.Tasks => $"{session.taskManager.TasksCompleted}/{session.TaskRequirement}",
            Mode.TaskItems => $"{items - tasks.Sum(task => task.TotalItemsToConsume)}/{items}",
            _ => throw new IndexOutOfRangeException(nameof(mode)),
        };
    }
}
