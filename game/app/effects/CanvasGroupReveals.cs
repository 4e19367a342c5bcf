namespace Norvane.Duskhollow;

/// <summary>Keeps the group on its object hidden and out of reach at first.</summary>
public sealed class ShowCanvasGroupWithDelay : Component
{
    public float delayTime = 1;
    public bool interactable = true;
    public bool blockRaycasts = true;

    protected override void OnStart()
    {
        var canvasGroup = SceneObject.Get<CanvasGroup>();
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.TakesPointer) = (0, false, false);
        // A tween outlasts a spell of being switched off, where a routine would leave the group hidden for good.
        Tween.After(Math.Max(delayTime, Time.Delta * 1.5f), this, () =>
            (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.TakesPointer) = (1, interactable, blockRaycasts));
    }
}

public sealed class SetCanvasGroupVisible : Component
{
    public required CanvasGroup canvasGroup;

    protected override void OnCreated() => canvasGroup.Alpha = 1;
}
