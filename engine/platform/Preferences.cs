namespace Gloomrun.Engine;

/// <summary>Texts and integers under text keys. Writes stay in memory; the host decides when they reach a disk.</summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, object>>? stored = null, IEnumerable<string>? removed = null)
{
    private readonly Dictionary<string, object> entries = new(stored ?? []);
    private readonly SortedSet<string> removed = new(removed ?? [], StringComparer.Ordinal);

    public static Preferences Current => Run.Current.Platform.Preferences;

    /// <summary>What the backup held when these were loaded, for a value that cannot be read as it stands.</summary>
    public IReadOnlyDictionary<string, object> Backup { get; init; } = new Dictionary<string, object>();

    /// <summary>
    /// Set once a value could not be read and was taken from the backup or rebuilt. The backup may then hold the only
    /// sound copy, so the host leaves it as it is for as long as these preferences live.
    /// </summary>
    public bool HasRepairs { get; private set; }

    /// <summary>Each value is a string or an int.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    /// <summary>
    /// The keys that the game deleted and has not set since. The host keeps them with the entries, so that a key the
    /// game removed is not mistaken for one that a damage lost and brought back from the backup.
    /// </summary>
    public IReadOnlyCollection<string> Removed => removed;

    /// <summary>Goes up with every write that changes something.</summary>
    public int Version { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>Null when the key is missing or holds an integer.</summary>
    public string? GetString(string key) => entries.GetValueOrDefault(key) as string;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Counts as a change, so that the repair is written.</summary>
    public void MarkRepaired()
    {
        HasRepairs = true;
        Version++;
    }

    /// <summary>
    /// For a key that holds an integer: a text in its place is damage, and is taken from the backup, or else removed.
    /// Says whether it was.
    /// </summary>
    public bool MendInteger(string key)
    {
        if (!entries.TryGetValue(key, out var value) || value is int) return false;
        MarkRepaired();
        if (Backup.GetValueOrDefault(key) is int copy) Set(key, copy);
        else Delete(key);
        return true;
    }

    public void Delete(string key)
    {
        if (!entries.Remove(key)) return;
        removed.Add(key);
        Version++;
    }

    public void DeleteAll()
    {
        removed.UnionWith(entries.Keys);
        entries.Clear();
        Version++;
    }

    private void Set(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key))) return;
        entries[key] = value;
        removed.Remove(key);
        Version++;
    }
}
