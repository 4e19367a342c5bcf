/*
 * Three ways to end a step: after a time, when a condition on a blackboard variable holds, or when
 * an event is raised. Each node holds the settings, and its private instance starts waiting in
 * OnStepBegin and calls step.OnFinishTrigger.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class FinishAfterTimeStepBehaviourNode : TutorialStepBehaviourNode
{
    public float duration;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(FinishAfterTimeStepBehaviourNode node) : TutorialStepBehaviourInstance
    {
        /// <summary>
        /// The wait is not cancelled if something else ends the step first; OnFinishTrigger ignores
        /// the late call because the step is no longer active.
        /// </summary>
        protected override void OnStepBegin() => Wait.ForSecondsThenDo(node.duration, step.OnFinishTrigger);
    }
}

/// <summary>A condition that holds from the start ends the step a frame later.</summary>
public sealed class FinishOnConditionStepBehaviourNode : TutorialStepBehaviourNode
{
    public required BlackboardVariable blackboardVar;
    public required ConditionBase condition;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    public override void Check(ContentCheck check, string field) => check.RequireFit(field, blackboardVar, condition);

    private sealed class NodeInstance(FinishOnConditionStepBehaviourNode node) : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin()
        {
            node.condition.Register(node.blackboardVar, _ => FinishIfUp());
            // Covers a condition that already holds and may never report a change. The frame's
            // wait lets the step's other behaviours begin first, and FinishIfUp tests again in
            // case the condition has dropped meanwhile.
            if (node.condition.IsUp) Wait.ForFramesThenDo(FinishIfUp, 1);
        }

        protected override void OnStepEnd() => node.condition.Unregister(node.blackboardVar);

        private void FinishIfUp()
        {
            if (node.condition.IsUp) step.OnFinishTrigger();
        }
    }
}

public sealed class FinishOnEventStepBehaviourNode : TutorialStepBehaviourNode
{
    public required EventVariable eventVariable;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(FinishOnEventStepBehaviourNode node) : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin() => node.eventVariable.AddListener(step.OnFinishTrigger);

        /// <summary>
        /// This delegate equals the one added, having the same target and method, though it is a
        /// new object.
        /// </summary>
        protected override void OnStepEnd() => node.eventVariable.RemoveListener(step.OnFinishTrigger);
    }
}
