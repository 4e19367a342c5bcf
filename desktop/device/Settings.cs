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
        if (!File.Exists(file)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), Lenient);
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (Take(setting) is { } fault) report($"{file}: {fault}".ReplaceLineEndings(" "));
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            addresses.Clear();
            report($"{file} cannot be read as a JSON object, so the defaults are used: {exception.Message}".ReplaceLineEndings(" "));
        }
    }

    public Uri? TimeServer => addresses.GetValueOrDefault(TimeServerKey);

    public Uri? AddressOf(WebPage page) => addresses.GetValueOrDefault(KeyOf(page));

    private static string KeyOf(WebPage page) => JsonNamingPolicy.CamelCase.ConvertName(page.ToString());

    private string? Take(JsonProperty setting)
    {
        if (!Keys.Contains(setting.Name)) return $"'{setting.Name}' is not a setting; there are {string.Join(", ", Keys)}.";
        if (setting.Value.ValueKind == JsonValueKind.Null) return null;
        if (!Uri.TryCreate(setting.Value.ToString(), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return $"'{setting.Name}' is not an http(s) address, so the default is used.";
        }
        addresses[setting.Name] = address;
        return null;
    }
}
