using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Norvane.Basics.Persistence;

namespace Gloomrun.Desktop;

/// <summary>
/// The preferences on disk: one JSON object, key to text or integer. A write that stops at any step leaves the whole
/// old file or the whole new one.
/// </summary>
public sealed class PreferencesFile(string folder, ILogSink log)
{
    private const string MainName = "preferences.json";
    private const string BackupName = "preferences.backup.json";

    // Beside the entries, a text that lists the keys the game removed. Older builds keep it as one more entry.
    private const string RemovedKey = "preferences.removed";

    // A file that is a link is read and written where it points, so that the link stays.
    private string path = Path.Combine(folder, MainName);
    private string backupPath = Path.Combine(folder, BackupName);

    // What the file held when it was last read or written whole. Only that is fit to become the backup.
    private byte[]? lastGood;

    /// <summary>
    /// Every entry that reads in the file is kept, up to a cut or a damage; what the file lacks, or holds in another
    /// kind, is taken from the backup, unless the game removed it, and the backup is kept at hand for any record of the
    /// file that cannot be read. A damaged file, or one that holds no record beside a backup that does, is set aside and
    /// replaced at once, so that two copies stand again.
    /// </summary>
    public Preferences Load()
    {
        (path, backupPath) = (Resolved(MainName), Resolved(BackupName));
        var stored = Read(path, MainName);
        var backup = Read(backupPath, BackupName);
        if (backup is { Damage: { } backupDamage })
        {
            log.Write(LogLevel.Warning, $"{BackupName} {backupDamage}, so only those can mend.");
        }
        if (stored is { Damage: { } damage })
        {
            log.Write(LogLevel.Warning, $"{MainName} {damage}: those are kept, the rest comes from the backup, and the file is set aside and written again.");
            SetAside(path);
        }
        else if (stored is { Entries.Count: 0, LeftOut.Count: 0, Removed.Count: 0 } && backup is { Entries.Count: > 0 })
        {
            log.Write(LogLevel.Warning, $"{MainName} holds no records, so it is set aside and the backup is loaded.");
            SetAside(path);
            stored = null;
        }
        if (stored is null)
        {
            if (backup is null) return new Preferences();
            lastGood = backup.Damage is null ? backup.Bytes : null;
            return WrittenAgain(new Preferences(Mend(backup, null, out _), backup.Removed));
        }

        var preferences = new Preferences(Mend(stored, backup, out var mended), stored.Removed) { Backup = backup?.Entries ?? [] };
        if (mended || stored.Damage is not null) preferences.MarkRepaired();
        if (stored.Damage is not null) return WrittenAgain(preferences);
        lastGood = stored.Bytes;
        return preferences;
    }

    /// <summary>Rotates the last whole file into the backup, unless a value had to be repaired: the backup may hold its only sound copy.</summary>
    public void Write(Preferences preferences)
    {
        var bytes = Encode(preferences);
        // A backup that is a folder cannot be kept, which is said at load; the file itself is still saved.
        if (lastGood is not null && !preferences.HasRepairs && !Directory.Exists(backupPath)) SafeFile.Replace(backupPath, lastGood);
        SafeFile.Replace(path, bytes);
        lastGood = bytes;
    }

    /// <summary>A main file set aside is replaced before anything else can go wrong, so that a backup stands beside it.</summary>
    private Preferences WrittenAgain(Preferences preferences)
    {
        try
        {
            var bytes = Encode(preferences);
            SafeFile.Replace(path, bytes);
            lastGood = bytes;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            log.Write(LogLevel.Warning, $"{MainName} could not be written again at once: {trouble.Message}");
        }
        return preferences;
    }

    /// <summary>Where the file is read and written: the end of its links, said once, or the name itself.</summary>
    private string Resolved(string name)
    {
        var own = Path.Combine(folder, name);
        try
        {
            if (new FileInfo(own).LinkTarget is null || File.ResolveLinkTarget(own, returnFinalTarget: true) is not { } target) return own;
            log.Write(LogLevel.Warning, $"{name} is a link to {target.FullName}, which the game reads and saves in its place.");
            return target.FullName;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            log.Write(LogLevel.Warning, $"{name} is a link that leads nowhere: {trouble.Message}");
            return own;
        }
    }

    /// <summary>Null for a file that is absent, or of which not even the start reads; such a one is set aside.</summary>
    private Decoded? Read(string file, string name)
    {
        if (Directory.Exists(file))
        {
            log.Write(LogLevel.Warning, $"{name} is a folder, so it can be neither read nor saved.");
            return null;
        }
        if (!File.Exists(file)) return null;
        try
        {
            return Decode(File.ReadAllBytes(file), name);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException || SafeFile.IsDiskTrouble(damage))
        {
            if (name == BackupName)
            {
                log.Write(LogLevel.Warning, $"{name} cannot be read, so nothing can be mended from it: {damage.Message}");
                return null;
            }
            log.Write(LogLevel.Warning, $"{name} cannot be read and is set aside: {damage.Message}");
            SetAside(file);
            return null;
        }
    }

    // A file cut short lacks all that followed the cut, which is said once, not key by key.
    private Dictionary<string, object> Mend(Decoded stored, Decoded? backup, out bool mended)
    {
        mended = false;
        var copies = backup?.Entries ?? [];
        foreach (var key in stored.LeftOut)
        {
            var found = copies.TryGetValue(key, out var copy);
            if (found) stored.Entries[key] = copy!;
            mended |= found;
            log.Write(LogLevel.Warning, $"The stored \"{key}\" is neither text nor an integer and is {(found ? "taken from the backup" : "left out")}.");
        }
        foreach (var (key, copy) in copies)
        {
            // A key holds one kind for good, so a text where the backup has an integer, or the other way, is damage.
            var kept = stored.Entries.GetValueOrDefault(key);
            if (kept?.GetType() == copy.GetType() || stored.Removed.Contains(key) || stored.LeftOut.Contains(key)) continue;
            if (kept is not null || stored.Damage is null) log.Write(LogLevel.Warning, $"The stored \"{key}\" is {(kept is null ? "missing" : "of the wrong kind")} and is taken from the backup.");
            stored.Entries[key] = copy;
            mended = true;
        }
        return stored.Entries;
    }

    private void SetAside(string file)
    {
        try
        {
            File.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name)));
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            log.Write(LogLevel.Warning, $"It could not be moved: {trouble.Message}");
        }
    }

    /// <summary>
    /// Reads entry by entry, so that a file cut short or damaged gives every entry before the cut. A key given twice
    /// counts as its last value, as it always has, and is said.
    /// </summary>
    private Decoded Decode(byte[] bytes, string name)
    {
        var (entries, leftOut, removed) = (new Dictionary<string, object>(), new List<string>(), new List<string>());
        var (seen, repeated) = (new HashSet<string>(), new SortedSet<string>(StringComparer.Ordinal));
        string text;
        using (var reader = new StreamReader(new MemoryStream(bytes))) text = reader.ReadToEnd();
        var json = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, state: default);
        var damage = ReadEntries(ref json, (key, value) =>
        {
            if (!seen.Add(key)) repeated.Add(key);
            entries.Remove(key);
            leftOut.Remove(key);
            if (key == RemovedKey) removed = [.. RemovedIn(value)];
            else if (value is string or int) entries[key] = value;
            else leftOut.Add(key);
        });
        if (repeated.Count > 0) log.Write(LogLevel.Warning, $"{name} holds {string.Join(", ", repeated.Select(PersistenceManager.Quoted))} more than once; the last of each counts.");
        // An older build keeps the list as it found it, and may have set a key of it since.
        return new Decoded(bytes, entries, leftOut, [.. removed.Where(key => !entries.ContainsKey(key))], damage);
    }

    /// <summary>
    /// Hands on each entry, as a text, an integer, or null for anything else. Says where the object stops being whole,
    /// or null when it is whole. Throws when not even its start reads.
    /// </summary>
    private static string? ReadEntries(ref Utf8JsonReader json, Action<string, object?> entry)
    {
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject) throw new JsonException("It holds no object.");
        var count = 0;
        try
        {
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                if (!json.Read()) break;
                var value = ValueOf(json);
                if (json.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && !json.TrySkip()) break;
                entry(key, value);
                count++;
            }
            if (json.TokenType != JsonTokenType.EndObject || json.CurrentDepth != 0) return $"is cut short after {count} entries";
            return IsBlank(json) ? null : $"has more after the end of its {count} entries";
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return $"is damaged after {count} entries ({damage.Message})";
        }
    }

    /// <summary>A text, an integer, or null for anything else, half a character in a text included.</summary>
    private static object? ValueOf(Utf8JsonReader json)
    {
        try
        {
            return json.TokenType switch
            {
                JsonTokenType.String => json.GetString(),
                JsonTokenType.Number when json.TryGetInt32(out var number) => number,
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // Nothing but white space may follow the object.
    private static bool IsBlank(Utf8JsonReader json)
    {
        try
        {
            return !json.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static IEnumerable<string> RemovedIn(object? list)
    {
        try
        {
            return list is string text ? JsonSerializer.Deserialize<string[]>(text)?.OfType<string>() ?? [] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static byte[] Encode(Preferences preferences)
    {
        var entries = preferences.Entries.AsEnumerable();
        if (preferences.Removed.Count > 0) entries = entries.Append(new(RemovedKey, JsonSerializer.Serialize(preferences.Removed)));
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    /// <param name="Damage">Where the file stops being whole, or null when it is whole.</param>
    private sealed record Decoded(byte[] Bytes, Dictionary<string, object> Entries, List<string> LeftOut, List<string> Removed, string? Damage);
}
