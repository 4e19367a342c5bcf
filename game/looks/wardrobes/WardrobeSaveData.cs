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

    /// <summary>
    /// A record replaces <paramref name="unlockedAtStart"/> completely. Ids that no longer exist are dropped, and a worn
    /// item that no longer exists gives way to the default; each is said. A worn item is owned, listed or not.
    /// </summary>
    public static Wardrobe<T> ToWardrobe<T>(WardrobeSaveData? saveData, T[] allItems, T defaultItem, IEnumerable<T> unlockedAtStart)
        where T : class, ISerializeByID
    {
        var fallback = allItems.First(item => item.Id == defaultItem.Id);
        if (saveData is null) return Wardrobe<T>.BuildWithState(allItems, fallback, unlockedAtStart);

        var kind = typeof(T).Name;
        var listed = saveData.enabledGUIDs ?? [];
        var unknown = listed.Where(id => !allItems.Any(item => item.Id == id)).Distinct().ToArray();
        if (unknown.Length > 0) Log.Warning($"The stored owned {kind} ids {string.Join(", ", unknown.Select(PersistenceManager.Quoted))} are of no item and are dropped.");
        var owned = allItems.IntersectBy(listed, item => item.Id).ToArray();

        var equipped = Array.Find(allItems, item => item.Id == saveData.selectedGUID);
        if (equipped is null && saveData.selectedGUID is not null) Log.Warning($"The stored worn {kind} id {PersistenceManager.Quoted(saveData.selectedGUID)} is of no item, so {fallback.Id} is worn.");
        else if (equipped is not null && !owned.Contains(equipped)) Log.Warning($"The stored worn {kind} {equipped.Id} is not among those owned, and is owned as the one worn.");
        return Wardrobe<T>.BuildWithState(allItems, equipped ?? fallback, owned);
    }
}
