/*
 * Stands in for an Android phone and records the vibrations, pages and crash the game asks for, so
 * that a test can read them afterwards.
 */
namespace Gloomrun.Playtest;

public sealed class FakeDevice : IDevice
{
    public bool IsDebug { get; set; }
    public DevicePlatform Platform => DevicePlatform.Android;
    public string UniqueId => "playtest-device";
    public int RefreshRate => 60;
    public int TargetFrameRate { get; set; }
    public bool CanVibrate => true;

    public List<int> Vibrations { get; } = [];
    public List<WebPage> OpenedPages { get; } = [];

    /// <summary>How every page asked for comes out, as a machine without a browser would answer, say.</summary>
    public PageOpening PageOpening { get; set; } = PageOpening.Opened;

    public bool Crashed { get; private set; }

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void OpenPage(WebPage page, Action<PageOpening> answer)
    {
        OpenedPages.Add(page);
        // Read at the request, so changing PageOpening before the posted answer runs affects only
        // later requests.
        var opening = PageOpening;
        Run.Current.Post(() => answer(opening));
    }

    public void Crash() => Crashed = true;
}
