namespace Norvane.Basics.Persistence;

/// <summary>Values that belong to the world and not to one component: some for this run only, some stored at quit.</summary>
public sealed class WorldStateManager : ComponentSingleton<WorldStateManager>
{
    private readonly Dictionary<Guid, object?> runtimeOnlyData = [];
    private readonly Dictionary<Guid, object?> persistentData = [];

    public override bool KeepBetweenScenes => true;

    public T GetGlobal<T>(Guid id) => GetGlobal<T>(id, persistentData.ContainsKey(id));

    public T GetGlobal<T>(Guid id, bool persistent)
    {
        var table = Table(persistent);
        if (table[id] is Unread stored) table[id] = stored.Json == "null" ? null : SaveJson.Read<T>(stored.Json);
        return table[id] switch
        {
            T value => value,
            null => default!,
            var other => throw new InvalidOperationException(
                $"Stored value is not of type {typeof(T).Name}, but of type {other.GetType().Name}"),
        };
    }

    public T GetOrBuildGlobal<T>(Guid id, T defaultVal, bool persistent)
    {
        Table(persistent).TryAdd(id, defaultVal);
        return GetGlobal<T>(id, persistent);
    }

    public void SetGlobal<T>(Guid id, T val, bool persistent) => Table(persistent)[id] = val;

    protected override void Init()
    {
        foreach (var entry in PersistenceManager.Instance.Load<SaveData>()?.entries ?? [])
        {
            persistentData.Add(entry.GenerateGuid(), new Unread(entry.serializedObject));
        }
    }

    protected override void AppQuitCleanup() => PersistenceManager.Instance.Store(new SaveData
    {
        entries = [.. persistentData.Select(entry => new SaveEntry
        {
            guidInBytes = [.. entry.Key.ToByteArray()],
            serializedObject = entry.Value is Unread stored ? stored.Json : SaveJson.Write(entry.Value),
        })],
    });

    private Dictionary<Guid, object?> Table(bool persistent) => persistent ? persistentData : runtimeOnlyData;

    public sealed class SaveData
    {
        public SaveEntry[] entries = [];
    }

    public sealed class SaveEntry
    {
        // A list, because an array of bytes would be written as one encoded text.
        public List<byte> guidInBytes = [];
        public string serializedObject = "";

        public Guid GenerateGuid() => new(guidInBytes.ToArray());
    }

    // A stored value waits as text until its first reader says what type it has.
    private sealed record Unread(string Json);
}
