namespace Norvane.Basics.TutorialSystem;

/// <summary>A tutorial written as data: a trigger with its start condition, and a chain of steps made of behaviours.</summary>
public sealed class TutorialAsset : Asset, ISerializeByID
{
    public required string id;

    /// <summary>Of several that are due, the lowest starts.</summary>
    public float priority;

    public required TutorialNode trigger;

    public string Id => id;

    public TutorialInstance GenerateInstance() => new(this);

    public TutorialNode GetTriggerNode() => trigger;

    public IReadOnlyList<TutorialStepNode> GetStepNodes() => trigger.steps;

    public bool CheckTriggered() => trigger.startCondition.PerformCheck();

    public void OnRegisteredAsCompleted() => Array.ForEach(trigger.flagsToRaiseAfter, flag => flag.Raise());

    public void OnCompletionReset() => Array.ForEach(trigger.flagsToRaiseAfter, flag => flag.Lower());

    public override void Check(ContentCheck check)
    {
        check.Require(trigger?.steps is { Length: > 0 }, "trigger.steps", "needs a step");
        trigger?.startCondition?.Check(check, "trigger.startCondition");
        foreach (var (index, step) in (trigger?.steps ?? []).Index())
        {
            foreach (var behaviour in step?.behaviours ?? []) behaviour?.Check(check, $"trigger.steps[{index}].behaviours");
        }
    }
}
