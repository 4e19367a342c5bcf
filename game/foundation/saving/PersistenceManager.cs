using System.Reflection;

namespace Norvane.Basics.Persistence;

/// <summary>Keeps one JSON text for each key in the preferences. A record's default key is its full type name.</summary>
public sealed class PersistenceManager : ConfigSingleton<PersistenceConfigs, PersistenceManager>
{
    private bool disableLoading;
    private bool disableStoring;

    public override bool KeepBetweenScenes => true;

    public void Store<T>(T saveData) => Store(typeof(T).FullName!, saveData);

    public void Store<T>(string saveKey, T saveData)
    {
        if (!disableStoring) Preferences.Current.SetString(saveKey, SaveJson.Write(saveData));
    }

    /// <summary>
    /// For a credit that a kill must not take: every record is stored and the file written after this frame, not at the
    /// next regular checkpoint, which never comes while the scene is a round's.
    /// </summary>
    public void KeepNow() => Run.Current.CheckpointRequested = true;

    /// <summary>For the rest of this run, so that an erased save stays erased.</summary>
    public void StopStoring() => disableStoring = true;

    public T? Load<T>() => Load<T>(typeof(T).FullName!);

    public T? Load<T>(Action<T> keepPossible) => Load(typeof(T).FullName!, default(T), keepPossible!);

    public T? Load<T>(string id) => Load(id, default(T));

    /// <summary>
    /// A stored record is mended field by field (<see cref="SaveJson.Heal"/>): what reads and is possible stays, the rest
    /// comes from the backup, else from the default. A mended record is stored again at once, whole, so that the next
    /// start reads a sound one; one of which nothing reads is stored as the default, or removed when there is none.
    /// </summary>
    /// <param name="keepPossible">Brings a record into the ranges the game can have; a field it would change is impossible.</param>
    public T Load<T>(string id, T defaultValue, Action<T>? keepPossible = null)
    {
        var preferences = Preferences.Current;
        if (disableLoading || !preferences.Has(id)) return defaultValue;
        var mended = new List<string>();
        var value = SaveJson.Heal(preferences.GetString(id), preferences.Backup.GetValueOrDefault(id) as string, defaultValue, keepPossible, mended);
        if (mended.Count == 0) return value;

        preferences.MarkRepaired();
        Log.Warning($"The stored \"{id}\" is mended: {string.Join("; ", mended)}.");
        if (value is not null) Store(id, value);
        else if (!disableStoring) preferences.Delete(id);
        return value;
    }

    protected override void OnInit()
    {
        disableLoading = PersistenceConfigs.CheckDisable();
        if (!disableLoading) MendRecords();
    }

    /// <summary>
    /// Some owners first read their record when a screen opens, or in a later run; by then a write could have moved the
    /// damage into the backup. So every record stored under its type's name is mended now, before anything is written.
    /// </summary>
    private void MendRecords()
    {
        var load = typeof(PersistenceManager).GetMethod(nameof(LoadAtBoot), BindingFlags.NonPublic | BindingFlags.Instance)!;
        foreach (var key in Preferences.Current.Entries.Keys.ToArray())
        {
            if (typeof(PersistenceManager).Assembly.GetType(key) is { IsGenericTypeDefinition: false } type) load.MakeGenericMethod(type).Invoke(this, [key]);
        }
    }

    private void LoadAtBoot<T>(string id) => Load(id, default(T));
}
