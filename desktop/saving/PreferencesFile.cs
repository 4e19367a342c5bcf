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

    private const string SetAsideMark = ".damaged-";
    private const int LongestQuoted = 200;

    // Beside the entries, a text that lists the keys the game removed. Older builds keep it as one more entry.
    private const string RemovedKey = "preferences.removed";

    // A file edited by hand may hold comments and a comma after its last entry.
    private static readonly JsonReaderOptions HandEdited = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    // A file that is a link is read and written where it points, so that the link stays.
    private string path = Path.Combine(folder, MainName);
    private string backupPath = Path.Combine(folder, BackupName);

    // What the file held when it was last read or written whole. Only that is fit to become the backup.
    private byte[]? lastGood;
    private int steps;

    /// <summary>
    /// Every entry that reads in the file is kept, up to a cut or a damage and after it; what the file lacks, or holds in
    /// another kind, is taken from the backup, unless the game removed it, and the backup is kept at hand for any record
    /// of the file that cannot be read. A damaged file, or one that holds no record beside a backup that does, is set
    /// aside and replaced at once, so that two copies stand again.
    /// </summary>
    public Preferences Load()
    {
        (path, backupPath) = (Resolved(MainName), Resolved(BackupName));
        var stored = Read(path, MainName, out var setAside);
        var backup = Read(backupPath, BackupName, out _);
        var fromAside = false;
        if (stored is null && !setAside && !Path.Exists(path) && NewestSetAside() is { } aside)
        {
            var name = Path.GetFileName(aside);
            log.Write(LogLevel.Warning, $"{MainName} is missing beside {name}, which is newer than the backup, so that is read in its place.");
            (stored, fromAside) = (Read(aside, name, out _), true);
        }
        if (backup is { Damage: { } backupDamage })
        {
            log.Write(LogLevel.Warning, $"{BackupName} {backupDamage}, so only those can mend.");
        }
        if (stored is { Damage: { } damage })
        {
            log.Write(LogLevel.Warning, $"{MainName} {damage}: those are kept, the rest comes from the backup, and the file is set aside and written again.");
            setAside = !fromAside;
        }
        else if (stored is { Entries.Count: 0, LeftOut.Count: 0, Removed.Count: 0 } && backup is { Entries.Count: > 0 })
        {
            log.Write(LogLevel.Warning, $"{MainName} holds no records, so it is set aside and the backup is loaded.");
            (setAside, stored) = (!fromAside, null);
        }
        if (stored is null)
        {
            if (backup is null) return setAside ? WrittenAgain(new Preferences(), setAside) : new Preferences();
            lastGood = backup.Damage is null ? backup.Bytes : null;
            return WrittenAgain(new Preferences(Mend(backup, null, out _), backup.Removed), setAside);
        }

        var preferences = new Preferences(Mend(stored, backup, out var mended), stored.Removed) { Backup = backup?.Entries ?? [] };
        if (mended || stored.Damage is not null) preferences.MarkRepaired();
        if (stored.Damage is not null || fromAside) return WrittenAgain(preferences, setAside);
        lastGood = stored.Bytes;
        return preferences;
    }

    /// <summary>Called after each step that changes the disk, numbered from 1: a test that throws from it sees what a kill then leaves.</summary>
    public Action<int>? AfterStep { get; init; }

    /// <summary>Rotates the last whole file into the backup, unless a value had to be repaired: the backup may hold its only sound copy.</summary>
    public void Write(Preferences preferences)
    {
        var bytes = Encode(preferences);
        // A backup that is a folder cannot be kept, which is said at load; the file itself is still saved.
        if (lastGood is not null && !preferences.HasRepairs && !Directory.Exists(backupPath)) Replace(backupPath, lastGood);
        Replace(path, bytes);
        lastGood = bytes;
    }

    private void Replace(string file, byte[] bytes)
    {
        var temporary = SafeFile.WrittenBeside(file, bytes);
        Step();
        SafeFile.Put(temporary, file);
        Step();
    }

    private void Step() => AfterStep?.Invoke(++steps);

    /// <summary>
    /// Writes the file again from what was loaded, before anything else can go wrong, so that a backup stands beside it. A
    /// damaged file is moved aside only once its replacement stands written beside it: at every moment one of them holds
    /// what it held, and a disk that is full leaves it where it is.
    /// </summary>
    private Preferences WrittenAgain(Preferences preferences, bool setAside)
    {
        var bytes = Encode(preferences);
        try
        {
            var temporary = SafeFile.WrittenBeside(path, bytes);
            Step();
            if (setAside)
            {
                SetAside(path);
                Step();
            }
            SafeFile.Put(temporary, path);
            Step();
            lastGood = bytes;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            var left = setAside && File.Exists(path) ? ", so the damaged one is left where it is" : " at once";
            log.Write(LogLevel.Warning, $"{MainName} could not be written again{left}: {trouble.Message}");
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
            // Saved in the place of a pipe or a device, a save would be lost: such a link is replaced instead.
            if (UnixFile.Available && UnixFile.Of(target.FullName, followLinks: false).Kind is not (FileKind.Plain or FileKind.Folder or FileKind.Absent)) return own;
            log.Write(LogLevel.Warning, $"{name} is a link to {Quoted(target.FullName)}, which the game reads and saves in its place.");
            return target.FullName;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            log.Write(LogLevel.Warning, $"{name} is a link that leads nowhere: {trouble.Message}");
            return own;
        }
    }

    /// <summary>
    /// Null for a file that is absent, no file, or of which not even the start reads, which is said; such a main file is
    /// to be set aside.
    /// </summary>
    private Decoded? Read(string file, string name, out bool unreadable)
    {
        unreadable = false;
        try
        {
            return PlainFile.Read(file) is var (bytes, cut) ? Decode(bytes, cut, name) : null;
        }
        catch (NotAFileException notAFile)
        {
            log.Write(LogLevel.Warning, notAFile.Kind == FileKind.Folder
                ? $"{name} is a folder, so it can be neither read nor saved."
                : $"{name} is {UnixFile.Said(notAFile.Kind)}, not a file, so it counts as absent.");
            return null;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException || SafeFile.IsDiskTrouble(damage))
        {
            unreadable = name == MainName;
            log.Write(LogLevel.Warning, $"{name} cannot be read{(unreadable ? " and is set aside" : ", so nothing can be mended from it")}: {damage.Message}");
            return null;
        }
    }

    /// <summary>
    /// The copy of the file set aside last, if that was after the backup was written: a kill between moving a damaged file
    /// aside and putting its replacement in its place leaves no file, and so did older builds.
    /// </summary>
    private string? NewestSetAside()
    {
        try
        {
            var since = File.Exists(backupPath) ? File.GetLastWriteTimeUtc(backupPath) : DateTime.MinValue;
            var prefix = Path.GetFileName(path) + SetAsideMark;
            return Directory.EnumerateFiles(Path.GetDirectoryName(path)!, prefix + "*")
                .Where(file => int.TryParse(Path.GetFileName(file)[prefix.Length..], out _))
                .Select(file => (File: file, Written: File.GetLastWriteTimeUtc(file)))
                .Where(aside => aside.Written >= since)
                .OrderBy(aside => aside.Written)
                .LastOrDefault().File;
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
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
            log.Write(LogLevel.Warning, $"The stored {Quoted(key)} is neither text nor an integer and is {(found ? "taken from the backup" : "left out")}.");
        }
        foreach (var (key, copy) in copies)
        {
            // A key holds one kind for good, so a text where the backup has an integer, or the other way, is damage.
            var kept = stored.Entries.GetValueOrDefault(key);
            if (kept?.GetType() == copy.GetType() || stored.Removed.Contains(key) || stored.LeftOut.Contains(key)) continue;
            if (kept is not null || stored.Damage is null) log.Write(LogLevel.Warning, $"The stored {Quoted(key)} is {(kept is null ? "missing" : "of the wrong kind")} and is taken from the backup.");
            stored.Entries[key] = copy;
            mended = true;
        }
        return stored.Entries;
    }

    // Moved, not copied, and never over anything that stands.
    private void SetAside(string file)
    {
        try
        {
            File.Move(file, Enumerable.Range(1, int.MaxValue).Select(number => $"{file}{SetAsideMark}{number}").First(name => !Path.Exists(name)));
        }
        catch (Exception trouble) when (SafeFile.IsDiskTrouble(trouble))
        {
            log.Write(LogLevel.Warning, $"It could not be moved: {trouble.Message}");
        }
    }

    /// <summary>
    /// Reads entry by entry, so that a file cut short or damaged gives every entry before the cut, and every entry on the
    /// lines after a damage that read. A key given twice counts as its last value, as it always has, and is said.
    /// </summary>
    private Decoded Decode(byte[] bytes, bool cut, string name)
    {
        var (entries, leftOut, removed) = (new Dictionary<string, object>(), new List<string>(), new List<string>());
        var (seen, repeated) = (new HashSet<string>(), new SortedSet<string>(StringComparer.Ordinal));
        string text;
        using (var reader = new StreamReader(new MemoryStream(bytes))) text = reader.ReadToEnd();
        var damage = ReadEntries(Encoding.UTF8.GetBytes(text), cut, (key, value) =>
        {
            if (!seen.Add(key)) repeated.Add(key);
            entries.Remove(key);
            leftOut.Remove(key);
            if (key == RemovedKey) removed = [.. RemovedIn(value)];
            else if (value is string or int) entries[key] = value;
            else leftOut.Add(key);
        });
        if (repeated.Count > 0) log.Write(LogLevel.Warning, $"{name} holds {string.Join(", ", repeated.Select(Quoted))} more than once; the last of each counts.");
        // An older build keeps the list as it found it, and may have set a key of it since.
        return new Decoded(bytes, entries, leftOut, [.. removed.Where(key => !entries.ContainsKey(key))], damage);
    }

    /// <summary>
    /// Hands on each entry, as a text, an integer, or null for anything else. Says where the object stops being whole,
    /// or null when it is whole. Throws when not even its start reads.
    /// </summary>
    /// <remarks>
    /// The game writes one entry to a line, so after a damage inside the object, such as a stray byte, the reading
    /// goes on at the next line that begins with a key. After the object's end nothing more is taken: what follows
    /// it may be left from an older file.
    /// </remarks>
    private static string? ReadEntries(ReadOnlySpan<byte> bytes, bool cut, Action<string, object?> entry)
    {
        var json = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(HandEdited));
        if (!json.Read() || json.TokenType != JsonTokenType.StartObject) throw new JsonException("It holds no object.");
        var inside = json.CurrentState;
        var count = 0;
        var (damage, goesOn) = ReadOn(ref json, entry, ref count);
        var (before, from) = (count, 0);
        while (goesOn && NextKeyLine(bytes, from + (int)json.BytesConsumed, from) is var next && next >= 0)
        {
            from = next;
            json = new Utf8JsonReader(bytes[from..], isFinalBlock: false, inside);
            (_, goesOn) = ReadOn(ref json, entry, ref count);
        }
        if (count > before) damage += $", and {count - before} more on the lines after it";
        if (cut) damage = $"{damage ?? $"has more after the end of its {count} entries"}, and it goes on past {PlainFile.Bound >> 20} MB, which is not read";
        return damage;
    }

    /// <summary>Reads entries up to the object's end, a cut or a damage; says which, and whether reading may go on after it.</summary>
    private static (string? Damage, bool GoesOn) ReadOn(ref Utf8JsonReader json, Action<string, object?> entry, ref int count)
    {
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
            if (json.TokenType != JsonTokenType.EndObject || json.CurrentDepth != 0) return ($"is cut short after {count} entries", false);
            return (IsBlank(json) ? null : $"has more after the end of its {count} entries", false);
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            return ($"is damaged after {count} entries ({damage.Message})", true);
        }
    }

    // Where the next key that begins a line stands, stray control bytes before it let pass, past the place that reading
    // last went on from; -1 if none. The line that the damage is on counts from the damage.
    private static int NextKeyLine(ReadOnlySpan<byte> bytes, int damage, int wentOn)
    {
        for (var line = damage; line < bytes.Length;)
        {
            var key = line;
            while (key < bytes.Length && bytes[key] is <= (byte)' ' and not (byte)'\n') key++;
            if (key < bytes.Length && bytes[key] == '"' && key > wentOn) return key;
            var end = bytes[key..].IndexOf((byte)'\n');
            if (end < 0) return -1;
            line = key + end + 1;
        }
        return -1;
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

    /// <summary>A key or a path as a line shows it: quoted, cut short, and with no control character that could start a line of its own.</summary>
    private static string Quoted(string text)
    {
        var shown = new StringBuilder("\"");
        var length = text.Length > LongestQuoted && char.IsHighSurrogate(text[LongestQuoted - 1]) ? LongestQuoted - 1 : Math.Min(text.Length, LongestQuoted);
        foreach (var character in text.AsSpan(0, length))
        {
            if (character is '"' or '\\') shown.Append('\\').Append(character);
            else if (char.IsControl(character) || character is '\u2028' or '\u2029') shown.Append($"\\u{(int)character:x4}");
            else shown.Append(character);
        }
        return shown.Append(length < text.Length ? "…\"" : "\"").ToString();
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
