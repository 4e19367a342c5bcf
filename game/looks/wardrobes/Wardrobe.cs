/*
 * Keeps which items of a fixed catalogue are owned and which one is worn. The constructor gives
 * each item a status, and the lists of unlocked and locked items are worked out from it when
 * enumerated, so they follow later calls of Enable. An item outside the catalogue throws on
 * look-up in IsEnabled and Enable, but Equip does not look it up.
 */
namespace Norvane.Customization;

/// <summary>Items that are owned for good once they are enabled. Every list is in catalogue order.</summary>
public sealed class Wardrobe<T> : IWardrobe<T> where T : class
{
    private readonly T[] allItems;
    private readonly Dictionary<T, ItemStatus> allStatus;

    public Wardrobe(T[] items, T equipped, IEnumerable<T> unlocked)
    {
        allItems = items;
        allStatus = items.ToDictionary(item => item, _ => new ItemStatus());
        Equipped = equipped;
        // The worn item is put in front so that it is owned even when the list omits it. An item
        // named twice does no harm.
        foreach (var item in unlocked.Prepend(equipped)) allStatus[item].enabled = true;
    }

    public event Action<T>? Equiped;

    /// <summary>Raised by every <see cref="Enable"/>, also for an item that was owned already.</summary>
    public event Action<T>? Enabled;

    public T Equipped { get; private set; }
    public IReadOnlyList<T> AllItems => allItems;
    public IEnumerable<T> UnlockedItems => allItems.Where(IsEnabled);
    public IEnumerable<T> LockedItems => allItems.Where(item => !IsEnabled(item));

    public static Wardrobe<T> BuildWithState(T[] items, T equipped, IEnumerable<T> enabledItems) => new(items, equipped, enabledItems);

    public static Wardrobe<T> BuildEmpty(T[] items, T defaultType) => new(items, defaultType, []);

    public bool IsEnabled(T item) => allStatus[item].enabled;

    public void Enable(T item)
    {
        allStatus[item].enabled = true;
        Enabled?.Invoke(item);
    }

    public void Equip(T item)
    {
        if (item == Equipped) return;
        Equipped = item;
        Equiped?.Invoke(item);
    }

    /// <summary>
    /// A class, so that the flag can be changed in place through the dictionary; a struct would be
    /// returned as a copy.
    /// </summary>
    private sealed class ItemStatus
    {
        public bool enabled;
    }
}
