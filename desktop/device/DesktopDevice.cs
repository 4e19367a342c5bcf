namespace Gloomrun.Desktop;

/// <summary>Answers for the phone that the game takes this machine to be.</summary>
internal sealed class DesktopDevice(DataFolder folder, Settings settings, Gamepads gamepads, ILogSink log) : IDevice
{
    private const int CrashExitCode = 70;

    private readonly Browser browser = Browser.ForThisSystem(log);

    public required bool IsDebug { get; init; }
    public DevicePlatform Platform => DevicePlatform.Android;

    // No backend of ours keeps accounts, so nothing has to tell one machine from another.
    public string UniqueId => "desktop";

    public int RefreshRate { get; set; } = 60;
    public int TargetFrameRate { get; set; }

    // A gamepad may be plugged in at any time, so the setting is always on offer.
    public bool CanVibrate => true;

    public void Vibrate(int milliseconds) => gamepads.Rumble(milliseconds);

    public void OpenPage(WebPage page, Action<PageOpening> answer)
    {
        if (AddressOf(page) is { } address) browser.Open(address, answer);
        else Run.Current.Post(() => answer(PageOpening.BadAddress));
    }

    public void Crash()
    {
        log.Write(LogLevel.Error, "Crashing, as asked.");
        Environment.Exit(CrashExitCode);
    }

    private Uri? AddressOf(WebPage page)
    {
        try
        {
            return settings.AddressOf(page) ?? WriteShippedPage(page);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"The page {page} could not be written: {exception.Message}");
            return null;
        }
    }

    private Uri WriteShippedPage(WebPage page)
    {
        var file = Path.Combine(Directory.CreateDirectory(folder.File("pages")).FullName, $"{page}.html");
        File.WriteAllText(file, Shipped.Text("frame.html").Replace("<!-- page -->", Shipped.Text($"{page}.html")));
        return new Uri(file);
    }
}
