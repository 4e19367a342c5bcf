/*
 * Signals by raising a counter, so each Fire is a write that notifies listeners.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>Its value is the number of times it has been fired.</summary>
public sealed class EventVariable : BlackboardVariable<int>
{
    protected override int DefaultValue => 0;

    public void Fire() => Value++;

    public void AddListener(Action onFired) => AddChangeListener(onFired);

    public void RemoveListener(Action onFired) => RemoveChangeListener(onFired);

    public override ConditionBase GenerateCondition() => new Condition();

    public sealed class Condition : ConditionBase<int>
    {
        public int triggerCount = 1;

        /// <summary>
        /// Stays true once reached: with 1, the first fire flips the condition and the second
        /// brings no callback.
        /// </summary>
        public override bool Evaluate(int value) => value >= triggerCount;
    }
}
