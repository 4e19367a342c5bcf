namespace Norvane.Customization;

public sealed class ConsumableWardrobeSaveData
{
    public string? selectedGuid;

    public static ConsumableWardrobeSaveData FromWardrobe<T>(ConsumableWardrobe<T> wardrobe) where T : class, ISerializeByID =>
        new() { selectedGuid = wardrobe.Equipped.Id };

    /// <summary>A stored choice of which none is held falls back to the default item.</summary>
    public static ConsumableWardrobe<T> ToWardrobe<T>(ConsumableWardrobeSaveData? saveData, Inventory<T> inventory, T defaultItem)
        where T : class, ISerializeByID =>
        new(inventory.AvailableItems.FirstOrDefault(item => item.Id == saveData?.selectedGuid), inventory, defaultItem);
}
