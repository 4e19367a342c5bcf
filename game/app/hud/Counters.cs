/*
 * Writes two session counters as "done/total" texts: tasks or their items, and caught crewmates.
 * Both displays subscribe to the session's events and recount from its current state on each one,
 * so they keep no totals of their own that could drift.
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
        // Item progress is reported by each task, so the display subscribes as tasks start; the
        // Tasks mode has no use for it.
        if (mode == Mode.TaskItems) session.taskManager.TaskStarted += task => task.ProgressUpdated += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var tasks = session.taskManager.tasks;
        // The first number is the total less what remains: 10 items with 4 still to consume show
        // "6/10".
        var items = tasks.Sum(task => task.TotalConsumableItems);
        SceneObject.Get<Text>().Value = mode switch
        {
            Mode.Tasks => $"{session.taskManager.TasksCompleted}/{session.TaskRequirement}",
            Mode.TaskItems => $"{items - tasks.Sum(task => task.TotalItemsToConsume)}/{items}",
            _ => throw new IndexOutOfRangeException(nameof(mode)),
        };
    }
}

/// <summary>How many of the crew are caught.</summary>
public sealed class CrewmateCounterDisplay : Component
{
    private GameplaySession session = null!;

    protected override void OnCreated()
    {
        session = World.Get<GameplaySession>();
        session.SessionPrepared += Refresh;
        session.CharactersSpawn += Refresh;
        session.CrewmateDead += Refresh;
        session.CrewmateRevived += _ => Refresh();
        // Counts at once, so the session must already hold a crew array, if only an empty one.
        Refresh();
    }

    /// <summary>
    /// Counts those not alive: 2 caught out of 5 show "2/5", and a revival lowers the first number
    /// again.
    /// </summary>
    private void Refresh() => SceneObject.Get<Text>().Value = $"{session.crewmates.Count(crewmate => !crewmate.IsAlive)}/{session.crewmates.Length}";
}
