/*
 * Turns the stream of writes to a variable into up and down changes. Register takes the present
 * result and then listens; each write runs OnChange, Evaluate and Report in turn. One condition
 * object holds one IsUp and one callback.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>A test of one variable. While registered it calls back only when its result flips.</summary>
public abstract class ConditionBase
{
    private Action<bool>? callback;

    public bool IsUp { get; private set; }

    private protected abstract Delegate Listener { get; }

    public void Register(BlackboardVariable variable, Action<bool>? onConditionChanged)
    {
        // The starting result is stored without a callback, so the caller reads IsUp after
        // registering.
        IsUp = CheckOnce(variable);
        callback = onConditionChanged;
        variable.Listen(Listener);
    }

    public void Unregister(BlackboardVariable variable) => variable.StopListening(Listener);

    /// <summary>The result right now, leaving <see cref="IsUp"/> alone.</summary>
    public abstract bool CheckOnce(BlackboardVariable variable);

    private protected void Report(bool result)
    {
        if (result == IsUp) return;
        IsUp = result;
        callback?.Invoke(result);
    }
}

public abstract class ConditionBase<T> : ConditionBase
{
    /// <summary>
    /// A new delegate each time still works for removal, since delegates with the same target and
    /// method are equal.
    /// </summary>
    private protected override Delegate Listener => new Action<T>(OnChange);

    public override bool CheckOnce(BlackboardVariable variable) => Evaluate(((BlackboardVariable<T>)variable).Value);

    public abstract bool Evaluate(T value);

    private void OnChange(T value) => Report(Evaluate(value));
}
