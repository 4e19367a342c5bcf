using System.Text.Json;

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

    /// <summary>A text that does not parse counts as never stored.</summary>
    public T Load<T>(string id, T defaultValue)
    {
        if (disableLoading || !Preferences.Current.Has(id)) return defaultValue;
        try
        {
            return SaveJson.Read<T>(Preferences.Current.GetString(id) ?? "");
        }
        catch (JsonException mistake)
        {
            Log.Warning($"The stored \"{id}\" cannot be read and starts afresh: {mistake.Message}");
            return defaultValue;
        }
    }

    protected override void OnInit() => disableLoading = PersistenceConfigs.CheckDisable();
}
