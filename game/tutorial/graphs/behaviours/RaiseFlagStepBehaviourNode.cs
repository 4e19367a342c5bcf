/*
 * Raises a flag when the step begins and lowers it when the step ends, or the reverse with invert.
 * The end sets the opposite value and does not restore what was there before.
 */
namespace Norvane.Basics.TutorialSystem;

public sealed class RaiseFlagStepBehaviourNode : TutorialStepBehaviourNode
{
    /// <summary>Lowers the flag for the length of the step instead.</summary>
    public bool invert;

    public required FlagVariable flag;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(RaiseFlagStepBehaviourNode node) : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin() => node.flag.RaiseOrLower(!node.invert);

        protected override void OnStepEnd() => node.flag.RaiseOrLower(node.invert);
    }
}
