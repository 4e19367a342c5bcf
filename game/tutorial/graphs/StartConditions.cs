/*
 * Decides whether a tutorial may begin, through a tree of conditions whose leaves test one
 * blackboard variable and whose branches combine their targets. Check walks the same tree to
 * validate what was authored.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class VariableConditionStartConditionNode : TutorialStartConditionNode
{
    public required BlackboardVariable blackboardVar;
    public required ConditionBase condition;

    public override bool PerformCheck() => condition.CheckOnce(blackboardVar);

    public override void Check(ContentCheck check, string field) => check.RequireFit(field, blackboardVar, condition);
}

public sealed class LogicStartConditionNode : TutorialStartConditionNode
{
    public TutorialStartConditionNode[] targets = [];
    public Condition condition;

    public enum Condition { And, Or }

    /// <summary>
    /// With no targets, And is true and Or is false.
    /// </summary>
    public override bool PerformCheck() => condition switch
    {
        Condition.And => targets.All(target => target.PerformCheck()),
        Condition.Or => targets.Any(target => target.PerformCheck()),
        _ => throw new ArgumentOutOfRangeException(nameof(condition)),
    };

    public override void Check(ContentCheck check, string field)
    {
        // The index goes into the field path, as in trigger.startCondition.targets[1], so a report
        // points to the exact target.
        foreach (var (index, target) in targets.Index()) target?.Check(check, $"{field}.targets[{index}]");
    }
}
