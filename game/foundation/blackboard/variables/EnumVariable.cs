/*
 * Lets a variable hold an enumeration value and tests it against a list of members. Is and IsNot
 * build ready conditions for use in code.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>The base of every variable over an enumeration. It starts at the zero member unless told otherwise.</summary>
public abstract class EnumVariable<T> : ValueVariable<T> where T : struct, Enum
{
    public static Condition Is(params T[] values) => new() { modes = [.. values] };

    public static Condition IsNot(params T[] values) => new() { type = Condition.Type.DoesNotMatch, modes = [.. values] };

    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<T>
    {
        public Type type;
        /// <summary>
        /// While the list is empty, as in a generated condition, Matches fails for every value and
        /// DoesNotMatch holds for every value.
        /// </summary>
        public List<T> modes = [];

        public enum Type { Matches, DoesNotMatch }

        public override bool Evaluate(T value) => type switch
        {
            Type.Matches => modes.Contains(value),
            Type.DoesNotMatch => !modes.Contains(value),
            _ => throw new NotImplementedException(),
        };
    }
}
