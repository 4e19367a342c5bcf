/*
 * Draws a prize from the tutorial pool as soon as it starts, has the box show and give it, then
 * reports the opening to the tutorial manager and closes.
 */
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Tutorial;

/// <summary>The player's first gift, which completes the second round's tutorial.</summary>
public sealed class TutorialRewardGiftBox : Popup
{
    public required GiftBoxVisuals firstBox;

    protected override void OnStart()
    {
        var pool = ProgressManager.Instance.TutorialPrizePool;
        firstBox.ShowResultAndGivePrize(pool.GetNew().GenerateResult(1), pool, () =>
        {
            TutorialManager.Instance.OnGiftBoxOpen();
            Close();
        });
    }
}
