/*
 * Wraps a child behaviour, handing Init on at once and Begin and End through a wait of one frame
 * or none. If the step ends before a delayed Begin arrives, the child's own guards ignore that
 * Begin, and also an End with no Begin before it.
 */
namespace Norvane.Basics.TutorialSystem;

/// <summary>Holds another behaviour back by a frame, for a screen that has yet to build itself.</summary>
public sealed class OneFrameDelayNode : TutorialStepBehaviourNode
{
    public bool delayOnBegin = true;
    public bool delayOnEnd;
    public required TutorialStepBehaviourNode target;

    public override TutorialStepBehaviourInstance GenerateInstance() => new Instance(this);

    public override void Check(ContentCheck check, string field) => target?.Check(check, $"{field}.target");

    private sealed class Instance(OneFrameDelayNode node) : TutorialStepBehaviourInstance
    {
        private readonly TutorialStepBehaviourInstance childNode = node.target.GenerateInstance();

        protected override void OnInit() => childNode.Init(step);

        protected override void OnStepBegin() => Wait.ForFramesThenDo(childNode.Begin, node.delayOnBegin ? 1 : 0);

        protected override void OnStepEnd() => Wait.ForFramesThenDo(childNode.End, node.delayOnEnd ? 1 : 0);
    }
}
