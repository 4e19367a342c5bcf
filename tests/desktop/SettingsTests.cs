/*
 * Gives Settings one text per case and checks the time server it settles on and what it reports. A
 * null server means that none is used, and a null complaint means that nothing may be reported.
 * The text "a folder" is a marker, not content: it makes the test put a folder at the path.
 */
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, so it must be deleted before a folder can take its
    /// place.
    /// </summary>
    private readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        if (Directory.Exists(file)) Directory.Delete(file);
        else File.Delete(file);
    }

    /// <summary>
    /// The last of a repeated name counts even when it is bad: a good address followed by an ftp
    /// one gives null, not the first. Case matters too, so timeserver is not a setting.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeServer": "https://time.example/" }""", "https://time.example/", null)]
    [InlineData("""{ "timeServer": "https://time.example/", "store": "file:///etc/passwd" }""", "https://time.example/", "'store'")]
    [InlineData("""{ "timeServer": 7 }""", null, "'timeServer'")]
    [InlineData("""{ "timeserver": "https://time.example/" }""", null, "not a setting")]
    [InlineData("""{ "a": 1, "b": 2, "timeServer": "https://time.example/", "c": 3, "d": 4 }""", "https://time.example/",
        "4 names are not settings and are ignored, such as 'a', 'b', 'c'; there are timeServer, ")]
    [InlineData("""{ "timeServer": "https://a.example/", "timeServer": "https://b.example/" }""", "https://b.example/",
        "'timeServer' is given 2 times, and the last, https://b.example/, is used")]
    [InlineData("""{ "timeServer": "https://a.example/", "timeServer": "ftp://b.example/" }""", null,
        "'timeServer' is given 2 times, and the last is not an http\\(s\\) address, so the game asks no time server")]
    [InlineData("""{ "timeServer": "soon", "timeServer": null }""", null, "given 2 times, and the last is null, so the game asks no time server")]
    [InlineData("""{ "store": "ftp://b.example/" }""", null, "'store' is not an http\\(s\\) address, so the page shipped with the game is used")]
    [InlineData("{ \"timeServer\":\n", null, "cannot be read")]
    [InlineData("[]", null, "cannot be read")]
    [InlineData("a folder", null, "cannot be read as a JSON object, so the defaults are used: it is a folder, not a file")]
    public void A_mistake_is_named_in_one_line_and_leaves_the_default(string text, string? timeServer, string? complaint)
    {
        if (text == "a folder")
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        else File.WriteAllText(file, text);
        var reports = new List<string>();
        var settings = new Settings(file, reports.Add);

        Assert.Equal(timeServer, settings.TimeServer?.ToString());
        // This holds for each case, since the only store addresses given are file and ftp ones,
        // which are refused.
        Assert.Null(settings.AddressOf(WebPage.Store));
        // The complaint is a regular expression, hence the escaped brackets. As a dot matches no
        // line feed, the anchors also prove that the single report is one line.
        if (complaint is null) Assert.Empty(reports);
        else Assert.Matches($@"\A.*{complaint}.*\z", Assert.Single(reports));
    }
}
