using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Obstacles;

/// <summary>Reports at the end of a round whether anybody used a window.</summary>
public sealed class JumpCountAnalyticsReport : Component
{
    public required string eventId;
    public required IntVariable jumpCountVariable;

    protected override void OnStart() => World.Get<GameplaySession>().SessionOver += Report;

    private void Report() => AnalyticsManager.Instance.Adapter.LogEvent(eventId, "jumped", jumpCountVariable.Value > 0 ? "true" : "false");
}
