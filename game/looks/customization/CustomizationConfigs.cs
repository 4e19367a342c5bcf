/*
 * Holds the settings of the customization catalogue and builds its item lists from asset labels
 * and a folder. Each list goes through Catalogue, which filters and sorts it. Check looks for the
 * starting items in those same lists, so disabling one of them is reported there.
 */
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Transactions;

namespace Norvane.Duskhollow.Customization;

public sealed class CustomizationConfigs : AssetConfigs<CustomizationConfigs>
{
    /// <summary>The label that every character of the catalogue carries; likewise for skins and weapons.</summary>
    public required string charsRef;

    public required CharacterAsset startingChar;
    public required SkinAsset startingSkin;
    public required string skinsRef;
    public required WeaponAsset startingWeapon;
    public required string weaponsRef;
    public string powerupPath = "Items/Powerups";
    public required PowerupItemAsset defaultPowerup;
    public required RandomShopGenerator.Setup postRoundShopSetup;
    public required BoolVariable shopGodModeOnVariable;
    public bool impostorPowerupsEnabled = true;

    /// <summary>
    /// Filtered and sorted again at each read, as are the lists below, so keep the result when
    /// using it repeatedly.
    /// </summary>
    public CharacterAsset[] Characters => Catalogue(Assets.WithLabel<CharacterAsset>(charsRef));
    public SkinAsset[] Skins => Catalogue(Assets.WithLabel<SkinAsset>(skinsRef));
    public WeaponAsset[] Weapons => Catalogue(Assets.WithLabel<WeaponAsset>(weaponsRef));
    public PowerupItemAsset[] Powerups => Catalogue(Assets.InFolder<PowerupItemAsset>(powerupPath));

    public override void Check(ContentCheck check)
    {
        const string Missing = "is not in the catalogue";
        check.Require(Characters.Contains(startingChar), nameof(startingChar), Missing);
        check.Require(Skins.Contains(startingSkin), nameof(startingSkin), Missing);
        check.Require(Weapons.Contains(startingWeapon), nameof(startingWeapon), Missing);
        check.Require(Powerups.Contains(defaultPowerup), nameof(defaultPowerup), Missing);
        foreach (var currency in new[] { Transaction.Currency.Coins, Transaction.Currency.Gems })
        {
            // The default item and the random ones do not count, and a powerup sold for gems does
            // not satisfy the pass for coins.
            check.Require(Powerups.Any(item => item != defaultPowerup && !item.randomReward && item.purchaseTransaction.currency == currency),
                nameof(powerupPath), $"the random powerup needs one that is sold for {currency}");
        }
        postRoundShopSetup?.Check(check, nameof(postRoundShopSetup));
    }

    /// <summary>
    /// OrderBy is stable, so items with the same shopOrder keep the order in which they came.
    /// </summary>
    private static T[] Catalogue<T>(T[] items) where T : CustomizationAssetBase =>
        [.. items.Where(item => !item.disabled).OrderBy(item => item.shopOrder)];
}
