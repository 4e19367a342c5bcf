/*
 * Polls the daily reward's cooldown at each update and switches the object's graphic to match. The
 * image starts disabled, in line with the false the checker starts from, so it is right before the
 * first change.
 */
namespace Norvane.Duskhollow.PrizePacks;

/// <summary>Shows its own image while the daily reward is ready.</summary>
public sealed class PrizePackNotificationIndicator : Component
{
    private DailyRewardManager dailyRewardManager = null!;
    private ChangeChecker<bool> checker = null!;

    protected override void OnStart()
    {
        var img = SceneObject.Get<Graphic>();
        img.Enabled = false;
        dailyRewardManager = DailyRewardManager.Instance;
        checker = new(false, isReady => img.Enabled = isReady);
    }

    protected override void OnUpdate() => checker.Value = dailyRewardManager.DailyRewardCooldown.IsUp;
}
