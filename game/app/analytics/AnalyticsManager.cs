/*
 * Holds the analytics adapter, made together with the component and kept from scene to scene.
 */
using Norvane.Common.Analytics;

namespace Norvane.Duskhollow.Analytics;

public sealed class AnalyticsManager : ComponentSingleton<AnalyticsManager>
{
    public override bool KeepBetweenScenes => true;
    public AnalyticsAdapter Adapter { get; } = new();
}
