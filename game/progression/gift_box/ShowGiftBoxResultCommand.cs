using Norvane.Common.PrizePools;

namespace Norvane.Duskhollow.Lootboxes;

/// <summary>Spins a roulette of the pool's prizes to the one that was drawn.</summary>
public sealed class ShowGiftBoxResultCommand(PrizePoolInstance<PellamGamePrizeAsset> pool, PellamGamePrizeAsset result) : Command
{
    protected override void OnRun() => new PopupDialogCommand<PrizeRoulettePopup>(popup =>
    {
        popup.strip.Setup([.. pool.AllItems]);
        popup.strip.SpinTo(result, () => Tween.After(popup.resultWaitTime, popup, popup.Close));
    }).Run(Finish);
}
