namespace Norvane.Customization;

public sealed class WardrobeSaveData
{
    public string[] enabledGUIDs = [];
    public string? selectedGUID;

    public static WardrobeSaveData FromWardrobe<T>(Wardrobe<T> wardrobe) where T : class, ISerializeByID => new()
    {
        enabledGUIDs = [.. wardrobe.UnlockedItems.Select(item => item.Id)],
        selectedGUID = wardrobe.Equipped.Id,
    };

    /// <summary>A record replaces <paramref name="unlockedAtStart"/> completely. Ids that no longer exist are ignored.</summary>
    public static Wardrobe<T> ToWardrobe<T>(WardrobeSaveData? saveData, T[] allItems, T defaultItem, IEnumerable<T> unlockedAtStart)
        where T : class, ISerializeByID
    {
        var fallback = allItems.First(item => item.Id == defaultItem.Id);
        if (saveData is null) return Wardrobe<T>.BuildWithState(allItems, fallback, unlockedAtStart);

        var equipped = Array.Find(allItems, item => item.Id == saveData.selectedGUID) ?? fallback;
        return Wardrobe<T>.BuildWithState(allItems, equipped, allItems.IntersectBy(saveData.enabledGUIDs ?? [], item => item.Id));
    }
}
