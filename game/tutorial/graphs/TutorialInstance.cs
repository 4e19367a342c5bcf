/*
 * Runs the steps of one TutorialAsset in order. Begin raises the flags meant for the run and
 * starts the first step, and OnStepFinished starts the next until none is left. Skip and the last
 * step both end in OnFinish, so a skipped tutorial counts as completed too.
 */
namespace Norvane.Basics.TutorialSystem;

/// <summary>One run through a tutorial's steps.</summary>
public sealed class TutorialInstance
{
    private readonly TutorialNode triggerNode;
    private readonly TutorialStepInstance[] steps;
    /// <summary>
    /// It is -1 until Begin and steps.Length once done, and CurrentStep is null at both ends.
    /// </summary>
    private int stepIndex = -1;
    private Action? finishCallback;

    public TutorialInstance(TutorialAsset asset)
    {
        Asset = asset;
        triggerNode = asset.GetTriggerNode();
        steps = [.. asset.GetStepNodes().Select(node => node.GenerateStepInstance())];
        foreach (var step in steps) step.Init(this);
    }

    public TutorialAsset Asset { get; }
    public bool IsActive => stepIndex >= 0 && stepIndex < steps.Length;
    public TutorialStepInstance? CurrentStep => IsActive ? steps[stepIndex] : null;

    public void Begin(Action finishCallback)
    {
        this.finishCallback = finishCallback;
        stepIndex = 0;
        foreach (var flag in triggerNode.flagsToRaiseDuring) flag.Raise();
        BeginStepOrFinish();
    }

    public void Skip()
    {
        // Does nothing before Begin or after the end, so a second Skip can't run OnFinish again.
        if (CurrentStep is not { } step) return;
        step.End();
        stepIndex = steps.Length;
        OnFinish();
    }

    internal void OnStepFinished()
    {
        stepIndex++;
        BeginStepOrFinish();
    }

    private void BeginStepOrFinish()
    {
        if (CurrentStep is { } step) step.Begin();
        else OnFinish();
    }

    private void OnFinish()
    {
        foreach (var flag in triggerNode.flagsToRaiseDuring) flag.Lower();
        Asset.OnRegisteredAsCompleted();
        // Comes last, so the flags are already settled when the caller hears of the end.
        finishCallback?.Invoke();
    }
}
