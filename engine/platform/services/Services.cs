namespace Gloomrun.Engine;

/// <summary>The outside services that a phone would give the game.</summary>
public sealed class Services
{
    public static Services Current => Run.Current.Platform.Services;

    public required IBackend Backend { get; init; }
    public required IAdService Ads { get; init; }

    /// <summary>Takes integer, floating and text parameters only, and knows the currency events.</summary>
    public required IAnalyticsService MobileAnalytics { get; init; }

    public required IAnalyticsService EngineAnalytics { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required INotificationService Notifications { get; init; }
    public PushSource Push { get; } = new();
}
