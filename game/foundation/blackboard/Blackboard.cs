namespace Norvane.Basics.Blackboard;

public enum BlackboardScope
{
    /// <summary>Lasts the whole run.</summary>
    Global,

    /// <summary>Wiped, values and listeners alike, whenever a scene unloads.</summary>
    Scene,
}

/// <summary>The values and listeners of the variables of one scope.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<BlackboardVariable, Entry> entries = [];

    public int ListenerCount => entries.Values.Sum(entry => entry.Listeners.Length);

    public void Clear() => entries.Clear();

    internal Entry? Find(BlackboardVariable key) => entries.GetValueOrDefault(key);

    internal Entry<T> SetIfUninitialized<T>(BlackboardVariable key, T defaultValue)
    {
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry<T>(defaultValue);
        return (Entry<T>)entry;
    }

    internal abstract class Entry
    {
        // Replaced, never changed, so a listener added or removed during a write counts from the next write on.
        public Delegate[] Listeners { get; private set; } = [];

        public void AddListener(Delegate listener) => Listeners = [.. Listeners, listener];

        public void RemoveListener(Delegate listener)
        {
            var place = Array.LastIndexOf(Listeners, listener);
            if (place >= 0) Listeners = [.. Listeners[..place], .. Listeners[(place + 1)..]];
        }
    }

    internal sealed class Entry<T>(T value) : Entry
    {
        public T Value { get; private set; } = value;

        public void SetValue(T value)
        {
            Value = value;
            foreach (var listener in Listeners)
            {
                if (listener is Action<T> typed) typed(value);
                else if (listener is Action plain) plain();
                else ((Action<object?>)listener)(value);
            }
        }
    }
}
