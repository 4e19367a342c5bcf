/*
 * Hands each turn of the condition, its result at start included, to two replaceable delegates.
 */
namespace Norvane.Basics.Blackboard;

public sealed class GenericConditionListener : ConditionListener
{
    public Action? Up;
    public Action? Down;

    protected override void OnConditionUp() => Up?.Invoke();

    protected override void OnConditionDown() => Down?.Invoke();
}
