/*
 * Runs the gift box screen as one chain of commands: wait for the tap on the box, start its
 * animation, fade the box out, spin the roulette, then show the prize. The prize was settled by
 * the caller, so the roulette only acts out a known result. ShowResult credits it at once and then
 * lets two things run side by side, the wait for the accept button and the collect animation.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Lootboxes;

/// <summary>Opens one box: a tap, the opening, the roulette, and the prize on its way to the player.</summary>
public sealed class GiftBoxVisuals : Component
{
    private const float OpeningSeconds = 2;
    private const float FadeSeconds = 0.5f;
    /// <summary>
    /// How long an item's name stays up before its animation counts as done.
    /// </summary>
    private const float NamingSeconds = 2;

    public Action? openStartedEvent;
    public Action? prizeShownEvent;
    public required Button claimButton;
    public required Graphic giftImage;
    public required Animator giftAnimator;
    /// <summary>
    /// Read when the box is tapped, so it must be set before then.
    /// </summary>
    public bool isRareGiftBox;
    public required Button acceptButton;
    public required Image prizeIcon;
    public required Text amountText;
    public required Text itemDescriptionText;
    public required CanvasGroup glowGiftBox;
    public required CanvasGroup glowPrize;

    /// <param name="callback">Called once, when the player accepts. The prize is credited when it shows, before that.</param>
    public void ShowResultAndGivePrize(PrizeResult result, PrizePoolInstance<PellamGamePrizeAsset> pool, Action? callback) =>
        Command.Sequence(
            claimButton.WaitForClickCommand(),
            Command.FromInstantAction(StartOpening),
            Command.FromInstantAction(FadeBox).WithDelay(OpeningSeconds),
            new ShowGiftBoxResultCommand(pool, result.Asset))
        .Run(() => ShowResult(result, callback));

    /// <summary>
    /// Hides the prize until the box has been opened.
    /// </summary>
    protected override void OnCreated() => (prizeIcon.SceneObject.Active, glowPrize.Alpha) = (false, 0);

    private void StartOpening()
    {
        openStartedEvent?.Invoke();
        Log.Info($"Rare gift box: {isRareGiftBox}");
        // Set before the trigger, so that the animation started by Play can already tell which
        // kind of box it is.
        giftAnimator.SetBool("IsRare", isRareGiftBox);
        giftAnimator.SetTrigger("Play");
    }

    private void FadeBox()
    {
        glowGiftBox.TweenAlpha(0, FadeSeconds);
        giftImage.TweenAlpha(0, FadeSeconds);
    }

    private void ShowResult(PrizeResult result, Action? callback)
    {
        // Currencies have no icon of their own item, so they fall back to the one from the
        // roulette.
        prizeIcon.Sprite = result.resultIcon ?? result.RouletteIcon;
        (amountText.SceneObject.Active, amountText.Value) = (result.Amount is not null, $"{result.Amount}");
        prizeShownEvent?.Invoke();
        glowPrize.Alpha = 1;

        // Given as soon as it shows, since the owner may close before the icons land; the bar counts up as they do.
        var landed = result.CollectOutOfSight();
        // Accepting does not wait for the animation, so callback may run before landed does.
        acceptButton.WaitForClickCommand(toggleButtonActive: true).Run(() => callback?.Invoke());
        AnimateCollect(result, () =>
        {
            // Lets the wallet show the amount held back; for a prize that fills no wallet this
            // does nothing.
            landed();
            glowPrize.TweenAlpha(0, FadeSeconds);
        });
    }

    /// <summary>
    /// Plays what suits the prize's animation id. Each case has to see that done runs, because done
    /// releases the held currency and fades the glow.
    /// </summary>
    private void AnimateCollect(PrizeResult result, Action done)
    {
        switch (result.Asset.collectAnimationId)
        {
            case PrizeAnimationID.Coin or PrizeAnimationID.Gem or PrizeAnimationID.Star:
                CurrencyAnimator.Instance.ShowPrize(result, prizeIcon.SceneObject.Position, done);
                break;
            case PrizeAnimationID.ClothingItem:
                NameItem("New Outfit Unlocked", done);
                break;
            case PrizeAnimationID.Powerup:
                NameItem("New Powerup Unlocked", done);
                break;
        }
    }

    private void NameItem(string description, Action done)
    {
        (itemDescriptionText.Value, itemDescriptionText.SceneObject.Active) = (description, true);
        Wait.ForSecondsThenDo(NamingSeconds, done);
    }
}
