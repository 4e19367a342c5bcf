using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("""{ "timeServer": "https://time.example/" }""", "https://time.example/", null)]
    [InlineData("""{ "timeServer": "https://time.example/", "store": "file:///etc/passwd" }""", "https://time.example/", "'store'")]
    [InlineData("""{ "timeServer": 7 }""", null, "'timeServer'")]
    [InlineData("""{ "timeserver": "https://time.example/" }""", null, "not a setting")]
    [InlineData("{ \"timeServer\":\n", null, "cannot be read")]
    [InlineData("[]", null, "cannot be read")]
    public void A_mistake_is_named_in_one_line_and_leaves_the_default(string text, string? timeServer, string? complaint)
    {
        File.WriteAllText(file, text);
        var reports = new List<string>();
        var settings = new Settings(file, reports.Add);

        Assert.Equal(timeServer, settings.TimeServer?.ToString());
        Assert.Null(settings.AddressOf(WebPage.Store));
        if (complaint is null) Assert.Empty(reports);
        else Assert.Matches($@"\A.*{complaint}.*\z", Assert.Single(reports));
    }
}
