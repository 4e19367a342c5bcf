/*
 * Shares one on/off state among several holders by counting. Each change of the count notifies
 * plain listeners, while a Condition calls back only when the count crosses between 0 and 1.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>A flag that counts its raises, so several holders can share it: each raises once and lowers once.</summary>
public sealed class FlagVariable : BlackboardVariable<int>
{
    public bool IsUp => Value > 0;

    protected override int DefaultValue => 0;

    public void Raise() => Value++;

    public void Lower() => Value--;

    /// <summary>
    /// With two holders the count is 2; one lowering leaves 1, so the flag is still up.
    /// </summary>
    public void RaiseOrLower(bool raise) => Value += raise ? 1 : -1;

    public void Clear() => Value = 0;

    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<int>
    {
        public Type type;

        public enum Type { IsUp, IsDown }

        public static Condition Up => new();
        public static Condition Down => new() { type = Type.IsDown };

        /// <summary>
        /// Counts below zero are down as well.
        /// </summary>
        public override bool Evaluate(int value) => type switch
        {
            Type.IsUp => value > 0,
            Type.IsDown => value <= 0,
            _ => throw new NotImplementedException(),
        };
    }
}
