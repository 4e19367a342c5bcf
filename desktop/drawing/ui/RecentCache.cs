namespace Gloomrun.Desktop;

/// <summary>Keeps native objects for as long as they are in use, and disposes of those that have not been for a while.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> make, int sweepsToKeep) : IDisposable
    where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    private int sweeps;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = (make(key), sweeps);
            else if (entry.LastUsed != sweeps) entries[key] = (entry.Value, sweeps);
            return entry.Value;
        }
    }

    public void Sweep()
    {
        sweeps++;
        foreach (var (key, entry) in entries)
        {
            if (sweeps - entry.LastUsed <= sweepsToKeep) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Value.Dispose();
        entries.Clear();
    }
}
