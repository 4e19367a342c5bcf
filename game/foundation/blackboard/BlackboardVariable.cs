/*
 * Gives typed and untyped access to values that live on a blackboard, with the variable asset
 * itself as the key. Reads, writes and new listeners go through Entry, which creates the board
 * entry on first use. Removal takes a separate path that creates nothing.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>A named value that any part of the game can write and listen to. Every write notifies, changed or not.</summary>
public abstract class BlackboardVariable : Asset
{
    public BlackboardScope scope;

    private BlackboardManager? blackboardManager;

    public BlackboardScope Scope => scope;
    public Type ConditionType => GenerateCondition().GetType();

    /// <summary>The value, for those who do not know its type.</summary>
    public abstract object? CurrentValue { get; set; }

    /// <summary>
    /// The manager is cached and fetched again once OrNull no longer yields it.
    /// </summary>
    private protected Blackboard blackboard =>
        (blackboardManager = blackboardManager.OrNull() ?? BlackboardManager.Instance).GetBlackboard(scope);

    public abstract ConditionBase GenerateCondition();

    public void AddChangeListener(Action<object?> onChange) => Listen(onChange);

    public void RemoveChangeListener(Action<object?> onChange) => StopListening(onChange);

    public void AddChangeListener(Action onChange) => Listen(onChange);

    public void RemoveChangeListener(Action onChange) => StopListening(onChange);

    internal abstract void Listen(Delegate listener);

    /// <summary>
    /// Uses only the cached manager and an existing entry, so unsubscribing during tear-down makes
    /// no new manager. Where either is absent there is nothing to remove.
    /// </summary>
    internal void StopListening(Delegate listener) => blackboardManager.OrNull()?.GetBlackboard(scope).Find(this)?.RemoveListener(listener);
}

public abstract class BlackboardVariable<T> : BlackboardVariable
{
    public T Value
    {
        get => Entry.Value;
        set => Entry.SetValue(value);
    }

    public override object? CurrentValue
    {
        get => Value;
        // The cast throws when the value is of another type, or null for a plain value type.
        set => Value = (T)value!;
    }

    protected abstract T DefaultValue { get; }

    /// <summary>
    /// DefaultValue counts only while the board has no entry; after a wipe the next access starts
    /// from it again.
    /// </summary>
    private Blackboard.Entry<T> Entry => blackboard.SetIfUninitialized(this, DefaultValue);

    public void AddChangeListener(Action<T> onChange) => Listen(onChange);

    public void RemoveChangeListener(Action<T> onChange) => StopListening(onChange);

    internal override void Listen(Delegate listener) => Entry.AddListener(listener);
}

/// <summary>A variable whose first value the designer chooses.</summary>
public abstract class ValueVariable<T> : BlackboardVariable<T>
{
    public T startingValue = default!;

    protected override T DefaultValue => startingValue;
}
