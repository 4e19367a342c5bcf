using System.Text.Json;

namespace Gloomrun.Desktop;

/// <summary>The addresses in the optional <c>settings.json</c>. Whatever is wrong with it is reported and left at its default.</summary>
public sealed class Settings
{
    private const string TimeServerKey = "timeServer";

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly string[] Keys = [TimeServerKey, .. Enum.GetValues<WebPage>().Select(KeyOf)];

    private readonly Dictionary<string, Uri> addresses = [];

    public Settings(string file, Action<string> report)
    {
        List<string> faults;
        try
        {
            // A pipe or a device is not read at all, and a folder is said to be one: read as a file, it would be denied,
            // and the line would send the player after permissions.
            if (PlainFile.Read(file) is not var (bytes, _)) return;
            using var text = new StreamReader(new MemoryStream(bytes));
            using var document = JsonDocument.Parse(text.ReadToEnd(), Lenient);
            faults = Take(document.RootElement);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            addresses.Clear();
            faults = [$"cannot be read as a JSON object, so the defaults are used: {exception.Message}"];
        }
        foreach (var fault in faults) report($"{file}: {fault}".ReplaceLineEndings(" "));
    }

    public Uri? TimeServer => addresses.GetValueOrDefault(TimeServerKey);

    public Uri? AddressOf(WebPage page) => addresses.GetValueOrDefault(KeyOf(page));

    private static string KeyOf(WebPage page) => JsonNamingPolicy.CamelCase.ConvertName(page.ToString());

    // A name given twice counts as JSON readers count it, by its last value. Unknown names make one line in all, as a
    // file of many would otherwise fill the log.
    private List<string> Take(JsonElement root)
    {
        var given = new Dictionary<string, (JsonElement Value, int Times)>();
        var unknown = new List<string>();
        var seen = new HashSet<string>();
        foreach (var setting in root.EnumerateObject())
        {
            if (Keys.Contains(setting.Name)) given[setting.Name] = (setting.Value, given.GetValueOrDefault(setting.Name).Times + 1);
            else if (seen.Add(setting.Name)) unknown.Add(setting.Name);
        }

        var faults = new List<string>();
        var there = $"there are {string.Join(", ", Keys)}.";
        if (unknown is [var only]) faults.Add($"'{Shown(only)}' is not a setting and is ignored; {there}");
        else if (unknown.Count > 1)
        {
            var some = string.Join(", ", unknown.Take(3).Select(name => $"'{Shown(name)}'"));
            faults.Add($"{unknown.Count} names are not settings and are ignored, such as {some}; {there}");
        }
        foreach (var (name, (value, times)) in given)
        {
            if (Take(name, value, times) is { } fault) faults.Add(fault);
        }
        return faults;
    }

    private string? Take(string name, JsonElement value, int times)
    {
        var which = times > 1 ? $"'{name}' is given {times} times, and the last" : $"'{name}'";
        var instead = name == TimeServerKey ? "the game asks no time server and goes by this machine's clock" : "the page shipped with the game is used";
        if (value.ValueKind == JsonValueKind.Null) return times > 1 ? $"{which} is null, so {instead}." : null;
        if (!Uri.TryCreate(value.ToString(), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return $"{which} is not an http(s) address, so {instead}.";
        }
        addresses[name] = address;
        return times > 1 ? $"{which}, {address}, is used." : null;
    }

    private static string Shown(string name) => name.Length > 40 ? $"{name[..40]}…" : name;
}
