/*
 * Draws a random locked skin of one rarity and, once the result is collected, enables and equips
 * it. The draw happens in GenerateResult, so the icon matches the skin given.
 */
using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow.Lootboxes;

/// <summary>One of the skins of a rarity that the player does not own yet.</summary>
public sealed class SkinPrizeAsset : PellamGamePrizeAsset
{
    public CustomizationItemRarity rarity;

    public override int? Amount => null;
    /// <summary>
    /// Turns false once no locked skin of this rarity remains; GenerateResult would throw then.
    /// </summary>
    public override bool IsValid => Candidates.Count > 0;
    public override bool IsAlwaysValid => false;
    public override string collectAnimationId => PrizeAnimationID.ClothingItem;

    /// <summary>
    /// Worked out anew at each read, so skins unlocked in the meantime drop out.
    /// </summary>
    private List<SkinAsset> Candidates => [.. CustomizationManager.Instance.SkinsWardrobe.LockedItems.Where(skin => skin.rarity == rarity)];

    public override PrizeResult GenerateResult(float bonusMultiplier)
    {
        if (bonusMultiplier != 1) Log.Warning("Multipliers are ignored for skin prizes");
        var skin = Candidates.GetRandomOrDefault() ?? throw new InvalidOperationException($"No {rarity} skin is left to win.");
        return new PrizeResult(this, bonusMultiplier, _ => CustomizationManager.Instance.Enable(skin, alsoEquip: true))
        {
            resultIcon = skin.buttonSprite,
        };
    }
}
