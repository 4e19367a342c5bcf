/*
 * Shows the daily reward's card in a popup and sets prizePacksOpen as the popup is enabled and
 * disabled. OnCreated looks for another open popup of this type and destroys its own object if
 * there is one; OnStart spawns the card as the first child.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.PrizePacks;

/// <summary>Holds the daily reward's card. Only one is shown at a time.</summary>
public sealed class PrizePackPopup : ClosablePopup
{
    public required BoolVariable prizePacksOpen;
    public required Button closeButton;
    public required Template<PrizePackDailyReward> dailyRewardTemplate;
    public required SceneObject elementsParent;

    private PrizePackDailyReward? dailyRewardInstance;
    private bool isSpare;

    /// <summary>
    /// Until OnStart has spawned the card, its parent's position is given instead.
    /// </summary>
    public Vector3 DailyRewardCardPosition => (dailyRewardInstance?.SceneObject ?? elementsParent).Position;

    protected override void OnCreated()
    {
        // Spares and closed popups do not count as open, so one that is merely on its way out
        // cannot turn a new one away.
        isSpare = World.FindAll<PrizePackPopup>().Any(other => other != this && other is { isSpare: false, IsClosed: false });
        if (isSpare) SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += CloseOnce;
        dailyRewardInstance = dailyRewardTemplate.Spawn(elementsParent);
        dailyRewardInstance.SceneObject.SiblingIndex = 0;
    }

    protected override void OnPopupEnabled()
    {
        prizePacksOpen.Value = true;
        base.OnPopupEnabled();
    }

    protected override void OnPopupDisabled()
    {
        // A spare leaves the flag alone: the popup it gave way to is still open, and lowering the
        // flag would report it closed.
        if (!isSpare) prizePacksOpen.Value = false;
        base.OnPopupDisabled();
    }
}
