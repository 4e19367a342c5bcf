using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gloomrun.Desktop;

/// <summary>
/// The preferences on disk: one JSON object, key to text or integer. A write that stops at any step leaves the whole
/// old file or the whole new one.
/// </summary>
public sealed class PreferencesFile(string folder, ILogSink log)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backupPath = Path.Combine(folder, "preferences.backup.json");

    // Beside the entries, a text that lists the keys the game removed. Older builds keep it as one more entry.
    private const string RemovedKey = "preferences.removed";

    // What the file held when it was last read or written whole. Only that is fit to become the backup.
    private byte[]? lastGood;

    /// <summary>
    /// A damaged file, or one that holds no record beside a backup that does, is set aside and the backup is loaded in
    /// its place. Otherwise an entry that the file lacks or holds in another kind is taken from the backup, unless the
    /// game removed it, and the backup is kept at hand for any record of the file that cannot be read.
    /// </summary>
    public Preferences Load()
    {
        var stored = Read(path);
        var backup = Read(backupPath, keep: stored is null);
        if (stored is { Entries.Count: 0, LeftOut.Count: 0, Removed.Count: 0 } && backup is { Entries.Count: > 0 })
        {
            log.Write(LogLevel.Warning, "preferences.json holds no records, so it is set aside and the backup is loaded.");
            SetAside(path);
            (stored, lastGood) = (null, backup.Bytes);
        }
        if (stored is null) return backup is null ? new Preferences() : new Preferences(Mend(backup, null, out _), backup.Removed);

        var preferences = new Preferences(Mend(stored, backup, out var mended), stored.Removed) { Backup = backup?.Entries ?? [] };
        if (mended) preferences.MarkRepaired();
        return preferences;
    }

    /// <summary>Rotates the last whole file into the backup, unless a value had to be repaired: the backup may hold its only sound copy.</summary>
    public void Write(Preferences preferences)
    {
        var bytes = Encode(preferences);
        if (lastGood is not null && !preferences.HasRepairs) SafeFile.Replace(backupPath, lastGood);
        SafeFile.Replace(path, bytes);
        lastGood = bytes;
    }

    /// <param name="keep">Whether the file is the one to go on from: it then becomes the next backup, or is set aside when damaged.</param>
    private Decoded? Read(string file, bool keep = true)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            var decoded = Decode(bytes);
            if (keep) lastGood = bytes;
            return decoded;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException || SafeFile.IsDiskTrouble(damage))
        {
            if (!keep)
            {
                log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read, so nothing can be mended from it: {damage.Message}");
                return null;
            }
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read and is set aside: {damage.Message}");
            SetAside(file);
            return null;
        }
    }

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
            log.Write(LogLevel.Warning, $"The stored \"{key}\" is {(kept is null ? "missing" : "of the wrong kind")} and is taken from the backup.");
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

    private static Decoded Decode(byte[] bytes)
    {
        var (entries, leftOut, removed) = (new Dictionary<string, object>(), new List<string>(), new List<string>());
        using var text = new StreamReader(new MemoryStream(bytes));
        foreach (var entry in JsonElement.Parse(text.ReadToEnd()).EnumerateObject())
        {
            if (entry.Name == RemovedKey) removed.AddRange(RemovedIn(entry.Value));
            else if (entry.Value.ValueKind == JsonValueKind.String) entries[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)) entries[entry.Name] = number;
            else leftOut.Add(entry.Name);
        }
        // An older build keeps the list as it found it, and may have set a key of it since.
        return new Decoded(bytes, entries, leftOut, [.. removed.Where(key => !entries.ContainsKey(key))]);
    }

    private static IEnumerable<string> RemovedIn(JsonElement list)
    {
        try
        {
            return list.ValueKind == JsonValueKind.String ? JsonSerializer.Deserialize<string[]>(list.GetString()!)?.OfType<string>() ?? [] : [];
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

    private sealed record Decoded(byte[] Bytes, Dictionary<string, object> Entries, List<string> LeftOut, List<string> Removed);
}
