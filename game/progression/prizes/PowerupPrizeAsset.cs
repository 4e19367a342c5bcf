/*
 * Gives some of one random powerup whose rarity is on the list. The powerup is picked in
 * GenerateResult, so the icon shown and the item credited later are the same one.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.Lootboxes;

public sealed class PowerupPrizeAsset : PellamGamePrizeAsset
{
    public CustomizationItemRarity[] rarities = [];
    public int amount = 1;

    public override int? Amount => amount;
    /// <summary>
    /// Depends on a feature switch, which is why IsAlwaysValid is false.
    /// </summary>
    public override bool IsValid => ProgressManager.Instance.PowerupsFeatureEnabled;
    public override bool IsAlwaysValid => false;
    public override string collectAnimationId => PrizeAnimationID.Powerup;

    public override PrizeResult GenerateResult(float bonusMultiplier)
    {
        var customization = CustomizationManager.Instance;
        var powerup = customization.PowerupInventory.AllItems.Where(IsCandidate).ToList().GetRandomOrDefault()
            ?? throw new InvalidOperationException($"{Name} has no powerup to give.");
        return new PrizeResult(this, bonusMultiplier, Credit) { resultIcon = powerup.buttonSprite };

        void Credit(PrizeResult result)
        {
            customization.PowerupInventory.Acquire(powerup, result.Amount!.Value);
            // Equips the powerup only if the empty one is in place, so the player's own choice is
            // kept.
            if (customization.PowerupsWardrobe.Equipped == customization.EmptyPowerup) customization.PowerupsWardrobe.Equip(powerup);
        }
    }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Uses the same test as the draw, so an empty rarities list fails here as it would match
        // nothing.
        check.Require(CustomizationConfigs.Instance.Powerups.Any(IsCandidate), nameof(rarities), "no powerup has any of them");
    }

    private bool IsCandidate(PowerupItemAsset item) => item.IsValid && rarities.Contains(item.rarity);
}
