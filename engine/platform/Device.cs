namespace Gloomrun.Engine;

public enum DevicePlatform { Android, Apple, Other }

public interface IDevice
{
    /// <summary>Development mode: debug controls exist only while this is on.</summary>
    bool IsDebug { get; }

    DevicePlatform Platform { get; }
    string UniqueId { get; }
    int RefreshRate { get; }
    int TargetFrameRate { get; set; }
    bool CanVibrate { get; }

    void Vibrate(int milliseconds);

    /// <summary>Shows the page in the system's browser. Answers on the frame loop, never inside the call.</summary>
    void OpenPage(WebPage page, Action<PageOpening> answer);

    /// <summary>Ends the program at once, the way a real crash would.</summary>
    void Crash();
}

/// <summary>The pages the game links to. Their addresses are the device's settings.</summary>
public enum WebPage { TermsOfService, PrivacyPolicy, AdPrivacy, DataPrivacy, Store }

/// <summary>How an attempt to show a page came out.</summary>
public enum PageOpening { Opened, NoBrowser, BadAddress }

/// <summary>The machine that the current run is on.</summary>
public static class Device
{
    public static IDevice Current => Run.Current.Platform.Device;
    public static bool IsDebug => Current.IsDebug;

    /// <summary>The machine's clock, which the player can move.</summary>
    public static DateTime UtcNow => Run.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(Run.Current.Platform.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Run.Current.Platform.Clock.LocalTimeZone), DateTimeKind.Local);

    /// <summary>Asks the host to quit in order after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;
}
