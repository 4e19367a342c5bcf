/*
 * Tests the customization rules without any screen: buying, saved ownership, powerup stock, the
 * mystery powerup and the discount shop. Each test starts a headless host, often on a prepared
 * save, and then talks to the managers directly. Where persistence matters, the host is restarted
 * and the result is read from the managers again.
 */
using Norvane.Common.Security;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Transactions;

namespace Gloomrun.Tests.Looks;

public class CustomizationTests
{
    /// <summary>
    /// Instance is looked up on each use, so the same property still works after a restart.
    /// </summary>
    private static CustomizationManager Looks => CustomizationManager.Instance;
    private static ProgressManager Progress => ProgressManager.Instance;

    private static PowerupItemAsset Powerup(string name) => Assets.Get<PowerupItemAsset>(name);

    /// <summary>
    /// 100 coins buy Wexley exactly, while 99 do not and the 500 gems cannot make up the
    /// difference. The discounted StrawHat takes 105 of 120 coins. A refused purchase leaves both
    /// wallets untouched.
    /// </summary>
    [Theory]
    [InlineData("Wexley", false, 100, 0, true, 0, 0)]
    [InlineData("Wexley", false, 99, 500, false, 99, 500)]
    [InlineData("Nimbry", false, 5, 70, true, 5, 10)]
    [InlineData("StrawHat", true, 120, 0, true, 15, 0)]
    [InlineData("Invisibility", false, 0, 4, true, 0, 0)]
    [InlineData("Lollipop", false, 9000, 39, false, 9000, 39)]
    public void A_purchase_is_paid_worn_and_kept_or_changes_nothing(
        string name, bool discount, int coins, int gems, bool bought, int coinsLeft, int gemsLeft)
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Coins = coins, Gems = gems }.ToPreferences());
        var answers = new List<bool>();
        Looks.TryPurchase(Assets.Get<CustomizationAssetBase>(name), discount, answers.Add);
        // The answer must have arrived once, and before TryPurchase returned, since no frame is
        // run in between.
        Assert.Equal([bought], answers);

        host.Restart();
        var item = Assets.Get<CustomizationAssetBase>(name);
        CustomizationAssetBase[] worn =
            [Looks.CharactersWardrobe.Equipped, Looks.SkinsWardrobe.Equipped, Looks.WeaponsWardrobe.Equipped, Looks.PowerupsWardrobe.Equipped];
        // Owned and worn go together: both must hold after a purchase and neither after a refusal.
        Assert.Equal((bought, bought), (Looks.IsItemEnabled(item), worn.Contains(item)));
        Assert.Equal((coinsLeft, gemsLeft), (Progress.coinWallet.Balance, Progress.gemsWallet.Balance));
    }

    [Fact]
    public void A_record_written_for_another_catalogue_keeps_what_still_exists()
    {
        using var host = new HeadlessHost();
        // The record is written before this test first touches the manager, so the manager has to
        // read it on that first use.
        host.Preferences.SetString("Norvane.Duskhollow.Customization.CustomizationManager+SaveState", """
            {
              "chars": { "enabledGUIDs": ["character.ilsen", "gone"], "selectedGUID": "gone" },
              "skins": { "selectedGUID": "skin.pirate" },
              "powerupInventory": { "inventoryTable": [
                { "itemID": "powerup.magnet", "amount": 2 }, { "itemID": "powerup.magnet", "amount": 9 },
                { "itemID": "powerup.speed", "amount": -4 }, { "itemID": "gone", "amount": 1 }] },
              "powerupWardrobe": { "selectedGuid": "powerup.speed" },
              "collectedStars": ["character.ilsen"]
            }
            """);
        // The unknown id is dropped, and Pellam is owned although the record does not list it. As
        // the selected id is unknown too, Pellam is also worn.
        Assert.Equal("Pellam Ilsen", string.Join(' ', Looks.CharactersWardrobe.UnlockedItems));
        Assert.Equal("Pellam", Looks.CharactersWardrobe.Equipped.Name);
        // A selected skin counts as owned even without a list of enabled ones.
        Assert.Equal("Pirate", Assert.Single(Looks.SkinsWardrobe.UnlockedItems).Name);
        Assert.Equal("Broom", Looks.WeaponsWardrobe.Equipped.Name);
        // The first magnet entry wins, so 2 stays and 9 is ignored. The negative amount becomes 0,
        // which also leaves the selected speed powerup unequipped below.
        Assert.Equal([0, 0, 2, 0, 0], Looks.PowerupInventory.AllItemsAndAmounts.Select(held => held.Amount));
        Assert.Equal(Looks.EmptyPowerup, Looks.PowerupsWardrobe.Equipped);
        Assert.Equal(1, Looks.GetAllCollectableStarCount());
    }

    [Fact]
    public void A_spent_powerup_gives_way_to_the_next_one_held_and_then_to_none()
    {
        // A repeated name stands for a second piece, so this save holds two Magnets and one Speed.
        using var host = new HeadlessHost(preferences: new LaterSave { Owned = ["Magnet", "Magnet", "Speed"] }.ToPreferences());
        var wardrobe = Looks.PowerupsWardrobe;
        wardrobe.Equip(Powerup("Magnet"));
        // The first spend leaves one Magnet, the second uses it up and moves on to Speed, and the
        // third leaves nothing to equip.
        foreach (var next in new[] { "Magnet", "Speed", "None" })
        {
            wardrobe.Inventory.Spend(wardrobe.Equipped, 1);
            Assert.Equal(next, wardrobe.Equipped.Name);
        }
    }

    [Fact]
    public void The_mystery_powerup_gives_real_ones_and_mostly_those_sold_for_coins()
    {
        using var host = new HeadlessHost();
        // Without this override the cooldown would stand in the way of 400 purchases in a row.
        UnbiasedTimeCooldown.DebugCooldownOverride = 0;
        host.WaitUntil(() => RandomPowerupCooldown.Instance.PowerupRewardCooldown.IsUp);
        for (var i = 0; i < 400; i++) Looks.TryPurchase(Powerup("Mystery"), new Transaction { currency = Transaction.Currency.Free }, null);
        int Held(string name) => Looks.PowerupInventory.GetAmount(Powerup(name));
        // The total proves that each purchase gave exactly one of these three, never another
        // Mystery.
        Assert.Equal(400, Held("Speed") + Held("Magnet") + Held("Invisibility"));
        // The band is 10 to 20 percent of the 400 draws.
        Assert.InRange(Held("Invisibility"), 40, 80);
    }

    [Fact]
    public void The_shop_offers_distinct_locked_items_cheapest_first_until_all_are_sold()
    {
        using var host = new HeadlessHost();
        // Each pass unlocks one offered item, so left stays equal to the number still locked.
        for (var left = Assets.All<CustomizationAssetBase>().Count(item => item.showsOnDiscountShop); left > 0; left--)
        {
            var shop = Looks.GetNewRandomShop();
            // Near the end the shop shrinks: with two items left it offers two, not three.
            Assert.Equal(Math.Min(3, left), shop.Distinct().Count(item => !Looks.IsItemEnabled(item)));
            Assert.Equal(shop.OrderBy(item => item.discountTransaction.currencyPrice), shop);
            // The remainder varies which position is sold, so the shop is not only tested by
            // selling its cheapest item.
            Looks.Enable(shop[left % shop.Length], alsoEquip: false);
        }
        Assert.Empty(Looks.GetNewRandomShop());
    }
}
