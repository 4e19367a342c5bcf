using System.Text.RegularExpressions;

namespace Norvane.Basics.Persistence;

/// <summary>
/// A key that the game stores, as its owner declares it, and how the store mends what it holds at start. A key
/// written with {} or {0} stands for every key with something in its place, as furniture.{0}.bought for each room.
/// </summary>
public sealed class StoredEntry
{
    private readonly Regex pattern;

    private StoredEntry(string key, Action<string> mend)
    {
        Key = key;
        Mend = mend;
        var parts = Regex.Split(key, @"\{\d*\}");
        pattern = new Regex($"^{string.Join(".+", parts.Select(Regex.Escape))}$", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    }

    public string Key { get; }

    /// <summary>Mends the entry under the key it is given, one that <see cref="Matches"/>.</summary>
    public Action<string> Mend { get; }

    /// <summary>A record under its type's full name.</summary>
    public static StoredEntry Record<T>() => Record<T>(typeof(T).FullName!, default!);

    /// <summary>A record under a key of its own, with the value that its owner takes when it was never stored.</summary>
    public static StoredEntry Record<T>(string key, T fallback) => new(key, id => PersistenceManager.Instance.Load(id, fallback));

    /// <summary>An integer: a text in its place is taken from the backup, or else removed.</summary>
    public static StoredEntry Integer(string key) => new(key, id =>
    {
        var preferences = Preferences.Current;
        if (preferences.MendInteger(id)) Log.Warning($"The stored \"{id}\" is no number and {(preferences.Has(id) ? "comes from the backup" : "counts as never stored")}.");
    });

    /// <summary>A text that must read as <paramref name="reads"/> says: one that does not is taken from the backup, or else emptied.</summary>
    public static StoredEntry Text(string key, Func<string?, bool> reads) => new(key, id =>
    {
        var preferences = Preferences.Current;
        if (reads(preferences.GetString(id))) return;
        var copy = preferences.Backup.GetValueOrDefault(id) as string;
        var found = reads(copy);
        Log.Warning($"The stored \"{id}\" does not read and {(found ? "comes from the backup" : "counts as never stored")}.");
        preferences.MarkRepaired();
        preferences.SetString(id, found ? copy! : "");
    });

    /// <summary>Kept by the program around the game, which reads and mends it before the game starts.</summary>
    public static StoredEntry Host(string key) => new(key, _ => { });

    public bool Matches(string key) => pattern.IsMatch(key);
}
