namespace Norvane.Common;

/// <summary>Passes on every write of a variable for as long as its object lives.</summary>
public abstract class VariableListener<T> : Component
{
    public required BlackboardVariable<T> variable;
    public Action<T>? ChangedEvent;

    protected override void OnCreated() => variable.AddChangeListener(OnChanged);

    protected override void OnDestroyed() => variable.RemoveChangeListener(OnChanged);

    private void OnChanged(T value) => ChangedEvent?.Invoke(value);
}

public sealed class IntVariableListener : VariableListener<int>;

public sealed class GenericFloatVariableListener : VariableListener<float>;
