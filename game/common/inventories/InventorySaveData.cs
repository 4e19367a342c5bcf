/*
 * Turns an inventory into a plain table of ids and amounts for storage, and back again.
 * FromInventory keeps the inventory's order, but ToInventory takes both the items and their order
 * from allItems and uses the table only to look up amounts. For that reason allItems must not
 * repeat an item: the inventory's constructor adds each one as a new key.
 */
namespace Norvane.Common;

public sealed class InventorySaveData
{
    public TableEntry[] inventoryTable = [];

    public static InventorySaveData FromInventory<T>(Inventory<T> inventory) where T : ISerializeByID => new()
    {
        inventoryTable = [.. inventory.AllItemsAndAmounts.Select(held => new TableEntry { itemID = held.Item.Id, amount = held.Amount })],
    };

    /// <summary>Entries of items that no longer exist are dropped; of two entries for one item the first counts.</summary>
    public static Inventory<T> ToInventory<T>(InventorySaveData? saveData, IEnumerable<T> allItems) where T : ISerializeByID
    {
        if (saveData?.inventoryTable is not { } table) return Inventory<T>.BuildEmpty(allItems);

        // Entries without an id go first, because the comparer hashes the id and a dictionary
        // refuses a null key. Distinct must come before ToDictionary, which throws on a repeated
        // key.
        var stored = table.Where(entry => entry?.itemID is not null)
            .Distinct(new IdEqualityComparer())
            .ToDictionary(entry => entry.itemID, entry => entry.amount);
        var items = allItems.ToArray();
        var unknown = stored.Keys.Where(id => !items.Any(item => item.Id == id)).ToArray();
        if (unknown.Length > 0) Log.Warning($"The stored held {typeof(T).Name} ids {string.Join(", ", unknown.Select(PersistenceManager.Quoted))} are of no item and are dropped.");
        // An item that the table lacks starts at 0.
        return new Inventory<T>(items.Select(item => (item, stored.GetValueOrDefault(item.Id))));
    }

    public sealed class TableEntry
    {
        public string itemID = "";
        public int amount;
    }

    /// <summary>
    /// Compares ids alone, so entries of 2 and 5 for one id are duplicates and the 2 is kept.
    /// </summary>
    private sealed class IdEqualityComparer : IEqualityComparer<TableEntry>
    {
        public bool Equals(TableEntry? a, TableEntry? b) => a?.itemID == b?.itemID;

        public int GetHashCode(TableEntry entry) => entry.itemID.GetHashCode();
    }
}
