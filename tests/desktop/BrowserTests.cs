/*
 * Tests how Browser hands an address to an opener program and what it answers. The opener is a
 * small shell script that writes its first argument to a file and then exits, or sleeps, as the
 * case says.
 */
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class BrowserTests : IDisposable
{
    /// <summary>
    /// Holds characters that a shell would act on, so it arrives unchanged only if no shell reads
    /// it on the way.
    /// </summary>
    private const string Tricky = "https://pages.example/a?b=$(touch%20x)&c='d'";

    private readonly string folder = Directory.CreateTempSubdirectory("browser").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("exit 0", Tricky, PageOpening.Opened)]
    [InlineData("exit 3", Tricky, PageOpening.NoBrowser)]
    [InlineData("sleep 5", Tricky, PageOpening.Opened)]
    [InlineData("", Tricky, PageOpening.NoBrowser)]
    [InlineData("exit 0", "ftp://pages.example/", PageOpening.BadAddress)]
    [InlineData("exit 0", "file:///nowhere/page.html", PageOpening.BadAddress)]
    [InlineData("exit 0", "shipped", PageOpening.Opened)]
    public void The_opener_gets_the_address_as_it_is_and_its_exit_tells_whether_a_browser_took_it(string opener, string address, PageOpening expected)
    {
        // The opener is a shell script, so elsewhere the cases pass without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        using var host = new HeadlessHost();
        var (program, got) = (Path.Combine(folder, "opener"), Path.Combine(folder, "got"));
        // An empty opener leaves no program at the path, the case where starting it fails.
        if (opener != "") WriteProgram(program, $"printf '%s' \"$1\" > '{got}'\n{opener}\n");
        if (address == "shipped") File.WriteAllText(address = Path.Combine(folder, "page.html"), "<p>Hello</p>");
        var uri = new Uri(address);

        PageOpening? answer = null;
        // "sleep 5" outlasts this half second, and an opener still running by then counts as
        // Opened.
        new Browser(program, TimeSpan.FromSeconds(0.5), host.Log).Open(uri, opening => answer = opening);
        // The answer must not come from within Open; it arrives while the host steps, for which
        // the loop allows 1000 waits of 10 ms, about ten seconds.
        Assert.Null(answer);
        for (var waited = 0; answer is null && waited < 1000; waited++)
        {
            System.Threading.Thread.Sleep(10);
            host.Step();
        }

        Assert.Equal(expected, answer);
        var handed = File.Exists(got) ? File.ReadAllText(got) : null;
        // Nothing may be handed over when the address is refused or there is no opener.
        Assert.Equal(expected == PageOpening.BadAddress || opener == "" ? null : uri.AbsoluteUri, handed);
    }

    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private static void WriteProgram(string file, string script)
    {
        File.WriteAllText(file, "#!/bin/sh\n" + script);
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
