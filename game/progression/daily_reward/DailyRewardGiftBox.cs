/*
 * Draws one result from the daily reward pool as soon as the popup starts, and has the gift box
 * show and give it. The box gets CloseOnce as its callback.
 */
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.PrizePacks;

public sealed class DailyRewardGiftBox : Popup
{
    public required GiftBoxVisuals firstBox;

    public void ShowOpenBox(GiftBoxVisuals boxVisuals, Action callback)
    {
        var pool = ProgressManager.Instance.DailyRewardPrizePool;
        var result = pool.GetNew().GenerateResult(1);
        // Attached before the box gives the prize, because OnPrizeCredited is what stores the
        // cooldown.
        result.Collected += DailyRewardManager.Instance.OnPrizeCredited;
        boxVisuals.ShowResultAndGivePrize(result, pool, callback);
    }

    protected override void OnStart() => ShowOpenBox(firstBox, CloseOnce);
}
