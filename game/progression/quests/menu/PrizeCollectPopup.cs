/*
 * Sends a shown prize off once, on a click or when the timer runs out. The spawner must call Show
 * first, since TryAdvance reads the result and the callback that it stores.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.ExplorerPass;

/// <summary>Holds a prize up for a moment, then flies it to the currency bar. Giving it is left to the caller.</summary>
public sealed class PrizeCollectPopup : Popup
{
    private const float ShownSeconds = 1.5f;

    public required PrizeResultIcon icon;
    public required Button advanceButton;

    private PrizeResult result = null!;
    private Action? collect;
    private bool collected;

    public void Show(PrizeResult result, Action? onCollect)
    {
        (this.result, collect) = (result, onCollect);
        icon.Setup(result);
    }

    public void TryAdvance()
    {
        // Click and timer both end here, and the timer is not cancelled, so the flag stops the
        // second arrival.
        if (collected) return;
        (advanceButton.Enabled, collected) = (false, true);
        // A null collect still leaves CloseOnce to run.
        CurrencyAnimator.Instance.ShowPrize(result, icon.SceneObject.Position, collect + CloseOnce);
    }

    protected override void OnStart()
    {
        advanceButton.Clicked += TryAdvance;
        Wait.ForSecondsThenDo(ShownSeconds, TryAdvance);
    }
}

public sealed class PrizeResultIcon : PrizePoolItemIcon
{
    public void Setup(PrizeResult result) => Show(result.Asset.icon, result.Amount);
}
