/*
 * A boolean variable whose condition holds when the value is true, or when it is false if invert
 * is set.
 */
namespace Norvane.Common;

public sealed class BoolVariable : ValueVariable<bool>
{
    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<bool>
    {
        public bool invert;

        public override bool Evaluate(bool value) => value != invert;
    }
}
