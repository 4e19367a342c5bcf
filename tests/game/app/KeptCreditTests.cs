/*
 * Checks what survives when the game ends between a credit and the end of its animation. Each test
 * boots from a LaterSave, plays to a chosen screen, notes balances or items, ends the game, boots
 * again and compares. The private helpers at the bottom play the round and get past the popups
 * after it, polling through host.WaitUntil. Progress and the wardrobes are reached through
 * singletons, so values needed from before the ending have to be copied into locals first.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.App;

/// <summary>What the screen has credited stays credited, though its icons are still on their way when the game ends.</summary>
public class KeptCreditTests
{
    /// <summary>
    /// None lets the result screen close by itself, Kill goes through host.Kill and Quit through
    /// host.Restart. After the last two the test has to boot the game again.
    /// </summary>
    public enum Ending { None, Kill, Quit }

    private static ProgressManager Progress => ProgressManager.Instance;

    [Theory]
    [InlineData(Ending.None, false)]
    [InlineData(Ending.Kill, false)]
    [InlineData(Ending.Quit, false)]
    [InlineData(Ending.Kill, true)]
    [InlineData(Ending.Quit, true)]
    public void The_round_coins_are_kept_from_the_press_of_Collect_and_the_bar_counts_up_as_they_land(Ending ending, bool byVideo)
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        // The tuple is evaluated from left to right, so the balance is read before the round is
        // played. Swapping the two would measure from a later moment.
        var (before, screen) = (Progress.coinWallet.Balance, LoseToTheResults(host));
        var coins = screen.Result.coinPrize;

        if (byVideo)
        {
            host.Player.Tap("Claim");
            // The multiplier is read once the small prize text has gone, when the needle has its
            // final result. The product is rounded down to whole coins.
            host.WaitUntil(() => !screen.coinPrizeTextSmall.Enabled);
            coins = (int)MathF.Floor(coins * screen.scorePanel.scoreNeedle.ResultValue);
        }
        else
        {
            host.Player.Tap("Collect");
        }
        host.Wait(0.5f);
        // The icons are still in flight, so the bar shows the old balance although the coins must
        // already survive an ending.
        Assert.Equal($"{before}", CoinBarShows());

        End(host, ending);
        if (ending == Ending.None) host.WaitUntil(() => screen.IsClosed);
        else host.Boot();
        host.Player.Find("Play");
        host.Wait(1);

        // Without this check a prize of 0 would let the balance comparisons pass while proving
        // nothing.
        Assert.True(coins > 0);
        Assert.Equal(before + coins, Progress.coinWallet.Balance);
        Assert.Equal($"{before + coins}", CoinBarShows());
    }

    [Fact]
    public void A_gift_after_a_round_is_kept_as_it_shows_and_the_round_coins_left_on_the_screen_are_not()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var gifts = new List<PellamGamePrizeAsset>();
        Progress.GiftBoxPrizePool.PrizeGenerated += gifts.Add;
        var before = Wealth();
        WinToTheGiftBox(host);
        // Taken after the round but before the box is opened, so these are the figures the bars
        // must still show while the gift's icons fly.
        var balances = Balances();

        host.Player.Tap("Open");
        host.Player.Find("Collect");
        host.Wait(0.5f);
        Assert.IsAssignableFrom<CurrencyPrizeAsset>(Assert.Single(gifts));
        // The lookup uses the bar's exact runtime type, so an active bar of a type missing from
        // Balances fails with a missing key.
        Assert.All(World.FindAll<WalletBalanceText>().Where(bar => bar.IsActiveAndEnabled), bar =>
            Assert.Equal($"{balances[bar.GetType()]}", bar.SceneObject.Get<Text>().Value));
        host.Kill();
        host.Boot();
        host.Player.Find("Play");

        // A prize without an amount counts as one item, which matches how Wealth counts a skin.
        // The round's coins were left uncollected, so they must not appear in the sum.
        Assert.Equal(before + (Assert.Single(gifts).Amount ?? 1), Wealth());
    }

    [Fact]
    public void The_daily_gift_and_its_cooldown_are_kept_from_the_moment_it_shows()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        host.Boot();
        var gifts = new List<PellamGamePrizeAsset>();
        Progress.DailyRewardPrizePool.PrizeGenerated += gifts.Add;
        var before = Wealth();
        foreach (var button in new[] { "Daily", "Get gift", "Open" }) host.Player.Tap(button);
        // Collect is looked for but not tapped: the gift has to be kept from the moment it shows.
        host.Player.Find("Collect");

        host.Kill();
        host.Boot();
        host.Player.Find("Daily");

        Assert.Equal(before + (Assert.Single(gifts).Amount ?? 1), Wealth());
        Assert.False(Norvane.Duskhollow.PrizePacks.DailyRewardManager.Instance.DailyRewardCooldown.IsUp);
    }

    // Level 6 gives a gift box, 7 a weapon's progress, and 8 nothing, so no gift of its own is kept before its result screen.
    [Theory]
    [InlineData(6, typeof(RandomShopPopup))]
    [InlineData(6, typeof(GiftBoxPopup))]
    [InlineData(7, typeof(WeaponProgressPopup))]
    [InlineData(8, typeof(SessionResultPopup))]
    public void A_won_level_is_kept_from_the_end_of_the_round_and_its_coins_wait_for_Collect(int level, Type killedOn)
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = level }.ToPreferences());
        WinAndWaitFor(host, killedOn);
        // Both values are copied before the kill. The balance must come back unchanged, without
        // the prize, because Collect was not pressed.
        var (coins, prize) = (Progress.coinWallet.Balance, World.Get<GameplaySession>().Result!.coinPrize);

        host.Kill();
        host.Boot();

        Assert.Contains($"Level {level + 1}", host.Player.Find("Play").Words);
        Assert.True(prize > 0);
        Assert.Equal(coins, Progress.coinWallet.Balance);
    }

    [Fact]
    public void A_hat_bought_in_the_shop_after_a_round_is_kept_from_the_press()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        LoseToTheShop(host);
        var coins = Progress.coinWallet.Balance;
        // Picks a locked hat that is on the shop screen and affordable with the coins held. First
        // throws if the shop offers none, so the test cannot pass without a purchase.
        var hat = CustomizationManager.Instance.SkinsWardrobe.LockedItems.First(skin =>
            skin.skinTags.Contains("Hat") && host.Player.CanTap(skin.Name) && skin.discountTransaction.currencyPrice <= coins);
        var price = hat.discountTransaction.currencyPrice;

        host.Player.Tap(hat.Name);
        host.Player.Tap("Buy");
        // No time is allowed to pass between the press of Buy and the kill, so the purchase must
        // be saved by the press itself.
        host.Kill();
        host.Boot();
        host.Player.Find("Play");

        Assert.Contains(hat.Name, CustomizationManager.Instance.SkinsWardrobe.UnlockedItems.Select(skin => skin.Name));
        Assert.Equal(coins - price, Progress.coinWallet.Balance);
    }

    [Fact]
    public void A_weapon_claimed_for_a_video_after_a_round_is_kept_as_it_is_given()
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 10 }.ToPreferences());
        WinAndWaitFor(host, typeof(WeaponProgressPopup));
        host.Player.Tap("Get it");
        host.Player.Find("Continue");
        // The claimed weapon is known by being equipped after the claim. Its name is kept, to be
        // compared with the wardrobe loaded after the reboot.
        var weapon = CustomizationManager.Instance.WeaponsWardrobe.Equipped.Name;

        host.Kill();
        host.Boot();
        host.Player.Find("Play");

        Assert.Equal(weapon, CustomizationManager.Instance.WeaponsWardrobe.Equipped.Name);
        Assert.Contains(weapon, CustomizationManager.Instance.WeaponsWardrobe.UnlockedItems.Select(item => item.Name));
    }

    private static SessionResultPopup LoseToTheResults(HeadlessHost host)
    {
        LoseARound(host);
        SessionResultPopup? screen = null;
        // Each poll declines an offer if one is up, then looks for the result screen. Waiting for
        // Collect to be tappable as well keeps callers from pressing it too early.
        host.WaitUntil(() =>
        {
            if (host.Player.CanTap("No thanks")) host.Player.Tap("No thanks");
            screen = World.Find<SessionResultPopup>();
            return screen is not null && host.Player.CanTap("Collect");
        });
        return screen!;
    }

    private static void LoseARound(HeadlessHost host)
    {
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate);
        // Revival is switched off before the kill, so that the death ends the round.
        round.Crewmate.isReviveEnabled = false;
        round.Crewmate.Kill();
    }

    private static void LoseToTheShop(HeadlessHost host)
    {
        LoseARound(host);
        host.WaitUntil(() =>
        {
            // The shop has a "No thanks" of its own. The null check means that offers before the
            // shop are declined while the shop itself is left open for the caller.
            if (host.Player.CanTap("No thanks") && World.Find<RandomShopPopup>() is null) host.Player.Tap("No thanks");
            return World.Find<RandomShopPopup>() is not null && host.Player.CanTap("No thanks");
        });
    }

    /// <summary>Wins as the impostor and takes the plain way through each step after the round until the one named is up.</summary>
    private static void WinAndWaitFor(HeadlessHost host, Type step)
    {
        var session = new StagedRound(host, "Market1", PlayerRole.Impostor).Session;
        foreach (var crewmate in session.crewmates) crewmate.isReviveEnabled = false;
        foreach (var crewmate in session.crewmates) crewmate.Kill();
        host.WaitUntil(() =>
        {
            var open = World.FindAll<Popup>().Find(popup => popup is RandomShopPopup or GiftBoxPopup or WeaponProgressPopup or SessionResultPopup);
            // The step asked for is left untouched and ends the wait; with none of the four popups
            // open the poll just goes on.
            if (open is null || open.GetType() == step) return open is not null;
            // On any other step the tappable target with the smallest Y is pressed, which is the
            // way on without taking the offer.
            if (host.Player.Tappable.MinBy(target => target.Point.Y) is { } lowest) host.Player.TapAt(lowest.Point);
            return false;
        });
    }

    private static void WinToTheGiftBox(HeadlessHost host)
    {
        WinAndWaitFor(host, typeof(GiftBoxPopup));
        host.Player.Find("Open");
    }

    private static void End(HeadlessHost host, Ending ending)
    {
        if (ending == Ending.Kill) host.Kill();
        if (ending == Ending.Quit) host.Restart();
    }

    private static Dictionary<Type, int> Balances() => new()
    {
        [typeof(CoinBalanceText)] = Progress.coinWallet.Balance,
        [typeof(GemBalanceText)] = Progress.gemsWallet.Balance,
        [typeof(StarBalanceText)] = Progress.starsWallet.Balance,
    };

    private static string CoinBarShows() => World.FindAll<CoinBalanceText>().Single(text => text.IsActiveAndEnabled).SceneObject.Get<Text>().Value;

    /// <summary>
    /// One total over currencies, unlocked skins and held powerups, so a random gift can be checked
    /// without knowing its kind. Weapons are not counted.
    /// </summary>
    private static int Wealth() => Progress.coinWallet.Balance + Progress.gemsWallet.Balance + Progress.starsWallet.Balance
        + CustomizationManager.Instance.SkinsWardrobe.UnlockedItems.Count()
        + CustomizationManager.Instance.PowerupInventory.AllItemsAndAmounts.Sum(held => held.Amount);
}
