/*
 * Plays from level 6 until level 11 is due, by the game's own buttons, then restarts the host and
 * compares coins, gems, stars and owned items with an account kept beside the game. PlayRound
 * plays one level, then visits the shop, takes the level reward and collects the coin prize, in
 * the order the screens come. The fields coins, gifts and bargain carry the account from round to
 * round, and the prize pools fill gifts through their events.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.App;

/// <summary>Plays by stick and taps alone, and keeps its own account of what it should have.</summary>
public sealed class WholeMapTests : IDisposable
{
    private readonly HeadlessHost host = MenuTests.InMenu(level: 6);
    private readonly List<PellamGamePrizeAsset> gifts = [];
    private int coins;
    private CustomizationAssetBase? bargain;

    private static ProgressManager Progress => ProgressManager.Instance;
    private static CustomizationManager Wardrobes => CustomizationManager.Instance;
    private Player Player => host.Player;

    [Fact]
    public void Every_reward_of_a_map_is_still_there_after_a_restart()
    {
        var ownedAtFirst = Owned();
        Progress.GiftBoxPrizePool.PrizeGenerated += gifts.Add;
        Progress.RareBoxPrizePool.PrizeGenerated += gifts.Add;

        // A level may take more than one try, so 25 rounds are allowed for the five levels from 6
        // to 10.
        for (var rounds = 0; Progress.mapProgress.CurrentLevelDisplayNumber < 11; rounds++)
        {
            Assert.True(rounds < 25, "The careful player keeps losing.");
            PlayRound();
        }
        Player.Tap("Close");
        Assert.Equal(OutfitPanelState.Weapons, Variables.The<OutfitPanelStateVariable>().Value);
        var owned = Owned();

        host.Restart();
        host.Boot();
        Player.WaitToSee("Level 11");
        Player.WaitToSee("The Old Mill");

        Assert.Equal(4, gifts.Count);
        Assert.Equal(coins, Progress.coinWallet.Balance);
        Assert.Equal(gifts.OfType<GemPrizeAsset>().Sum(gift => gift.amount), Progress.gemsWallet.Balance);
        Assert.Equal(gifts.OfType<StarPrizeAsset>().Sum(gift => gift.amount), Progress.starsWallet.Balance);
        Assert.Equal(owned, Owned());
        // One of the two extra items is the shop bargain; skins drawn as gifts come on top.
        Assert.Equal(ownedAtFirst.Length + 2 + gifts.OfType<SkinPrizeAsset>().Count(), owned.Length);
        Assert.Contains(bargain!.Name, owned);
        Assert.Equal(bargain.Name == "FryingPan" ? "RollingPin" : "FryingPan", Wardrobes.WeaponsWardrobe.Equipped.Name);
    }

    public void Dispose() => host.Dispose();

    private void PlayRound()
    {
        Player.Tap("Home");
        Player.Tap("Play");
        var round = new CarefulPlayer(host) { TakesLastChance = true };
        round.Play();
        Player.Find("No thanks");
        // The count marks where this round's gifts begin, since the reward is opened further down.
        var (result, earlierGifts) = (round.Session.Result!, gifts.Count);

        // By now it holds what was picked up in the level.
        coins = Progress.coinWallet.Balance;
        VisitShop();
        if (result.playerWon) TakeReward(result.level!.Reward);
        coins += gifts.Skip(earlierGifts).OfType<CoinPrizeAsset>().Sum(gift => gift.amount);
        // A prize of 40 with the needle at 3 adds 120; without the video the factor is 1.
        coins += result.coinPrize * CollectCoins(byVideo: result.hasMultiplierBonus);

        host.WaitUntil(() => World.ActiveName == "MainMenu");
        Assert.Equal(coins, Progress.coinWallet.Balance);
    }

    private void VisitShop()
    {
        if (bargain is not null)
        {
            Player.Tap("No thanks");
            return;
        }
        // The first visit buys and later ones decline. The item is read off the popup before the
        // taps, and its price leaves the account here so that the check at the end of the round
        // can catch a wrong charge.
        bargain = World.Get<RandomShopPopup>().itemsPanel.GetBelow<IWardrobeSelectButton>().Item;
        coins -= bargain.discountTransaction.currencyPrice;
        Tap(bargain.Name, "Buy", "Continue");
    }

    private void TakeReward(LevelReward? reward)
    {
        // A null reward, or one of another kind, matches neither pattern and gets no taps.
        if (reward is LootboxLevelReward) Tap("Open", "Collect", "Open it too", "Collect");
        if (reward is WeaponLevelReward) Tap("Get it", "Continue");
    }

    private int CollectCoins(bool byVideo)
    {
        Player.Tap(byVideo ? "Claim" : "Collect");
        if (!byVideo) return 1;
        var screen = World.Get<SessionResultPopup>();
        Assert.True(Player.Sees("Super bonus!"));
        return (int)screen.bonusMultiplierPanel.scoreNeedle.ResultValue;
    }

    private void Tap(params string[] buttons) => Array.ForEach(buttons, button => Player.Tap(button));

    /// <summary>
    /// Skins come before weapons in a fixed order, so two results can be compared as sequences.
    /// </summary>
    private static string[] Owned() =>
    [
        .. Wardrobes.SkinsWardrobe.AllItems.Concat<CustomizationAssetBase>(Wardrobes.WeaponsWardrobe.AllItems)
            .Where(Wardrobes.IsItemEnabled).Select(item => item.Name),
    ];
}
