/*
 * Turns a JSON value into an object of the type its destination wants. Convert chooses by that
 * type, not by the JSON, and comes back to itself through ReadArray, ReadTable and Fill for nested
 * values. Attempt wraps each field, item and entry, so a mistake it catches is reported with its
 * place and the neighbours are still read. References are looked up by name, so assets must be
 * declared before any is filled in.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Gloomrun.Engine;

internal sealed partial class DataReader
{
    private object? Convert(JsonElement json, Type type, string place)
    {
        if (json.ValueKind == JsonValueKind.Null) return null;
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(string)) return json.GetString();
        if (type == typeof(bool)) return json.GetBoolean();
        if (type == typeof(int)) return json.GetInt32();
        if (type == typeof(long)) return json.GetInt64();
        if (type == typeof(float)) return json.GetSingle();
        if (type == typeof(double)) return json.GetDouble();
        if (type == typeof(DateTime)) return json.GetDateTime();
        if (type == typeof(Color)) return ReadColor(json.GetString()!);
        if (type == typeof(Vector2)) return new Vector2(Numbers(json, 2));
        if (type == typeof(Vector3)) return new Vector3(Numbers(json, 3));
        if (type == typeof(Curve)) return new Curve([.. json.EnumerateArray().Select(key => Numbers(key, 2)).Select(key => (key[0], key[1]))]);
        if (type.IsEnum) return ReadEnum(json.GetString()!, type);
        // Must come before the IList test, which arrays pass too although they have no generic
        // arguments.
        if (type.IsArray) return ReadArray(json, type.GetElementType()!, place);
        if (type.IsAssignableTo(typeof(IList))) return Activator.CreateInstance(type, ReadArray(json, type.GenericTypeArguments[0], place));
        if (type.IsAssignableTo(typeof(IDictionary))) return ReadTable(json, type, place);
        if (json.ValueKind == JsonValueKind.String)
        {
            return library.Find(type, json.GetString()!) ?? throw new FormatException($"no {type.Name} is named '{json}'");
        }
        // Without a "$type" the wanted type itself is created, so it may not be abstract.
        return Fill(Create(type, json.TryGetProperty("$type", out var name) ? name.GetString() : null), json, place);
    }

    private Array ReadArray(JsonElement json, Type element, string place)
    {
        var array = Array.CreateInstance(element, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var at = $"{place}[{index}]";
            // A failed item keeps its slot at the element type's default, so later items keep
            // their index.
            Attempt(at, () => array.SetValue(Convert(item, element, at), index));
        }
        return array;
    }

    private IDictionary ReadTable(JsonElement json, Type type, string place)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in json.EnumerateObject())
        {
            var at = $"{place}.{entry.Name}";
            // Keys go in as strings, so the table's key type must accept one; a repeated key
            // overwrites the earlier entry.
            Attempt(at, () => table[entry.Name] = Convert(entry.Value, type.GenericTypeArguments[1], at));
        }
        return table;
    }

    /// <summary>
    /// The IsDefined test wants an exact member name; Parse alone would also take "3" or "A, B".
    /// </summary>
    private static object ReadEnum(string name, Type type) => Enum.IsDefined(type, name)
        ? Enum.Parse(type, name)
        : throw new FormatException($"'{name}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static Color ReadColor(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]) throw new FormatException($"'{text}' is not a colour like #RRGGBB");
        // Six digits get an opaque alpha: "#FF8000" becomes FF8000FF, giving FF8000 and 255 / 255
        // = 1.
        var rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber);
        return Color.Hex(rgba >> 8, (rgba & 255) / 255f);
    }

    private static float[] Numbers(JsonElement json, int count) => json.GetArrayLength() == count
        ? [.. json.EnumerateArray().Select(number => number.GetSingle())]
        : throw new FormatException($"needs {count} numbers");
}
