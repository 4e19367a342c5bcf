/*
 * Leads a crewmate through the steps: Begin enters the first one, each used item arrives in
 * OnItemUsed, and MoveToNextStep goes on once the step has no unused item left. After the last
 * step, Finish raises the events and then calls back whoever handed the task out. With
 * autoInitialize off, InitializeTaskSteps has to be called from outside.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow.Tasks;

/// <summary>One job for one crewmate: steps in order, each done once all its items are used.</summary>
public sealed class Task : Component
{
    public Action? FinishedEvent;
    public bool autoInitialize = true;
    public Step[] steps = [];

    /// <summary>
    /// Starts at -1 before Begin and reaches steps.Length at the finish; at both ends activeStep is
    /// null and the step's item counts are 0.
    /// </summary>
    private int activeStepIndex = -1;
    private Action<Task>? finishCallback;

    public event Action<Task>? Finished;
    public event Action? ProgressUpdated;
    public event Action<Step>? StepStarted;

    public CrewmateCharacter? Crewmate { get; private set; }
    public bool HasFinished { get; private set; }

    public Step? activeStep => activeStepIndex >= 0 && activeStepIndex < steps.Length ? steps[activeStepIndex] : null;
    public bool IsForPlayer => Crewmate is { IsPlayer: true };
    public int StepItemCount => ActiveItems.Count();
    public int FinishedStepItemCount => ActiveItems.Count(item => item.WasUsed);
    public IEnumerable<TaskItem> ItemsToCollect => ActiveItems.Where(item => !item.WasUsed);
    public int TotalItems => AllItems.Count();
    public int TotalConsumableItems => AllItems.Count(item => !item.grabWhenUsed);
    public int TotalItemsToConsume => AllItems.Count(item => !item.grabWhenUsed && !item.WasUsed);
    /// <summary>
    /// First throws when the steps hold no items, so the task needs at least one.
    /// </summary>
    public Vector3 StartPosition => AllItems.First().SceneObject.Position;

    private IEnumerable<TaskItem> ActiveItems => activeStep?.items ?? Enumerable.Empty<TaskItem>();
    private IEnumerable<TaskItem> AllItems => steps.SelectMany(step => step.items);

    public void InitializeTaskSteps()
    {
        foreach (var item in AllItems) item.Initialize(this);
    }

    public void Begin(CrewmateCharacter crewmate, Action<Task> callback)
    {
        Crewmate = crewmate;
        finishCallback = callback;
        MoveToNextStep();
        crewmate.OnAssignedToTask(this);
    }

    /// <summary>The task can still be finished, but whoever handed it out no longer hears of it.</summary>
    public void Cancel() => finishCallback = null;

    protected override void OnCreated()
    {
        if (autoInitialize) InitializeTaskSteps();
    }

    private void MoveToNextStep()
    {
        // Must come before the index moves, while ActiveItems still means the old step; otherwise
        // its items would go on calling OnItemUsed.
        foreach (var item in ActiveItems) item.UsedBy -= OnItemUsed;
        activeStepIndex++;
        if (activeStep is not { } step)
        {
            Finish();
            return;
        }
        foreach (var item in step.items)
        {
            item.StartWaitingForPlayer();
            item.UsedBy += OnItemUsed;
        }
        StepStarted?.Invoke(step);
        ProgressUpdated?.Invoke();
    }

    private void OnItemUsed(CrewmateCharacter crewmate)
    {
        if (crewmate.IsPlayer) TutorialManager.Instance.OnPlayerTransformation();
        // Raised before the step can change, so listeners see the old step's full count, such as 3
        // of 3.
        ProgressUpdated?.Invoke();
        if (!ItemsToCollect.Any()) MoveToNextStep();
    }

    private void Finish()
    {
        HasFinished = true;
        Finished?.Invoke(this);
        FinishedEvent?.Invoke();
        // Read after the events, so a listener can still Cancel. It is cleared before the call, so
        // a new Begin made from inside the callback keeps its own.
        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke(this);
    }

    public sealed class Step
    {
        public List<TaskItem> items = [];

        /// <summary>The objective that the player reads.</summary>
        public string message = "";
    }
}
