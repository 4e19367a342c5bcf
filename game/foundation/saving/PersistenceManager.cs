using System.Text;

namespace Norvane.Basics.Persistence;

/// <summary>Keeps one JSON text for each key in the preferences. A record's default key is its full type name.</summary>
public sealed class PersistenceManager : ConfigSingleton<PersistenceConfigs, PersistenceManager>
{
    /// <summary>Far more than any record of the game holds, and enough to slow every write.</summary>
    public const int LargeEntry = 1 << 20;

    // Enough to tell any key of the game, short enough for one line.
    private const int QuotedLength = 200;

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

    /// <summary>A stored record, mended as <see cref="Mend"/> says.</summary>
    /// <param name="keepPossible">Brings a record into the ranges the game can have; a field it would change is impossible.</param>
    public T Load<T>(string id, T defaultValue, Action<T>? keepPossible = null) =>
        disableLoading ? defaultValue : Mend(Preferences.Current, id, defaultValue, keepPossible, Log.Warning, store: !disableStoring);

    /// <summary>
    /// A stored record is mended field by field (<see cref="SaveJson.Heal"/>): what reads and is possible stays, the rest
    /// comes from the backup, else from the default. A mended record is stored again at once, whole, so that the next
    /// start reads a sound one; one of which nothing reads is stored as the default, or removed when there is none. One
    /// that cannot be mended at all is left as it is, and said.
    /// </summary>
    public static T Mend<T>(Preferences preferences, string id, T defaultValue, Action<T>? keepPossible, Action<string> warn, bool store = true)
    {
        if (!preferences.Has(id)) return defaultValue;
        var mended = new List<string>();
        T value;
        try
        {
            value = SaveJson.Heal(preferences.GetString(id), preferences.Backup.GetValueOrDefault(id) as string, defaultValue, keepPossible, mended);
        }
        catch (Exception problem) when (SaveJson.IsUnreadable(problem))
        {
            warn($"The stored {Quoted(id)} cannot be mended and is left as it is: {problem.Message}");
            return defaultValue;
        }
        if (mended.Count == 0) return value;

        preferences.MarkRepaired();
        warn($"The stored {Quoted(id)} is mended: {string.Join("; ", mended)}.");
        if (!store) return value;
        if (value is not null) preferences.SetString(id, SaveJson.Write(value));
        else preferences.Delete(id);
        return value;
    }

    /// <summary>
    /// Some owners first read their record when a screen opens, or in a later run; by then a write could have moved the
    /// damage into the backup. So every entry that the game stores is mended now, before anything is written. A key that
    /// none of them matches, from another build or by another hand, is left as it is.
    /// </summary>
    public void MendAtStart(IReadOnlyList<StoredEntry> entries)
    {
        if (disableLoading) return;
        foreach (var (key, value) in Preferences.Current.Entries.ToArray())
        {
            if (entries.FirstOrDefault(entry => entry.Matches(key)) is { } entry) entry.Mend(key);
            else if (value is string { Length: > LargeEntry } text) Log.Warning($"The stored {Quoted(key)} is unknown and holds {text.Length:N0} characters; it is left as it is.");
        }
    }

    protected override void OnInit() => disableLoading = PersistenceConfigs.CheckDisable();

    /// <summary>
    /// A stored text as a line of the log shows it: quoted, cut when long, and with every control character written
    /// out, so that no key or id can break the line or forge one of its own.
    /// </summary>
    public static string Quoted(string? text)
    {
        text ??= "";
        var shown = text.Length > QuotedLength ? text[..(char.IsHighSurrogate(text[QuotedLength - 1]) ? QuotedLength - 1 : QuotedLength)] : text;
        var quoted = new StringBuilder(shown.Length + 3).Append('"');
        foreach (var c in shown)
        {
            if (c == '\n') quoted.Append(@"\n");
            else if (c == '\r') quoted.Append(@"\r");
            else if (c == '\t') quoted.Append(@"\t");
            else if (c < ' ' || c == '\x7f') quoted.Append($"\\u{(int)c:X4}");
            else quoted.Append(c);
        }
        return quoted.Append(shown.Length < text.Length ? "…\"" : "\"").ToString();
    }
}
