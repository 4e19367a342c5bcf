/*
 * Plays the outfit screen as a user would, tapping by name or position and then comparing what is
 * displayed, equipped, held and paid. One helper boots a host on a given save and opens the
 * screen, and another taps a series of names, scrolling first where needed. The static properties
 * read the current managers and scene, so they can be used before and after a restart. Displayed
 * and equipped outfits are kept apart, because an item may be tried on without being owned.
 */
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Outfits;

public class OutfitScreenTests
{
    private static CustomizationManager Looks => CustomizationManager.Instance;

    private static (int Coins, int Gems, int Stars) Wallets =>
        (ProgressManager.Instance.coinWallet.Balance, ProgressManager.Instance.gemsWallet.Balance, ProgressManager.Instance.starsWallet.Balance);

    private static string Equipped =>
        $"{Looks.CharactersWardrobe.Equipped.Name} {Looks.SkinsWardrobe.Equipped.Name} {Looks.WeaponsWardrobe.Equipped.Name}";

    /// <summary>
    /// A view that is absent or still loading yields text that equals no outfit, so a check made
    /// too early fails with a readable message.
    /// </summary>
    private static string OnShow => World.Get<CharacterVisuals>() is { IsLoaded: true } view
        ? $"{view.Character?.Name} {view.Skin?.Name} {view.Weapon?.Name}"
        : "still loading";

    private static int PowerupsHeld => Looks.PowerupInventory.AllItemsAndAmounts.Sum(entry => entry.Amount);

    [Fact]
    public void Items_of_each_kind_and_currency_are_paid_for_once_and_worn_in_a_round_after_a_restart()
    {
        using var host = InOutfits(new LaterSave { Coins = 1000, Gems = 30 });
        Tap(host, "Wexley", "Wexley", "Wexley");
        Tap(host, "Skins", "PartyHat");
        // The second tap must not pay again or start another video. Together with the Carrot's
        // double tap, this is what the wallet and video counts below verify.
        host.Player.DoubleTap("Buy");
        host.Player.WaitToSee("Equipped");
        Tap(host, "Weapons", "Carrot");
        host.Player.DoubleTap("Buy");
        Tap(host, "Powerups", "Speed", "Buy", "Buy", "Home");
        host.Wait(0.5f);
        Assert.Equal("Wexley PartyHat Carrot", OnShow);

        host.Restart();
        Assert.Equal(("Wexley PartyHat Carrot", "Speed", 2), (Equipped, Looks.PowerupsWardrobe.Equipped.Name, PowerupsHeld));
        // Spending came to 340 coins and 20 gems. The stars are Wexley's prize, given once
        // although Wexley was tapped three times.
        Assert.Equal((660, 10, Assets.Get<CharacterAsset>("Wexley").starUnlockPrize), Wallets);
        // The PartyHat is the item paid for with a video, so one video means one payment.
        Assert.Equal(1, host.Services.Ads.VideosShown);

        // The round builds its own body, so this shows that the equipped outfit reaches play and
        // not just the screen.
        var worn = new StagedRound(host, "Market1", PlayerRole.Impostor).Body.GetBelow<CharacterVisuals>();
        Assert.Equal(("Wexley", "PartyHat", "Carrot"), (worn.Character?.Name, worn.Skin?.Name, worn.Weapon?.Name));
        Assert.NotEmpty(World.FindAll<PowerupPickup>());
    }

    /// <summary>
    /// The save has 799 coins and 24 gems, one short of the 800 and 25 asked. The other cases need
    /// a completed video, a bedroom unlock or 40 gems.
    /// </summary>
    [Theory]
    [InlineData("Characters", "Dorvin", "800")]
    [InlineData("Skins", "Toadstool", "25")]
    [InlineData("Skins", "PartyHat", "Watch Ad")]
    [InlineData("Skins", "Nightcap", "Unlock in bedroom")]
    [InlineData("Weapons", "Lollipop", "40")]
    public void What_cannot_be_paid_for_is_only_tried_on(string tab, string item, string says)
    {
        using var host = InOutfits(new LaterSave { Coins = 799, Gems = 24 });
        // A video closed early must not count as payment.
        host.Services.Ads.Outcome = VideoOutcome.ClosedEarly;
        Tap(host, tab, item, item);
        host.Wait(1);
        // Not each case offers a button to buy with, so it is tapped only where it can be.
        if (host.Player.CanTap("Buy")) Tap(host, "Buy");
        host.Wait(1);

        Assert.True(host.Player.Sees(says));
        // The item is on the figure, yet the equipped outfit and the wallets stay as they were.
        Assert.Contains(item, OnShow);
        Assert.Equal(("Pellam Plain Broom", (799, 24, 0)), (Equipped, Wallets));
    }

    [Fact]
    public void Hurrying_through_items_and_tabs_leaves_the_right_outfit_showing_and_a_drag_selects_nothing()
    {
        using var host = InOutfits(new LaterSave { Owned = ["Beanie"] });
        // Positions are taken once, up front, so the taps below hit the same spots whatever tab
        // has been opened since, without waiting for anything to load.
        var (skins, weapons) = (host.Player.Find("Skins").Point, host.Player.Find("Weapons").Point);
        var (second, third) = (host.Player.Find("Wexley").Point, host.Player.Find("Wexley").Point + new Vector2(258, 0));
        foreach (var point in new[] { second, skins, second, third, second, weapons, second, third }) host.Player.TapAt(point);
        host.Wait(0.3f);
        // Wexley was only tried on, so Pellam returns. Beanie is owned and therefore equipped,
        // while the last weapon tapped, RollingPin, is shown but not owned, which leaves Broom
        // equipped.
        Assert.Equal(("Pellam Beanie RollingPin", "Pellam Beanie Broom"), (OnShow, Equipped));

        // The drag begins on an item, so it has to scroll the list without counting as a tap on
        // Fish.
        host.Player.Drag("Fish", new Vector2(0, 300));
        Assert.Equal("Pellam Beanie RollingPin", OnShow);
        Assert.True(World.Get<ScrollView>().Offset > 200);

        Tap(host, "Home", "Outfits");
        host.Wait(0.3f);
        // Leaving the screen drops whatever was only tried on.
        Assert.Equal(Equipped, OnShow);
        Assert.False(host.Player.CanTap("Buy"));
    }

    [Fact]
    public void A_star_prize_is_paid_once_and_its_badges_count_down()
    {
        using var host = InOutfits(new LaterSave { Owned = ["Beanie", "Fish"] });
        var before = Badges();
        // Going to StrawHat and back selects Beanie again, which must not pay its prize a second
        // time.
        Tap(host, "Skins", "Beanie", "Beanie", "StrawHat", "Beanie");

        Assert.Equal(Assets.Get<SkinAsset>("Beanie").starUnlockPrize, Wallets.Stars);
        // Beanie counts towards both the total and the skins badge, so those two fall by one while
        // the others keep their numbers.
        Assert.Equal(before.Select(badge => badge.Type is "All" or "Skins" ? badge with { Count = badge.Count - 1 } : badge), Badges());

        static (string Type, int Count)[] Badges() => [.. World.FindAll<OutfitRewardNotificationBadge>()
            .Select(badge => ($"{badge.type}", int.Parse(badge.SceneObject.GetBelow<Text>().Value)))];
    }

    [Fact]
    public void The_mystery_powerup_comes_once_in_three_hours_by_any_route()
    {
        using var host = InOutfits(new LaterSave());
        Tap(host, "Powerups", "Mystery", "Mystery");
        host.Player.WaitToSee(" Unlocked!");
        // Home is out of reach while the unlock message is up.
        Assert.False(host.Player.CanTap("Home"));
        Tap(host, "Mystery");
        host.Wait(1);
        // Only hours and minutes are compared, as the seconds depend on how long the taps took.
        Assert.True(host.Player.Sees("02:59:") && !host.Player.CanTap("Buy"));
        Assert.Equal((1, 1), (PowerupsHeld, host.Services.Ads.VideosShown));

        // The cooldown has to outlast a restart, or restarting would give another powerup at once.
        host.Restart();
        host.Boot();
        Tap(host, "Outfits", "Powerups", "Mystery", "Mystery");
        Assert.False(host.Player.CanTap("Buy"));
        host.PauseFor(TimeSpan.FromHours(3));
        // The first powerup came from tapping the item and this one comes from the buy button.
        // Both routes share the same cooldown and cost one video each.
        Tap(host, "Buy");
        host.Player.WaitToSee(" Unlocked!");
        Tap(host, "Home");
        Assert.Equal((2, 2), (PowerupsHeld, host.Services.Ads.VideosShown));
    }

    [Fact]
    public void Offline_the_mystery_powerup_says_why_it_cannot_be_had()
    {
        using var host = InOutfits(new LaterSave());
        host.Services.Backend.Online = false;
        // The connection is lost before the pause, so the game finds itself offline when it
        // resumes.
        host.PauseFor(TimeSpan.FromMinutes(2));
        Tap(host, "Powerups", "Mystery", "Mystery", "Offline");
        host.Player.WaitToSee("needs a connection");
        // Neither a powerup nor a video may result from the attempt.
        Assert.Equal((0, 0), (PowerupsHeld, host.Services.Ads.VideosShown));
    }

    [Fact]
    public void A_powerup_looks_locked_only_when_the_last_is_spent()
    {
        using var host = InOutfits(new LaterSave { Owned = ["Speed", "Speed"] });
        var speed = Assets.Get<PowerupItemAsset>("Speed");
        Tap(host, "Powerups");
        // The icon is kept and the powerup is spent through the inventory, not the screen, so the
        // picture has to follow the stock by itself. It stays normal at one left and turns locked
        // at zero.
        var icon = host.Player.Find("Speed").Object.Get<Norvane.Duskhollow.PowerUpSelectButton>().icon;

        Looks.PowerupInventory.Spend(speed, 1);
        Assert.Same(speed.buttonSprite, icon.Sprite);
        Looks.PowerupInventory.Spend(speed, 1);
        Assert.Same(speed.lockedButtonSprite, icon.Sprite);
    }

    [Fact]
    public void The_home_button_cycles_through_held_powerups_and_the_impostor_switch_follows_its_popup()
    {
        using var host = InOutfits(new LaterSave { Owned = ["Speed", "Invisibility"] });
        Tap(host, "Powerups", "Magnet", "Buy");
        // The switch goes on, off and on again, and after each answer the stored setting and the
        // visible toggle must agree.
        foreach (var (answer, expected) in new[] { ("Use them", true), ("Save them", false), ("Use them", true) })
        {
            Tap(host, "Use as impostor", answer);
            Assert.Equal((expected, expected), (Looks.ImpostorPowerupEnabled, World.Get<PowerupImpostorToggle>().IsEnabled));
        }

        Tap(host, "Home");
        // Three powerups are held, so the third tap comes back round to Magnet. Kinds that are not
        // held are passed over.
        foreach (var next in new[] { "Invisibility", "Speed", "Magnet" })
        {
            Tap(host, "Powerup");
            Assert.Equal(next, Looks.PowerupsWardrobe.Equipped.Name);
            Assert.True(host.Player.SeesPicture($"powerup{next}"));
        }
    }

    /// <summary>
    /// The level is set to 8 whatever the given save says. The caller owns the returned host and
    /// must dispose it.
    /// </summary>
    private static HeadlessHost InOutfits(LaterSave save)
    {
        var host = new HeadlessHost(preferences: (save with { Level = 8 }).ToPreferences());
        host.Boot();
        host.Player.Tap("Outfits");
        host.Wait(0.5f);
        return host;
    }

    private static void Tap(HeadlessHost host, params string[] names)
    {
        foreach (var name in names)
        {
            // Looked up anew for each name, because the tap before may have opened another tab or
            // screen. With no scroll view the comparison gives false and the name is tapped where
            // it stands.
            var inAList = World.Find<ScrollView>()?.SceneObject.Descendants().Exists(part => part.Name == name) == true;
            if (inAList) host.Player.ScrollTo(name);
            host.Player.Tap(name);
        }
    }
}
