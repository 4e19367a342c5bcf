using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Everything native that drawing keeps from frame to frame. What has not been asked for in a while is let go.</summary>
public sealed class Caches : IDisposable
{
    /// <summary>No cache keeps an unused thing for longer.</summary>
    public const int MostFramesKept = 3600;

    private const int FramesBetweenSweeps = 60;

    private readonly List<ICache> all = [];
    private int frame;

    private interface ICache
    {
        int Count { get; }

        void Sweep(bool sceneIsOver);

        void Clear();
    }

    public int Count => all.Sum(cache => cache.Count);

    /// <param name="outlivesScenes">For things that are small and costly to make.</param>
    public Cache<TKey, TValue> New<TKey, TValue>(int framesKept, Func<TKey, TValue> make, bool outlivesScenes = false)
        where TKey : notnull where TValue : IDisposable
    {
        var cache = new Cache<TKey, TValue>(this, framesKept, make, outlivesScenes);
        all.Add(cache);
        return cache;
    }

    /// <summary>A new scene needs the room that the last one's pictures take. True when the caches were swept.</summary>
    public bool BeginFrame(bool sceneIsOver)
    {
        if (++frame % FramesBetweenSweeps != 0 && !sceneIsOver) return false;
        foreach (var cache in all) cache.Sweep(sceneIsOver);
        return true;
    }

    public void Dispose()
    {
        foreach (var cache in all) cache.Clear();
    }

    /// <summary>Makes a thing when it is first asked for.</summary>
    public sealed class Cache<TKey, TValue>(Caches owner, int framesKept, Func<TKey, TValue> make, bool outlivesScenes) : ICache
        where TKey : notnull where TValue : IDisposable
    {
        private readonly Dictionary<TKey, (TValue Value, int LastUse)> entries = [];

        public int Count => entries.Count;

        public TValue this[TKey key]
        {
            get
            {
                if (!Holds(key)) entries[key] = (make(key), owner.frame);
                ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
                entry.LastUse = owner.frame;
                return entry.Value;
            }
        }

        public bool Holds(TKey key) => entries.ContainsKey(key);

        public void Clear() => DropUnusedFor(frames: -1);

        void ICache.Sweep(bool sceneIsOver) => DropUnusedFor(sceneIsOver && !outlivesScenes ? 1 : framesKept);

        private void DropUnusedFor(int frames)
        {
            foreach (var (key, (value, lastUse)) in entries)
            {
                if (owner.frame - lastUse > frames && entries.Remove(key)) value.Dispose();
            }
        }
    }
}
