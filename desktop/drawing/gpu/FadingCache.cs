/*
 * Keeps values by the identity of their key, stamps each with the frame of its last use, and
 * relies on EndFrame being called once a frame to age and drop them.
 */
using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Makes a thing when it is first asked for, and disposes of it when it has not been asked for in a while.</summary>
internal sealed class FadingCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make) : IDisposable
    where TKey : class where TValue : IDisposable?
{
    private readonly Dictionary<TKey, (TValue Value, int LastUse)> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            // A null from make is kept too, so it is not made again at each request.
            if (!entries.ContainsKey(key)) entries[key] = (make(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % 60 != 0) return;
        foreach (var (key, (value, lastUse)) in entries)
        {
            // With framesKept at 100, a value last used in frame 10 survives the sweep at 60 and
            // goes at 120.
            if (frame - lastUse > framesKept && entries.Remove(key)) value?.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values) value?.Dispose();
        entries.Clear();
    }
}
