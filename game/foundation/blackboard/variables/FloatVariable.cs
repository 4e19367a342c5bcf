/*
 * Stores a float and tests it against a fixed threshold.
 */
namespace Norvane.Basics.Blackboard;

public sealed class FloatVariable : ValueVariable<float>
{
    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<float>
    {
        public Type type;
        public float parameter;

        public enum Type { LessThan, MoreThan }

        /// <summary>
        /// Both comparisons are strict, so a value equal to the parameter, or NaN, passes neither;
        /// 2 against 2 is false both ways.
        /// </summary>
        public override bool Evaluate(float value) => type switch
        {
            Type.LessThan => value < parameter,
            Type.MoreThan => value > parameter,
            _ => throw new NotImplementedException(),
        };
    }
}
