using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Norvane.Basics.Persistence;

/// <summary>The stored form of a value: its public fields by name and in order, enumerations as numbers.</summary>
public static class SaveJson
{
    // Every field is written, so a stored object that lacks one has been damaged; only a repair lets it default.
    private static readonly JsonSerializerOptions Options = Make(everyFieldNeeded: true);
    private static readonly JsonSerializerOptions Lenient = Make(everyFieldNeeded: false);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Throws a <see cref="JsonException"/> for bad text, a missing field, and a null where the record allows none.</summary>
    public static T Read<T>(string text) => Read<T>(text, Options);

    public static bool TryRead<T>(string? text, [MaybeNullWhen(false)] out T value, out string mistake)
    {
        try
        {
            (value, mistake) = (Read<T>(text ?? ""), "");
            return true;
        }
        catch (JsonException problem)
        {
            (value, mistake) = (default!, problem.Message);
            return false;
        }
    }

    /// <summary>
    /// Keeps each field of a stored object that reads on its own, and takes the others from the fallback. Anything else
    /// gives the fallback itself.
    /// </summary>
    public static T Salvage<T>(string? text, T fallback)
    {
        if (Members(text) is not { } stored) return fallback;
        var readable = stored.Where(member => Reads<T>(ObjectOf([member]), out _)).ToArray();
        if (readable.Length == 0) return fallback;
        var defaults = (fallback is null ? null : Members(Write(fallback))) ?? [];
        var whole = defaults.Where(member => !readable.Any(kept => kept.NameEquals(member.Name))).Concat(readable);
        return Reads<T>(ObjectOf(whole), out var salvaged) ? salvaged : fallback;
    }

    private static JsonProperty[]? Members(string? text)
    {
        try
        {
            var json = JsonElement.Parse(text ?? "");
            return json.ValueKind == JsonValueKind.Object ? [.. json.EnumerateObject()] : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
        catch (JsonException)
        {
            value = default!;
            return false;
        }
    }

    private static string ObjectOf(IEnumerable<JsonProperty> members)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            foreach (var member in members) member.WriteTo(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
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
