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
        var waiting = callback;
        callback = null;
        CloseOnce();
        waiting?.Invoke(answer);
    }

    protected override void OnUpdate()
    {
        if (callback is null || !timer.IsActive) return;
        var left = Math.Max(0, (int)MathF.Ceiling(Seconds - timer.ElapsedSeconds));
        if (left != shownSeconds) timeText?.Value = (shownSeconds = left).ToString();
        var share = timer.ElapsedSeconds / Seconds;
        timeIndicator.FillAmount = invertFill ? 1 - share : share;
        if (timer.ElapsedSeconds >= Seconds) Report(AnswerWhenTimeIsUp);
    }
}

/// <summary>Imitates a video: it succeeds when it has run out or is skipped, and fails when cancelled.</summary>
public sealed class AdPopup : TimedQuestionPopup
{
    public float adTime = 15;
    public required Button skip;
    public required Button cancel;

    public bool isRunning => callback is not null;

    protected override float Seconds => adTime;
    protected override bool AnswerWhenTimeIsUp => true;

    public void RunAd(Action<bool> callback) => Ask(callback);

    protected override void OnCreated()
    {
        skip.Clicked += () => Report(true);
        cancel.Clicked += () => Report(false);
    }
}

public sealed class TimedPrompt : TimedQuestionPopup
{
    public float autocancelTime = 3;
    public required Button accept;
    public required Button reject;

    public bool isPromptUp => callback is not null;

    protected override float Seconds => autocancelTime;
    protected override bool AnswerWhenTimeIsUp => false;

    public void RunPrompt(Action<bool> callback) => Ask(callback);

    protected override void OnCreated()
    {
        accept.Clicked += () => Report(true);
        reject.Clicked += () => Report(false);
    }
}
