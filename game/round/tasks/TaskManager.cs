using System.Runtime.InteropServices;
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Tasks;

/// <summary>The round's queue of tasks: hands them out and counts those that are finished.</summary>
public sealed class TaskManager : Component
{
    private const int DistantOptions = 3;

    public int hardTaskThreshold = 3;
    public Task[] tasks = [];
    public bool lockTasksOrder;
    public bool hardTasksFirst;
    public CrewmateCharacter? player;
    public List<CrewmateCharacter> aiCrewmates = [];
    public List<CrewmateCharacter> tasklessCrewmates = [];

    /// <summary>Forced on the player, in debug mode only.</summary>
    public Task? DebugTaskForPlayer;

    private readonly List<Task> activeTasks = [];
    private readonly List<CrewmateCharacter> roll = [];
    private List<Task> remainingTasks = [];
    private CrewmateCharacter[] lastRoll = [];

    public event Action<Task>? TaskStarted;
    public event Action<Task>? TaskFinished;

    public int TasksCompleted { get; private set; }
    public int TasksInQueue => remainingTasks.Count;

    /// <summary>Those in play: working bots, taskless bots, then the player. A new array only when that changes.</summary>
    public CrewmateCharacter[] allCrewmates
    {
        get
        {
            roll.Clear();
            foreach (var bot in aiCrewmates) CallRoll(bot);
            foreach (var bot in tasklessCrewmates) CallRoll(bot);
            CallRoll(player);
            if (!CollectionsMarshal.AsSpan(roll).SequenceEqual(lastRoll)) lastRoll = [.. roll];
            return lastRoll;
        }
    }

    public void BeginTasks()
    {
        remainingTasks = lockTasksOrder ? [.. tasks] : [.. tasks.OrderByDescending(TaskOrderScore)];
        if (player is { IsActiveAndEnabled: true }) AssignNextTaskTo(player, takeDistantTask: !lockTasksOrder);
        foreach (var bot in aiCrewmates)
        {
            if (bot.IsActiveAndEnabled) AssignNextTaskTo(bot, takeDistantTask: false);
        }
    }

    public void AssignNextTaskTo(CrewmateCharacter crewmate, bool takeDistantTask)
    {
        var forced = Device.IsDebug && crewmate == player && DebugTaskForPlayer is { HasFinished: false } ? DebugTaskForPlayer : null;
        if (forced is null && TasksInQueue == 0) throw new InvalidOperationException("The level has more workers than tasks.");

        var task = forced ?? (takeDistantTask ? GetRandomDistantTask(crewmate, DistantOptions) : remainingTasks[0]);
        remainingTasks.Remove(task);
        activeTasks.Add(task);
        task.Begin(crewmate, OnTaskFinished);
        TaskStarted?.Invoke(task);
    }

    /// <summary>
    /// Orders the queue itself farthest first, so the heads handed out after this pick lie far from this crewmate too.
    /// </summary>
    public Task GetRandomDistantTask(CrewmateCharacter crewmate, int optionCount)
    {
        var from = crewmate.SceneObject.Position;
        remainingTasks = [.. remainingTasks.OrderByDescending(task => Vector3.Distance(from, task.StartPosition))];
        return remainingTasks.Take(optionCount).MinBy(_ => Rng.Game.Value)!;
    }

    public void OnSessionOver()
    {
        Enabled = false;
        foreach (var task in activeTasks) task.Cancel();
    }

    private float TaskOrderScore(Task task) => Rng.Game.Value + (hardTasksFirst && task.TotalItems >= hardTaskThreshold ? 1 : 0);

    private void OnTaskFinished(Task task)
    {
        TasksCompleted++;
        activeTasks.Remove(task);
        TaskFinished?.Invoke(task);

        // Beside a player each bot does one task only, so the round is never won without them.
        var worksOn = task.Crewmate == player || !player.Exists();
        if (TasksInQueue > 0 && Enabled && worksOn) AssignNextTaskTo(task.Crewmate!, takeDistantTask: false);
    }

    private void CallRoll(CrewmateCharacter? crewmate)
    {
        if (crewmate is { IsActiveAndEnabled: true } && !roll.Contains(crewmate)) roll.Add(crewmate);
    }
}
