using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Norvane.Basics.Persistence;

/// <summary>The stored form of a value: its public fields by name and in order, enumerations as numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutProperties } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Throws a <see cref="JsonException"/> for bad text, and for a null where the record allows none.</summary>
    public static T Read<T>(string text)
    {
        var json = JsonElement.Parse(text);
        if (json.ValueKind == JsonValueKind.Null || HasNullItem(json)) throw new JsonException("A value is missing.");
        return json.Deserialize<T>(Options)!;
    }

    private static bool HasNullItem(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Array => json.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null || HasNullItem(item)),
        JsonValueKind.Object => json.EnumerateObject().Any(member => HasNullItem(member.Value)),
        _ => false,
    };

    private static void LeaveOutProperties(JsonTypeInfo type)
    {
        var properties = type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray();
        foreach (var member in properties) type.Properties.Remove(member);
    }
}
