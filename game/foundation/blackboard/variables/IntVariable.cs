/*
 * Stores a whole number and compares it with a fixed parameter in one of six ways.
 */
namespace Norvane.Basics.Blackboard;

public sealed class IntVariable : ValueVariable<int>
{
    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<int>
    {
        /// <summary>
        /// A generated condition starts as LessThan with parameter 0, so it is up only for negative
        /// values: -1 passes, 0 does not.
        /// </summary>
        public Type type;
        public int parameter;

        public enum Type { LessThan, LessOrEqualThen, Equal, MoreThan, MoreOrEqualThen, NotEqual }

        public override bool Evaluate(int value) => type switch
        {
            Type.LessThan => value < parameter,
            Type.LessOrEqualThen => value <= parameter,
            Type.Equal => value == parameter,
            Type.MoreThan => value > parameter,
            Type.MoreOrEqualThen => value >= parameter,
            Type.NotEqual => value != parameter,
            _ => throw new NotImplementedException(),
        };
    }
}
