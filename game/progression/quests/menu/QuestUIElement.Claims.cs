using Norvane.Duskhollow.ExplorerPass;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Quests;

public sealed partial class QuestUIElement
{
    public Action? ClaimStartedEvent;
    public Action? ClaimFinishedEvent;
    public required Button claimButton;
    public Button? doubleClaimButton;
    public bool collectViaPopup;

    /// <summary>Marks the quest in the same moment as it pays, so that no save can hold one without the other.</summary>
    public bool claimAfterAnimation;

    /// <summary>Up while a prize is on its way.</summary>
    public required FlagVariable animatingVar;

    private PrizeResult? prizeInFlight;
    private bool claimingWithBonus;

    // The bonus card gets its quest only when the tab starts, and a second click can come sooner.
    private bool CanClaim => Quest is { IsClaimable: true } && prizeInFlight is null;

    public void OnClaimButtonClick() => PerformClaim(withBonus: false);

    public void OnDoubleClaimClick() => AfterVideo(() => CanClaim, () => PerformClaim(withBonus: true));

    public void PerformClaim(bool withBonus)
    {
        if (!CanClaim) return;
        var result = questProgress.GetPrizeFor(Quest).GenerateResult(withBonus ? 2 : 1);
        (prizeInFlight, claimingWithBonus) = (result, withBonus);
        animatingVar.Raise();
        if (collectViaPopup) Popup.Spawn<PrizeCollectPopup>().Show(result, () => Collect(result));
        else CurrencyAnimator.Instance.ShowPrize(result, claimButton.SceneObject.Position, () => Collect(result));
        ClaimStartedEvent?.Invoke();
        if (!claimAfterAnimation) Claim();
    }

    public void Claim()
    {
        if (!Quest.IsClaimable) return;
        Quest.OnClaimed(claimingWithBonus);
        Refresh(instant: false);
    }

    // Leaving the tab settles the claim at once; the icons fly on for show.
    protected override void OnDisabled()
    {
        if (prizeInFlight is not null) Collect(prizeInFlight);
    }

    private void Collect(PrizeResult result)
    {
        if (result.WasCollected) return;
        result.Collect();
        prizeInFlight = null;
        animatingVar.Lower();
        if (claimAfterAnimation) Claim();
        ClaimFinishedEvent?.Invoke();
    }
}
