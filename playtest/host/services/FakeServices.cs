/*
 * Hands the same fakes to each new run, so their records and counts add up across restarts; an ad
 * service or backend passed to ForNewRun replaces its fake for that run.
 */
namespace Gloomrun.Playtest;

/// <summary>Outside services that a test can steer and inspect. They outlive restarts, as real ones would.</summary>
public sealed class FakeServices
{
    public FakeBackend Backend { get; } = new();
    public FakeAds Ads { get; } = new();
    public RecordedAnalytics Analytics { get; } = new();
    public RecordedAnalytics EngineAnalytics { get; } = new();
    public RecordedCrashReports CrashReports { get; } = new();
    public RecordedNotifications Notifications { get; } = new();

    internal Services ForNewRun(IAdService? ads, IBackend? backend)
    {
        // Login and listeners belong to the run before; kept, its objects would still hear ad
        // events.
        Backend.IsLoggedIn = false;
        Ads.ForgetListeners();
        return new Services
        {
            Backend = backend ?? Backend,
            Ads = ads ?? Ads,
            MobileAnalytics = Analytics,
            EngineAnalytics = EngineAnalytics,
            CrashReporter = CrashReports,
            Notifications = Notifications,
        };
    }
}
