namespace Norvane.Common;

/// <summary>Turns a polled value into an event: it calls back only when given a value that differs.</summary>
public sealed class ChangeChecker<T>(T startingValue, Action<T, T>? changed = null)
{
    public ChangeChecker(T startingValue, Action<T> changed) : this(startingValue, (_, value) => changed(value)) { }

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value)) return;
            var previous = field;
            field = value;
            changed?.Invoke(previous, value);
        }
    } = startingValue;
}
