namespace Norvane.Basics.TutorialSystem;

public sealed class RaiseFlagStepBehaviourNode : TutorialStepBehaviourNode
{
    /// <summary>Lowers the flag for the length of the step instead.</summary>
    public bool invert;

    public required FlagVariable flag;

    public override TutorialStepBehaviourInstance GenerateInstance() => new NodeInstance(this);

    private sealed class NodeInstance(RaiseFlagStepBehaviourNode node) : TutorialStepBehaviourInstance
    {
        protected override void OnStepBegin() => Move(up: !node.invert);

        protected override void OnStepEnd() => Move(up: node.invert);

        private void Move(bool up)
        {
            if (up) node.flag.Raise();
            else node.flag.Lower();
        }
    }
}
