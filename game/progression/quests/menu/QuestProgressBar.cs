namespace Norvane.Duskhollow.Quests;

public sealed class QuestProgressBar : Component
{
    public Action? fillStart;
    public Action? fillOver;
    public Mode mode;
    public required Graphic fill;

    /// <summary>Any progress at all shows as at least this much.</summary>
    public float minNonzeroFill = 0.3f;

    public required Text progressText;

    /// <summary>Whole bars a second.</summary>
    public float transitionSpeed = 2;

    private float maxWidth;
    private float fillAlpha;
    private Tween? tween;

    public enum Mode { FillAmount, Size }

    /// <param name="action">Runs when the bar shows the new value.</param>
    public void SetProgess(int current, int max, bool instant, Action? action)
    {
        Log.Info($"Progress went to {current}. instant:{instant}");
        KillTweenIfActive();
        progressText.Value = $"{current}/{max}";
        var alpha = current > 0 ? Math.Max((float)current / max, minNonzeroFill) : 0;
        if (instant || alpha == fillAlpha)
        {
            SetBarSize(alpha);
            action?.Invoke();
            return;
        }
        fillStart?.Invoke();
        tween = Tween.Value(() => fillAlpha, SetBarSize, alpha, Math.Abs(alpha - fillAlpha) / transitionSpeed)
            .Eased(Ease.Linear).OwnedBy(this).OnComplete(fillOver + action);
    }

    public void SetBarSize(float alpha)
    {
        fillAlpha = alpha;
        switch (mode)
        {
            case Mode.FillAmount: fill.FillAmount = alpha; break;
            case Mode.Size: fill.Rect.Size = fill.Rect.Size with { X = maxWidth * alpha }; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode));
        }
    }

    /// <summary>A fill that is under way jumps to its end, and reports it.</summary>
    public void KillTweenIfActive()
    {
        if (tween is { IsPlaying: true }) tween.Complete();
    }

    protected override void OnCreated() => maxWidth = fill.Rect.Size.X;
}
