/*
 * Writes the time left in an announcement's window to a text, and hides the text while that time
 * is not valid. The timer is fetched once and asked at each update.
 */
using Norvane.Common.Security;

namespace Norvane.Common;

/// <summary>Shows how long an announcement's window stays open, while that is known.</summary>
public sealed class AnnouncementRemainingTimerText : Component
{
    public required AnnouncementAsset asset;

    private Text text = null!;
    private ICooldownTimer timer = null!;
    /// <summary>
    /// Null at first, so the first update always writes the text.
    /// </summary>
    private long? shownSeconds;

    protected override void OnStart() => (text, timer) = (SceneObject.Get<Text>(), AnnouncementManager.Instance.GetCooldownTimer(asset));

    protected override void OnUpdate()
    {
        text.Enabled = timer.IsTimeValid;
        var remaining = timer.RemainingTime;
        // Floor, unlike a plain cast, tells 0.4 (0) from -0.4 (-1), so passing zero refreshes the
        // text.
        var seconds = (long)Math.Floor(remaining.TotalSeconds);
        if (seconds != shownSeconds) (text.Value, shownSeconds) = (remaining.ToPrettyCooldown(emptyOnNegative: true), seconds);
    }
}
