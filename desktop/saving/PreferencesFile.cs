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

    /// <summary>A damaged file is set aside and the backup is loaded in its place.</summary>
    public Preferences Load() => Read(path) ?? Read(backupPath) ?? new Preferences();

    public void Write(Preferences preferences)
    {
        var bytes = Encode(preferences);
        if (lastGood is not null) SafeFile.Replace(backupPath, lastGood);
        SafeFile.Replace(path, bytes);
        lastGood = bytes;
    }

    private Preferences? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            var preferences = Decode(bytes);
            lastGood = bytes;
            return preferences;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException || SafeFile.IsDiskTrouble(damage))
        {
            log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read and is set aside: {damage.Message}");
            SetAside(file);
            return null;
        }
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

    private Preferences Decode(byte[] bytes)
    {
        var entries = new Dictionary<string, object>();
        using var text = new StreamReader(new MemoryStream(bytes));
        foreach (var entry in JsonElement.Parse(text.ReadToEnd()).EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String) entries[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number)) entries[entry.Name] = number;
            else log.Write(LogLevel.Warning, $"The stored \"{entry.Name}\" is neither text nor an integer and is left out.");
        }
        return new Preferences(entries);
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
}
