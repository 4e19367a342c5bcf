namespace Norvane.Basics.Persistence;

/// <summary>
/// A key that the game stores, as its owner declares it, and how the store mends what it holds at start. A key
/// written with {} or {0} stands for every key with something in its place, as furniture.{0}.bought for each room.
/// </summary>
public sealed class StoredEntry
{
    // The literal text between the holes; a key with no hole has one piece.
    private readonly string[] pieces;

    private StoredEntry(string key, Action<string> mend, Action? warm = null)
    {
        pieces = Pieces(key);
        Mend = mend;
        Warm = warm ?? (() => { });
    }

    /// <summary>Mends the entry under the key it is given, one that <see cref="Matches"/>.</summary>
    public Action<string> Mend { get; }

    /// <summary>Builds ahead, on any thread, what reading the entry's kind takes, so that the mend itself is quick.</summary>
    public Action Warm { get; }

    /// <summary>A record under its type's full name.</summary>
    public static StoredEntry Record<T>() => Record<T>(typeof(T).FullName!, default!);

    /// <summary>A record under a key of its own, with the value that its owner takes when it was never stored.</summary>
    public static StoredEntry Record<T>(string key, T fallback) => new(key, id => PersistenceManager.Instance.Load(id, fallback), SaveJson.Warm<T>);

    /// <summary>An integer: a text in its place is taken from the backup, or else removed.</summary>
    public static StoredEntry Integer(string key) => new(key, id =>
    {
        var preferences = Preferences.Current;
        if (preferences.MendInteger(id)) Log.Warning($"The stored {PersistenceManager.Quoted(id)} is no number and {(preferences.Has(id) ? "comes from the backup" : "counts as never stored")}.");
    });

    /// <summary>A text that must read as <paramref name="reads"/> says: one that does not is taken from the backup, or else emptied.</summary>
    public static StoredEntry Text(string key, Func<string?, bool> reads) => new(key, id =>
    {
        var preferences = Preferences.Current;
        if (reads(preferences.GetString(id))) return;
        var copy = preferences.Backup.GetValueOrDefault(id) as string;
        var found = reads(copy);
        Log.Warning($"The stored {PersistenceManager.Quoted(id)} does not read and {(found ? "comes from the backup" : "counts as never stored")}.");
        preferences.MarkRepaired();
        preferences.SetString(id, found ? copy! : "");
    });

    /// <summary>
    /// Whether the key is this one, each hole taking one character or more. The pieces are found from the left, each
    /// as early as it can be: that leaves the most room for the rest, so no later choice can do better.
    /// </summary>
    public bool Matches(string key)
    {
        if (pieces.Length == 1) return key == pieces[0];
        if (!key.StartsWith(pieces[0], StringComparison.Ordinal)) return false;
        var at = pieces[0].Length;
        foreach (var piece in pieces.AsSpan(1, pieces.Length - 2))
        {
            if (at >= key.Length) return false;
            var found = key.IndexOf(piece, at + 1, StringComparison.Ordinal);
            if (found < 0) return false;
            at = found + piece.Length;
        }
        var last = pieces[^1];
        return key.Length - last.Length > at && key.EndsWith(last, StringComparison.Ordinal);
    }

    // A hole is {} or { and digits }; any other brace is plain text.
    private static string[] Pieces(string key)
    {
        var pieces = new List<string>();
        var start = 0;
        for (var open = key.IndexOf('{'); open >= 0; open = key.IndexOf('{', open + 1))
        {
            var close = open + 1;
            while (close < key.Length && char.IsDigit(key[close])) close++;
            if (close == key.Length || key[close] != '}') continue;
            pieces.Add(key[start..open]);
            start = close + 1;
            open = close;
        }
        pieces.Add(key[start..]);
        return [.. pieces];
    }
}
