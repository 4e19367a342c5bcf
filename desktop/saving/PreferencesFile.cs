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

    // What the file held when it was last read or written whole. Only that is fit to become the backup.
    private byte[]? lastGood;

    /// <summary>
    /// A damaged file is set aside and the backup is loaded in its place. Otherwise the backup is kept at hand for any
    /// entry or record of the file that cannot be read.
    /// </summary>
    public Preferences Load()
    {
        if (Read(path) is not { } stored) return new Preferences(Read(backupPath) is { } backupOnly ? Mend(backupOnly, []) : null);
        var backup = Read(backupPath, keep: false)?.Entries ?? [];
        var preferences = new Preferences(Mend(stored, backup)) { Backup = backup };
        if (stored.LeftOut.Any(backup.ContainsKey)) preferences.MarkRepaired();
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
            if (!keep) return null;
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read and is set aside: {damage.Message}");
            SetAside(file);
            return null;
        }
    }

    private Dictionary<string, object> Mend(Decoded stored, Dictionary<string, object> backup)
    {
        foreach (var key in stored.LeftOut)
        {
            var found = backup.TryGetValue(key, out var copy);
            if (found) stored.Entries[key] = copy!;
            log.Write(LogLevel.Warning, $"The stored \"{key}\" is neither text nor an integer and is {(found ? "taken from the backup" : "left out")}.");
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

    private Decoded Decode(byte[] bytes)
    {
        var (entries, leftOut) = (new Dictionary<string, object>(), new List<string>());
        using var text = new StreamReader(new MemoryStream(bytes));
        foreach (var entry in JsonElement.Parse(text.ReadToEnd()).EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String) entries[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)) entries[entry.Name] = number;
            else leftOut.Add(entry.Name);
        }
        return new Decoded(entries, leftOut);
    }

    private static byte[] Encode(Preferences preferences)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in preferences.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private sealed record Decoded(Dictionary<string, object> Entries, List<string> LeftOut);
}
