using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Customization;

/// <summary>Items that are owned while the inventory holds one, and an empty default to wear when none is.</summary>
public sealed class ConsumableWardrobe<T> : IWardrobe<T> where T : class
{
    private const float CoinPowerupChance = 0.85f;

    public readonly T defaultItem;

    public ConsumableWardrobe(T? equipped, Inventory<T> inventory, T defaultItem)
    {
        this.defaultItem = defaultItem;
        Inventory = inventory;
        Equipped = equipped ?? defaultItem;
        inventory.ItemSpent += OnItemSpent;
    }

    public event Action<T>? Equiped;

    /// <summary>Never raised: consumables arrive through the inventory.</summary>
    public event Action<T>? Enabled { add { } remove { } }

    public T Equipped { get; private set; }
    public Inventory<T> Inventory { get; }
    public IReadOnlyList<T> AllItems => [.. Inventory.AllItems];

    public bool IsEnabled(T item) => item == defaultItem || Inventory.HasAny(item);

    public void Equip(T item)
    {
        if (item == Equipped) return;
        Equipped = item;
        Equiped?.Invoke(item);
    }

    /// <summary>Mostly one of the powerups sold for coins, now and then one sold for gems.</summary>
    public PowerupItemAsset GetRandomPowerup()
    {
        var currency = Rng.Game.Value < CoinPowerupChance ? Transaction.Currency.Coins : Transaction.Currency.Gems;
        var candidates = Inventory.AllItems.Where(item => item != defaultItem).OfType<PowerupItemAsset>()
            .Where(item => !item.randomReward && item.purchaseTransaction.currency == currency)
            .ToArray();
        return candidates[Rng.Game.Range(0, candidates.Length)];
    }

    private void OnItemSpent(T item, int amount)
    {
        if (item != Equipped || Inventory.HasAny(item)) return;
        Equip(Inventory.AvailableItems.FirstOrDefault(held => held != defaultItem) ?? defaultItem);
    }
}
