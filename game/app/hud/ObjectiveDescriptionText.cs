/*
 * Chooses the objective text from the player's role, the current task and its active step. A
 * started player task becomes the current one and its steps drive Refresh; when it finishes,
 * "Completed" blinks, and the end of the blink calls Refresh again to show the next step or the
 * request to help the crew.
 */
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Session;

/// <summary>The line that says what the player is to do next.</summary>
public sealed class ObjectiveDescriptionText : Component
{
    public required Text text;
    public string impostorObjective = "Catch your Friends!";
    public string helpCrewmatesMessage = "Revive Teammates!";
    public Action? TextChangeEvent;
    public Action? TaskCompleteEvent;
    public float blinkTime = 0.5f;
    public int blinkRepeats = 2;

    private GameplaySession session = null!;
    private Tween? blink;
    private Task? currentTask;
    /// <summary>
    /// Kept when its task ends, so only the very first step shown goes without TextChangeEvent.
    /// </summary>
    private Task.Step? activeStep;

    /// <summary>
    /// While the blink plays, Refresh leaves "Completed" in place; steps that start meanwhile are
    /// picked up when it ends.
    /// </summary>
    private bool locked => blink is { IsPlaying: true };

    protected override void OnCreated()
    {
        session = World.Get<GameplaySession>();
        // The session may have been prepared before this display was created, in which case the
        // handler would wait for an event already past.
        if (session.HasPrepared) ApplyRole();
        else session.SessionPrepared += ApplyRole;
        session.taskManager.TaskStarted += OnTaskStarted;
    }

    private void ApplyRole()
    {
        if (session.playerRoleVariable.Value == PlayerRole.Impostor) text.Value = impostorObjective;
    }

    private void OnTaskStarted(Task task)
    {
        // Tasks of other characters must not replace the player's objective.
        if (!task.IsForPlayer) return;
        currentTask = task;
        task.StepStarted += OnStepStarted;
        task.Finished += OnTaskFinished;
        Refresh();
    }

    private void OnStepStarted(Task.Step step) => Refresh();

    private void Refresh()
    {
        if (locked || !IsActiveAndEnabled) return;
        if (currentTask is null)
        {
            text.Value = helpCrewmatesMessage;
            TextChangeEvent?.Invoke();
        }
        else if (currentTask.activeStep is { } step && step != activeStep)
        {
            var isFirst = activeStep is null;
            (activeStep, text.Value) = (step, step.message);
            if (!isFirst) TextChangeEvent?.Invoke();
        }
    }

    private void OnTaskFinished(Task task)
    {
        if (!IsActiveAndEnabled) return;
        task.StepStarted -= OnStepStarted;
        task.Finished -= OnTaskFinished;
        // Another task may have started meanwhile and must stay current. Cleared before the blink,
        // whose closing Refresh reads it.
        if (currentTask == task) currentTask = null;

        // A blink still under way would leave its half-faded colour as the next one's starting point.
        blink?.Complete();
        TaskCompleteEvent?.Invoke();
        text.Value = "Completed";
        // Each blink needs a pass out and a pass back, hence the doubling: 2 repeats make 4
        // passes, 2 seconds at 0.5 each. The even number brings the text back to its starting
        // alpha.
        blink = text.TweenAlpha(0, blinkTime).Eased(Ease.Linear).Looped(blinkRepeats * 2, LoopMode.BackAndForth).OnComplete(Refresh);
    }
}
