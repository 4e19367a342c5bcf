/*
 * Keeps items in a list with a map from each item to its place, so that removal only blanks a slot
 * and a walk by index stays valid. The blanks are squeezed out later, on an add or at the start of
 * a walk, and only while nobody is walking. Each walk counts itself in through GetEnumerator and
 * out through Dispose.
 */
namespace Gloomrun.Engine;

/// <summary>An ordered list that may change during a <c>foreach</c>: removed items are skipped, added ones are reached.</summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    /// <summary>The current run's list of this kind, for components that sign in while they are enabled.</summary>
    public static LiveList<T> Current => Run.Current.Shared<LiveList<T>>();

    public int Count => places.Count;

    public void Add(T item)
    {
        // With 40 live items, this asks for the gaps to be closed once more than 112 slots are in
        // use.
        if (items.Count > 2 * places.Count + 32) CloseGaps();
        if (places.TryAdd(item, items.Count)) items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place)) items[place] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walkers > 0 || items.Count == places.Count) return;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item) continue;
            if (kept != i) (items[kept], places[item]) = (item, kept);
            kept++;
        }
        items.RemoveRange(kept, items.Count - kept);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < list.items.Count)
            {
                if (list.items[next++] is not { } item) continue;
                Current = item;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Must run once per walk, as foreach ensures; a missed call would keep the gaps from ever
        /// closing again.
        /// </summary>
        public readonly void Dispose() => list.walkers--;
    }
}
