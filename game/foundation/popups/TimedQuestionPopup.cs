/*
 * Runs a timed question: Ask starts the timer and stores the callback, OnUpdate shows the time,
 * and Report delivers the answer, whether from a subclass's button or from the timer. A callback
 * that is not null means that a question is open.
 */
namespace Norvane.Basics.UI;

/// <summary>A question of yes or no that answers itself when its time is up.</summary>
public abstract class TimedQuestionPopup : Popup
{
    public bool invertFill;
    public required Graphic timeIndicator;

    /// <summary>Shows the whole seconds that are left.</summary>
    public Text? timeText;

    private int shownSeconds = -1;

    protected Timer timer { get; } = new();
    protected Action<bool>? callback { get; private set; }

    protected abstract float Seconds { get; }
    protected abstract bool AnswerWhenTimeIsUp { get; }

    protected void Ask(Action<bool> onAnswer)
    {
        timer.Restart();
        callback = onAnswer;
    }

    protected void Report(bool answer)
    {
        // Cleared before anything else runs, so a second report finds no callback and the question
        // is answered only once. The popup closes before the answer is delivered.
        var waiting = callback;
        callback = null;
        CloseOnce();
        waiting?.Invoke(answer);
    }

    protected override void OnUpdate()
    {
        if (callback is null || !timer.IsActive) return;
        // Rounded up, so 2.1 seconds left show as 3, and 0 appears only when the time is up.
        var left = Math.Max(0, (int)MathF.Ceiling(Seconds - timer.ElapsedSeconds));
        if (left != shownSeconds) timeText?.Value = (shownSeconds = left).ToString();
        var share = timer.ElapsedSeconds / Seconds;
        timeIndicator.FillAmount = invertFill ? 1 - share : share;
        if (timer.ElapsedSeconds >= Seconds) Report(AnswerWhenTimeIsUp);
    }
}
