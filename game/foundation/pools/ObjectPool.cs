/*
 * Keeps every item it has made in a list, and those in use also in a lookup from the item to its
 * container. GetItem marks a container and adds it to the lookup, and ReleaseItem undoes both, so
 * the two records agree. The list never shrinks.
 */
namespace Norvane.Basics;

/// <summary>Hands out reusable items in turn, and grows when all are in use.</summary>
public sealed class ObjectPool<T> where T : notnull
{
    private readonly List<ObjectPoolContainer<T>> list = [];
    private readonly Dictionary<T, ObjectPoolContainer<T>> lookup = [];
    private readonly Func<T> factoryFunc;
    private int lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        this.factoryFunc = factoryFunc;
        for (var i = 0; i < initialSize; i++) CreateConatiner();
    }

    public int Count => list.Count;
    public int CountUsedItems => lookup.Count;

    public T GetItem()
    {
        var slot = NextFreeSlot() ?? CreateConatiner();
        slot.Consume();
        lookup.Add(slot.Item, slot);
        return slot.Item;
    }

    public void ReleaseItem(object item) => ReleaseItem((T)item);

    public void ReleaseItem(T item)
    {
        // An item that is not in use, such as one released twice, is not in the lookup and only
        // raises a warning.
        if (lookup.Remove(item, out var slot)) slot.Release();
        else Log.Warning($"This object pool does not contain the item provided: {item}");
    }

    private ObjectPoolContainer<T>? NextFreeSlot()
    {
        // Goes once round, starting after the slot found last: with 3 slots and lastIndex 2 it
        // tries 0, 1, 2. An empty list skips the loop, so the remainder is never taken by zero.
        for (var i = 0; i < list.Count; i++)
        {
            lastIndex = (lastIndex + 1) % list.Count;
            if (!list[lastIndex].Used) return list[lastIndex];
        }
        return null;
    }

    private ObjectPoolContainer<T> CreateConatiner()
    {
        list.Add(new ObjectPoolContainer<T>(factoryFunc()));
        return list[^1];
    }
}

public sealed class ObjectPoolContainer<T>(T item)
{
    public T Item { get; } = item;
    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
