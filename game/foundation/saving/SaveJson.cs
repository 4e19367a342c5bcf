using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Norvane.Basics.Persistence;

/// <summary>The stored form of a value: its public fields by name and in order, enumerations as numbers.</summary>
public static class SaveJson
{
    // Every field is written, so a stored object that lacks one has been damaged; only a repair lets it default.
    private static readonly JsonSerializerOptions Options = Make(everyFieldNeeded: true);
    private static readonly JsonSerializerOptions Lenient = Make(everyFieldNeeded: false);

    /// <summary>Builds what reading and mending a <typeparamref name="T"/> takes, which is most of the first read's time.</summary>
    public static void Warm<T>()
    {
        Options.GetTypeInfo(typeof(T));
        Lenient.GetTypeInfo(typeof(T));
        if (Fresh<T>() is { } fresh) TryRead<T>(Write(fresh), out _, out _);
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Throws a <see cref="JsonException"/> for bad text, a missing field, and a null where the record allows none; what else it can throw, <see cref="IsUnreadable"/> names.</summary>
    public static T Read<T>(string text) => Read<T>(text, Options);

    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value, out string mistake)
    {
        try
        {
            (value, mistake) = (Read<T>(text ?? ""), "");
            return true;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            (value, mistake) = (default!, problem.Message);
            return false;
        }
    }

    /// <summary>
    /// What reading a text can raise besides a <see cref="JsonException"/>: half a character in a text, a table with a
    /// name twice, a type that cannot be built from it.
    /// </summary>
    public static bool IsUnreadable(Exception problem) =>
        problem is JsonException or NotSupportedException or InvalidOperationException or ArgumentException or FormatException
            or OverflowException or InsufficientExecutionStackException;

    /// <summary>
    /// Builds a record field by field, into nested records: a field of the stored text that reads and is possible stays,
    /// any other is taken from the backup's text where that reads and is possible, and else from the fallback.
    /// <paramref name="keepPossible"/> brings a record into the ranges that the game can have, and is how a field is
    /// found impossible. Says in <paramref name="mended"/> what it did; when nothing of either text reads, the fallback
    /// itself comes back.
    /// </summary>
    public static T Heal<T>(string? text, string? backup, T fallback, Action<T>? keepPossible, List<string> mended)
    {
        if (TryRead<T>(text, out var sound, out _) && Impossible(sound, keepPossible).Count == 0) return sound;

        var fresh = fallback ?? Fresh<T>();
        var (main, copy) = (Parse(text), Parse(backup));
        var kept = 0;
        var merged = Merge(typeof(T), main, copy, fresh is null ? null : Parse(Write(fresh)), "", mended, ref kept);
        if (kept == 0 || !Reads<T>(merged?.ToJsonString() ?? "", out var healed))
        {
            mended.Add("nothing of it reads, so it counts as never stored");
            return fallback;
        }

        foreach (var path in Impossible(healed, keepPossible))
        {
            var (ownValue, backupValue) = (At(main, path), At(copy, path));
            if (backupValue is null || merged is null || JsonNode.DeepEquals(backupValue, At(merged, path))) continue;
            var tried = Replaced(merged, path, backupValue);
            if (!Reads<T>(tried.ToJsonString(), out var taken) || Impossible(taken, keepPossible).Contains(path)) continue;
            (merged, healed) = (tried, taken);
            mended.Add($"{Shown(path)} of {ownValue?.ToJsonString() ?? "nothing"} is impossible and comes from the backup");
        }
        var before = Write(healed);
        keepPossible?.Invoke(healed);
        if (Write(healed) != before) mended.Add($"what is impossible is brought into range: {Write(healed)}");
        return healed;
    }

    /// <summary>The fields, by path, that the game would have to change.</summary>
    private static List<string> Impossible<T>(T value, Action<T>? keepPossible)
    {
        if (keepPossible is null) return [];
        var before = Parse(Write(value));
        var probe = Read<T>(Write(value), Lenient);
        keepPossible(probe);
        var changed = new List<string>();
        Differences(before, Parse(Write(probe)), "", changed);
        return changed;
    }

    private static void Differences(JsonNode? one, JsonNode? other, string path, List<string> changed)
    {
        if (one is JsonObject a && other is JsonObject b)
        {
            foreach (var (name, value) in a) Differences(value, b[name], $"{path}/{name}", changed);
        }
        else if (!JsonNode.DeepEquals(one, other)) changed.Add(path);
    }

    private static JsonNode? Merge(Type type, JsonNode? main, JsonNode? backup, JsonNode? fallback, string path, List<string> mended, ref int kept)
    {
        var info = Lenient.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && (main is JsonObject || backup is JsonObject))
        {
            // A record in place of which the text has something else is said once, not field by field.
            var notes = main is null or JsonObject ? mended : [];
            if (notes != mended) mended.Add($"{Shown(path)} does not read and comes from the backup");
            var record = new JsonObject();
            foreach (var member in info.Properties)
            {
                var name = member.Name;
                var value = Merge(member.PropertyType, Member(main, name), Member(backup, name), Member(fallback, name), $"{path}/{name}", notes, ref kept);
                if (value is not null) record[name] = value;
            }
            return record;
        }
        if (info.Kind == JsonTypeInfoKind.Dictionary && main is JsonObject table && info.ElementType is { } itemType)
        {
            // A table's entries are not fields: those that read stay, and the rest come from the backup or go.
            var entries = new JsonObject();
            foreach (var (name, item) in table)
            {
                var copy = Member(backup, name);
                if (Reads(itemType, item)) entries[name] = item!.DeepClone();
                else if (Reads(itemType, copy)) entries[name] = copy!.DeepClone();
                if (!Reads(itemType, item)) mended.Add($"{Shown($"{path}/{name}")} does not read and {(entries.ContainsKey(name) ? "comes from the backup" : "counts as never stored")}");
            }
            kept++;
            return entries;
        }
        if (Reads(type, main))
        {
            kept++;
            return main!.DeepClone();
        }
        if (Items(info, main, path, mended) is { } items)
        {
            kept++;
            return items;
        }
        var what = main is null ? "is missing" : "does not read";
        if (Reads(type, backup) || Items(info, backup, path, []) is not null)
        {
            kept++;
            mended.Add($"{Shown(path)} {what} and comes from the backup");
            return Items(info, backup, path, []) ?? backup!.DeepClone();
        }
        mended.Add($"{Shown(path)} {what} and counts as never stored");
        return fallback?.DeepClone();
    }

    /// <summary>
    /// A list of records whose every item keeps something of its own, with the fields an item lacks from a fresh one,
    /// as when a field was added to the records after they were stored. Null when any item is lost.
    /// </summary>
    private static JsonArray? Items(JsonTypeInfo info, JsonNode? list, string path, List<string> mended)
    {
        if (info.Kind != JsonTypeInfoKind.Enumerable || info.ElementType is not { } itemType || list is not JsonArray items) return null;
        if (Lenient.GetTypeInfo(itemType).Kind != JsonTypeInfoKind.Object) return null;
        var fresh = itemType.GetConstructor(Type.EmptyTypes) is null ? null : JsonSerializer.SerializeToNode(Activator.CreateInstance(itemType), itemType, Options);
        var (healed, notes) = (new JsonArray(), new List<string>());
        foreach (var (index, item) in items.Index())
        {
            var kept = 0;
            var record = Merge(itemType, item, null, fresh, $"{path}/{index}", notes, ref kept);
            if (kept == 0 || record is null) return null;
            healed.Add(record);
        }
        mended.AddRange(notes);
        return healed;
    }

    // Every field is needed here, as in a stored record; only a field by field mend lets one default.
    private static bool Reads(Type type, JsonNode? value)
    {
        try
        {
            if (value is null || HasNullItem(JsonElement.Parse(value.ToJsonString()))) return false;
            value.Deserialize(type, Options);
            return true;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            return false;
        }
    }

    private static T Fresh<T>() =>
        typeof(T).IsValueType || typeof(T).GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance<T>() : default!;

    // A node is read lazily, so a name given twice would only throw later, while it is being merged.
    private static JsonNode? Parse(string? text)
    {
        try
        {
            var node = JsonNode.Parse(text ?? "");
            _ = node?.DeepClone();
            return node;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            return null;
        }
    }

    private static JsonNode? Member(JsonNode? record, string name) => record is JsonObject fields ? fields[name] : null;

    private static JsonNode? At(JsonNode? record, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(record, Member);

    private static JsonNode Replaced(JsonNode record, string path, JsonNode value)
    {
        var copy = record.DeepClone();
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) return value.DeepClone();
        var parent = names[..^1].Aggregate((JsonNode?)copy, Member);
        if (parent is JsonObject fields) fields[names[^1]] = value.DeepClone();
        return copy;
    }

    // A table's entries are named by the save itself, so a name that is not a plain word is quoted, as keys are.
    private static string Shown(string path) => path.Length == 0 ? "the value"
        : string.Join('.', path.TrimStart('/').Split('/').Select(name => name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_') ? name : PersistenceManager.Quoted(name)));

    private static T Read<T>(string text, JsonSerializerOptions options)
    {
        var json = JsonElement.Parse(text);
        if (json.ValueKind == JsonValueKind.Null || HasNullItem(json)) throw new JsonException("A value is missing.");
        return json.Deserialize<T>(options)!;
    }

    private static bool Reads<T>(string text, out T value)
    {
        try
        {
            value = Read<T>(text, Lenient);
            return true;
        }
        catch (Exception problem) when (IsUnreadable(problem))
        {
            value = default!;
            return false;
        }
    }

    private static bool HasNullItem(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Array => json.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null || HasNullItem(item)),
        JsonValueKind.Object => json.EnumerateObject().Any(member => HasNullItem(member.Value)),
        _ => false,
    };

    private static JsonSerializerOptions Make(bool everyFieldNeeded) => new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => KeepFields(type, everyFieldNeeded) } },
    };

    private static void KeepFields(JsonTypeInfo type, bool needed)
    {
        var properties = type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray();
        foreach (var member in properties) type.Properties.Remove(member);
        foreach (var member in type.Properties.Where(member => member.Set is not null)) member.IsRequired |= needed;
    }
}
