namespace Norvane.Customization;

public sealed class ConsumableWardrobeSaveData
{
    public string? selectedGuid;

    public static ConsumableWardrobeSaveData FromWardrobe<T>(ConsumableWardrobe<T> wardrobe) where T : class, ISerializeByID =>
        new() { selectedGuid = wardrobe.Equipped.Id };

    /// <summary>A stored choice of which none is held falls back to the default item; one of no item at all is said.</summary>
    public static ConsumableWardrobe<T> ToWardrobe<T>(ConsumableWardrobeSaveData? saveData, Inventory<T> inventory, T defaultItem)
        where T : class, ISerializeByID
    {
        if (saveData?.selectedGuid is { } id && id != defaultItem.Id && !inventory.AllItems.Any(item => item.Id == id))
        {
            Log.Warning($"The stored worn {typeof(T).Name} id {PersistenceManager.Quoted(id)} is of no item, so none is worn.");
        }
        return new(inventory.AvailableItems.FirstOrDefault(item => item.Id == saveData?.selectedGuid), inventory, defaultItem);
    }
}
