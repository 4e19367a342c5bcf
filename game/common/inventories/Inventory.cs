namespace Norvane.Common;

/// <summary>How many of each item the player holds, in the order the items became known.</summary>
public sealed class Inventory<T> where T : notnull
{
    private readonly OrderedDictionary<T, int> amounts = [];

    public Inventory(IEnumerable<(T Item, int Amount)> contents)
    {
        foreach (var (item, amount) in contents) amounts.Add(item, amount);
    }

    public event Action<T, int>? ItemSpent;

    /// <summary>Carries the difference, not the new amount.</summary>
    public event Action<T, int>? ItemAmountChanged;

    public IEnumerable<T> AllItems => amounts.Keys;
    public IEnumerable<T> AvailableItems => amounts.Where(entry => entry.Value > 0).Select(entry => entry.Key);
    public IEnumerable<(T Item, int Amount)> AllItemsAndAmounts => amounts.Select(entry => (entry.Key, entry.Value));

    public static Inventory<T> BuildEmpty(IEnumerable<T> allItems) => new(allItems.Select(item => (item, 0)));

    /// <summary>An item that was not known is known from here on.</summary>
    public int GetAmount(T item)
    {
        amounts.TryAdd(item, 0);
        return amounts[item];
    }

    public bool HasAny(T item) => GetAmount(item) > 0;

    public void Acquire(T item, int amount)
    {
        amounts[item] = int.CreateSaturating((long)GetAmount(item) + amount);
        ItemAmountChanged?.Invoke(item, amount);
    }

    public void Spend(T item, int amount)
    {
        amounts[item] -= amount;
        ItemSpent?.Invoke(item, amount);
        ItemAmountChanged?.Invoke(item, -amount);
    }
}
