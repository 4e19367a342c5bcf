namespace Norvane.Basics.Blackboard;

/// <summary>Points at a scene object, which may have been destroyed since.</summary>
public sealed class TransformVariable : BlackboardVariable<SceneObject?>
{
    protected override SceneObject? DefaultValue => null;

    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<SceneObject?>
    {
        public bool isPresent;

        public override bool Evaluate(SceneObject? value) => value.Exists() == isPresent;
    }
}
