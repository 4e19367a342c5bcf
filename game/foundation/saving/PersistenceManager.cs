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

    public T? Load<T>(string id) => Load(id, default(T));

    /// <summary>
    /// A stored text that cannot be read is taken from the backup if the backup's reads, or else rebuilt from the fields
    /// that do read. Either way it is stored again at once, so that the next write holds a sound copy.
    /// </summary>
    public T Load<T>(string id, T defaultValue)
    {
        var preferences = Preferences.Current;
        if (disableLoading || !preferences.Has(id)) return defaultValue;
        var stored = preferences.GetString(id);
        if (SaveJson.TryRead<T>(stored, out var value, out var mistake)) return value;

        preferences.MarkRepaired();
        if (SaveJson.TryRead(preferences.Backup.GetValueOrDefault(id) as string, out value, out _))
        {
            Log.Warning($"The stored \"{id}\" cannot be read and is taken from the backup: {mistake}");
        }
        else
        {
            value = SaveJson.Salvage(stored, defaultValue);
            Log.Warning($"The stored \"{id}\" cannot be read; what of it does not read counts as never stored: {mistake}");
        }
        if (value is not null) Store(id, value);
        return value!;
    }

    protected override void OnInit() => disableLoading = PersistenceConfigs.CheckDisable();
}
