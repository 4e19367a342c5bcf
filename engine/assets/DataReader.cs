using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gloomrun.Engine;

/// <summary>
/// Reads data files. A file is one JSON object, with comments, from asset name to the asset's public fields:
/// <code>{ "$type": "IntVariable", "coinsGained": { "scope": "Scene" } }</code>
/// "$type", "$folder" and "$labels" stand in an asset, or at the top for the whole file; a nested object may have a
/// "$type" too. Other assets are referred to by name and enumerations by member; a colour is "#RRGGBB" or
/// "#RRGGBBAA", a vector [x, y, z] and a curve [[time, value], …]. A <c>required</c> field must be given.
/// </summary>
internal sealed partial class DataReader(AssetLibrary library, IEnumerable<Type> knownTypes)
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly ILookup<string, Type> types = knownTypes.Where(type => !type.IsAbstract).ToLookup(ShortName);

    public void Read(IEnumerable<(string Path, string Text)> files)
    {
        // Every asset exists before any is filled in, so they may refer to each other in any order.
        var unfilled = new List<(Asset Asset, JsonElement Json, string Place)>();
        foreach (var (path, text) in files)
        {
            Attempt(path, () =>
            {
                var file = JsonElement.Parse(text, Syntax);
                foreach (var entry in file.EnumerateObject().Where(entry => !entry.Name.StartsWith('$')))
                {
                    var place = $"{path}: {entry.Name}";
                    Attempt(place, () => unfilled.Add((Declare(entry, file, path), entry.Value, place)));
                }
            });
        }
        library.CheckExpected();
        foreach (var (asset, json, place) in unfilled) Fill(asset, json, place);
    }

    private Asset Declare(JsonProperty entry, JsonElement file, string path)
    {
        JsonElement? Setting(string key) => entry.Value.TryGetProperty(key, out var value) || file.TryGetProperty(key, out value) ? value : null;

        var asset = (Asset)Create(typeof(Asset), Setting("$type")?.GetString());
        void Set(string property, object value) => typeof(Asset).GetProperty(property)!.SetValue(asset, value);

        Set(nameof(Asset.Name), entry.Name);
        Set(nameof(Asset.Folder), Setting("$folder")?.GetString() ?? "");
        Set(nameof(Asset.Labels), Setting("$labels")?.EnumerateArray().Select(label => label.GetString()!).ToArray() ?? []);
        library.Add(asset, path);
        return asset;
    }

    private object Create(Type wanted, string? typeName)
    {
        var type = typeName is null ? wanted : types[typeName].FirstOrDefault(wanted.IsAssignableFrom) ?? InheritedNested(typeName);
        if (type is null) throw new FormatException($"'{typeName}' is no kind of {wanted.Name}");
        if (type.IsAbstract) throw new FormatException("needs a \"$type\"");
        return Activator.CreateInstance(type)!;
    }

    // "Outer.Inner", where Inner is declared in Outer's generic base class.
    private Type? InheritedNested(string typeName) =>
        typeName.Split('.') is [var outer, var inner] && types[outer].FirstOrDefault()?.BaseType is { IsGenericType: true } generic
            ? generic.GetNestedType(inner)?.MakeGenericType(generic.GenericTypeArguments)
            : null;

    private object Fill(object target, JsonElement json, string place)
    {
        var type = target.GetType();
        var given = new HashSet<string>();
        foreach (var entry in json.EnumerateObject().Where(entry => !entry.Name.StartsWith('$')))
        {
            var at = $"{place}.{entry.Name}";
            Attempt(at, () =>
            {
                if (type.GetField(entry.Name, PublicMembers) is { } field)
                {
                    given.Add(field.Name);
                    field.SetValue(target, Convert(entry.Value, field.FieldType, at));
                }
                else if (type.GetProperty(entry.Name, PublicMembers) is { CanWrite: true } property)
                {
                    given.Add(property.Name);
                    property.SetValue(target, Convert(entry.Value, property.PropertyType, at));
                }
                else
                {
                    throw new FormatException($"{ShortName(type)} has no such field");
                }
            });
        }
        foreach (var member in type.GetMembers(PublicMembers))
        {
            if (member is FieldInfo or PropertyInfo && !given.Contains(member.Name) && member.IsDefined(typeof(RequiredMemberAttribute)))
            {
                library.Report($"{place}.{member.Name}: is missing");
            }
        }
        return target;
    }

    private void Attempt(string place, Action read)
    {
        try
        {
            read();
        }
        catch (Exception mistake) when (mistake is FormatException or JsonException or InvalidOperationException or MissingMethodException)
        {
            library.Report($"{place}: {mistake.Message}");
        }
    }

    private static string ShortName(Type type) => type.DeclaringType is { } outer ? $"{ShortName(outer)}.{type.Name}" : type.Name;
}
