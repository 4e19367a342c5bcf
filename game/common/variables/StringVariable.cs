/*
 * A string variable that may be null; its condition is an exact, case-sensitive match in which
 * null equals null.
 */
namespace Norvane.Common;

public sealed class StringVariable : ValueVariable<string?>
{
    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<string?>
    {
        public string? valueToMatch;

        public override bool Evaluate(string? value) => value == valueToMatch;
    }
}
