/*
 * Checks the chain of popups between the end of a round and the return to the menu: shop, gift
 * box, weapon progress, result screen and rate prompt. MapRound builds a round's result and
 * HammerThrough runs ShowSessionResultCommand on it, pressing at random until the command reports
 * that it is finished, then returns the names of the steps in between. Other tests open a single
 * popup and drive it by button names. Prizes are checked against wallets, and reports against the
 * analytics events the fake service has stored.
 */
using Gloomrun.Content.Screens;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Audio;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Tests.App;

public class PostRoundTests
{
    private const int Prize = 101;

    private static ProgressManager Progress => ProgressManager.Instance;

    [Theory]
    [InlineData(6, false, VideoOutcome.Watched, "RandomShop")]
    [InlineData(6, true, VideoOutcome.Watched, "RandomShop GiftBox")]
    [InlineData(6, true, VideoOutcome.ClosedEarly, "RandomShop GiftBox")]
    [InlineData(6, true, VideoOutcome.Unavailable, "RandomShop GiftBox")]
    [InlineData(7, true, VideoOutcome.Watched, "RandomShop WeaponProgress")]
    [InlineData(8, true, VideoOutcome.FailsToShow, "RandomShop")]
    [InlineData(10, true, VideoOutcome.Watched, "RandomShop WeaponProgress")]
    [InlineData(10, true, VideoOutcome.Unavailable, "RandomShop WeaponProgress")]
    public void Hammering_buttons_and_escape_skips_no_step_and_pays_once(int level, bool won, VideoOutcome video, string steps)
    {
        using var host = MenuTests.InMenu(level);
        host.Services.Ads.Outcome = video;
        var (gains, giftedCoins) = (new List<int>(), new List<int>());
        Progress.coinWallet.BalanceGained += gains.Add;
        foreach (var pool in new[] { Progress.GiftBoxPrizePool, Progress.RareBoxPrizePool })
        {
            // Prizes that are not coins add nothing here, because the list is compared with gains
            // of the coin wallet alone.
            pool.PrizeGenerated += prize => giftedCoins.AddRange(prize is CoinPrizeAsset coins ? [coins.amount] : []);
        }

        Assert.Equal(steps, HammerThrough(host, MapRound(won)));

        // Coins from boxes must arrive first and in order; the last gain is the round's own prize.
        // A payment made twice would add an entry and fail here.
        Assert.Equal(giftedCoins, gains[..^1]);
        // With a working video the random taps may hit either the plain or the multiplied claim,
        // so 101, 202, 303 and 505 are all allowed. Any other outcome must pay the plain 101.
        Assert.Contains(gains[^1], video == VideoOutcome.Watched ? new[] { Prize, 2 * Prize, 3 * Prize, 5 * Prize } : [Prize]);
    }

    [Fact]
    public void A_challenge_gives_one_gift_a_day_and_steps_with_nothing_to_offer_are_left_out()
    {
        using var host = MenuTests.InMenu(level: 10);
        var customization = CustomizationManager.Instance;
        // Owning all skins and weapons leaves the shop and the weapon step with nothing to offer,
        // so what remains is the gift.
        foreach (var item in customization.SkinsWardrobe.AllItems.Concat<CustomizationAssetBase>(customization.WeaponsWardrobe.AllItems))
        {
            customization.Enable(item, alsoEquip: false);
        }
        var today = Progress.dailyChallengeProgress.GetActiveChallenge();
        var challenge = new GameplaySession.SessionResult { playerWon = true, dailyChallenge = today };

        Assert.Equal("GiftBox", HammerThrough(host, challenge));
        // The day's gift went to the first run, so the same challenge now leads straight to the
        // result screen.
        Assert.Equal("", HammerThrough(host, challenge));
        Assert.Equal("", HammerThrough(host, MapRound(won: true)));
        // Sent accepts exactly one event of that name, so this also proves that a single free box
        // was opened in the three runs.
        Assert.Equal("True", Sent(host, AnalyticsNames.GiftBoxFreeOpen)[AnalyticsNames.paramIsDailyChallenge]);
    }

    [Fact]
    public void No_weapon_is_offered_once_the_shop_has_sold_the_last()
    {
        using var host = MenuTests.InMenu(level: 10);
        var weapons = CustomizationManager.Instance.WeaponsWardrobe;
        new ShowSessionResultCommand(MapRound(won: true)).Run();
        host.Player.Find("No thanks");
        // The weapons are unlocked while the shop is open, so whether to offer one must be decided
        // after the shop closes. The array is a copy, since Enable changes the locked items being
        // walked.
        foreach (var weapon in weapons.LockedItems.ToArray()) CustomizationManager.Instance.Enable(weapon, alsoEquip: false);

        host.Player.Tap("No thanks");
        Assert.NotNull(World.Find<SessionResultPopup>());
    }

    [Theory]
    [InlineData(TutorialManager.TutorialStates.Outfits, "", "01_resultsClaim")]
    [InlineData(TutorialManager.TutorialStates.SecondPlay, "TutorialRewardGiftBox", "02_claimGift 02_resultsClaim")]
    public void The_tutorial_has_no_shop_and_a_gift_of_its_own(TutorialManager.TutorialStates state, string steps, string reported)
    {
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 2, TutorialState = (int)state }.ToPreferences());
        TutorialManager.Instance.OnSecondRoundWin();

        Assert.Equal(steps, HammerThrough(host, MapRound(won: true)));

        // Events without a tutorial step become empty strings, which the search for "claim" drops.
        var sent = host.Services.Analytics.Events.Select(sent => $"{sent.Parameters.GetValueOrDefault(AnalyticsNames.paramTutorialStep)}");
        Assert.Equal(reported, string.Join(' ', sent.Where(step => step.Contains("claim", StringComparison.OrdinalIgnoreCase))));
    }

    [Fact]
    public void A_gift_accepted_at_once_is_credited_before_its_owner_hears_and_only_once()
    {
        using var host = MenuTests.InMenu();
        GiftBoxes.Screen("Gift", out var box).Spawn(GlobalCanvasManager.Instance.defaultCanvas.SceneObject);
        var (before, heard) = (Progress.coinWallet.Balance, new List<int>());
        var prize = Assets.Get<CoinPrizeAsset>("coins100").GenerateResult(1);
        // The callback records the balance at the moment it runs. Finding before + 100 there shows
        // that the credit came first, and a single entry shows that it ran once.
        box.ShowResultAndGivePrize(prize, Progress.GiftBoxPrizePool, () => heard.Add(Progress.coinWallet.Balance));

        host.Player.DoubleTap("Open");
        host.Player.Find("Collect");
        // Given as soon as it shows, while its icons have yet to land.
        Assert.True(prize.WasCollected);
        host.Player.DoubleTap("Collect");
        host.Wait(3);

        Assert.Equal([before + 100], heard);
        Assert.Equal(before + 100, Progress.coinWallet.Balance);
    }

    [Fact]
    public void A_cancelled_video_brings_the_rare_box_offer_back()
    {
        using var host = MenuTests.InMenu();
        var popup = Popup.Spawn<GiftBoxPopup>();
        host.Services.Ads.Outcome = VideoOutcome.ClosedEarly;
        // The first two taps take the free gift. The third asks for the rare box, but the video is
        // closed early, so the same offer must return.
        foreach (var button in new[] { "Open", "Collect", "Open it too" }) host.Player.Tap(button);
        host.Player.Find("Open it too");

        host.Services.Ads.Outcome = VideoOutcome.Watched;
        host.Player.Tap("Open it too");
        host.Player.Tap("Collect");

        Assert.True(popup.IsClosed);
        string[] events = [AnalyticsNames.GiftBoxFreeOpen, AnalyticsNames.GiftBoxAdOpen, AnalyticsNames.GiftBoxAdDeclined];
        // The cancelled try counts neither as an opened box nor as a refusal; the one ad opening
        // is the later, watched video.
        Assert.Equal([1, 1, 0], events.Select(host.Services.Analytics.Count));
    }

    [Fact]
    public void The_shop_reports_every_try_to_buy_and_what_it_would_have_cost()
    {
        using var host = MenuTests.InMenu();
        var skins = CustomizationManager.Instance.SkinsWardrobe;
        var onSale = skins.LockedItems.Where(skin => skin.showsOnDiscountShop).OrderBy(skin => skin.discountTransaction.currencyPrice).ToArray();
        var (cheap, dear) = (onSale[0], onSale[^1]);
        long price = cheap.discountTransaction.currencyPrice, dearPrice = dear.discountTransaction.currencyPrice;
        // The wallet starts with 500 coins, as the balance check below relies on, so the dearest
        // skin must cost more for its purchase to fail.
        Assert.True(dearPrice > 500);
        Popup.Spawn<RandomShopPopup>().Setup([cheap, dear]);
        host.Wait(1);
        // Buy cannot be pressed until a skin has been chosen.
        Assert.False(host.Player.CanTap("Buy"));

        foreach (var button in new[] { dear.Name, "Buy", "Buy" }) host.Player.Tap(button);
        host.Step();
        Assert.True(host.Player.CanTap("Buy"));
        Assert.Contains(dear, skins.LockedItems);

        foreach (var button in new[] { cheap.Name, "Buy", "Continue" }) host.Player.Tap(button);
        host.Step();

        Assert.Same(cheap, skins.Equipped);
        Assert.Equal(500 - price, Progress.coinWallet.Balance);
        // Two tries at the dear one failed for want of coins, and count all the same.
        long spent = price + 2 * dearPrice;
        // The values are compared in the order in which they were added to the event. Three tries
        // are two presses for the dear skin and one for the cheap.
        Assert.Equal([3L, 1L, spent, spent], Sent(host, AnalyticsNames.PostRoundShopFinished).Values);
        Assert.Equal(0, host.Services.Analytics.Count(AnalyticsNames.PostRoundShopSkipped));
    }

    [Theory]
    [InlineData(ScoreNeedle.Mode.Reset, 0.2f, 1)]
    [InlineData(ScoreNeedle.Mode.Reset, 0.25f, 2)]
    [InlineData(ScoreNeedle.Mode.Reset, 0.8f, 3)]
    [InlineData(ScoreNeedle.Mode.Reset, 1.1f, 1)]
    [InlineData(ScoreNeedle.Mode.Bounce, 1, 3)]
    [InlineData(ScoreNeedle.Mode.Bounce, 1.9f, 1)]
    public void The_needle_stays_on_the_segment_where_it_was_stopped(ScoreNeedle.Mode mode, float laps, float multiplier)
    {
        // Frames of 1/16 s are exact in binary, so the sum does not drift and a stop right on a
        // boundary can be tested.
        using var host = new HeadlessHost { FrameSeconds = 1 / 16f };
        var needle = new ScoreNeedle
        {
            mode = mode, period = 5, needlePoint = new(), minNeedlePos = new(), maxNeedlePos = new(),
            results = [new() { weight = 1, value = 1 }, new() { weight = 2, value = 2 }, new() { weight = 1, value = 3 }],
        };
        new SceneObject { needle }.Spawn();
        // A period of 5 s takes 80 frames, so 0.2 laps are 16 frames. One more is added for the
        // first step.
        host.Step(1 + (int)MathF.Round(laps * 80));
        needle.Stop();
        // Time goes on after the stop to show that the needle does not.
        host.Wait(2);
        Assert.Equal(multiplier, needle.ResultValue);
    }

    [Fact]
    public void The_rate_prompt_follows_a_finished_map_until_it_is_accepted()
    {
        using var host = MenuTests.InMenu(level: 9);
        // Winning level 9 leaves the map unfinished; winning level 10 completes it and brings the
        // prompt.
        Assert.False(PromptsAfterWin());
        Assert.True(PromptsAfterWin());
        host.Player.PressEscape();
        Assert.Equal("false", Sent(host, AnalyticsNames.RateUs)["accepted"]);

        // Four skipped levels and one win complete the next map of five.
        for (var i = 0; i < 4; i++) Progress.mapProgress.SkipToNextLevel();
        Assert.True(PromptsAfterWin());
        // The double tap must open the store page once. The pause stands for the player's visit to
        // it, and the prompt must be gone afterwards.
        host.Player.DoubleTap("Rate Gloomrun");
        host.PauseFor(TimeSpan.FromMinutes(1));
        host.Wait(1.2f);
        Assert.Null(World.Find<RateUsPopup>());
        Assert.Equal([WebPage.Store], host.Device.OpenedPages);

        host.Restart();
        host.Boot();
        host.Player.Find("Play");
        for (var i = 0; i < 4; i++) Progress.mapProgress.SkipToNextLevel();
        // Another map has been finished, but the acceptance was saved across the restart, so no
        // prompt appears.
        Assert.False(PromptsAfterWin());

        bool PromptsAfterWin()
        {
            var screen = Popup.Spawn<SessionResultPopup>();
            screen.ShowResult(MapRound(won: true));
            host.Player.Tap("Collect");
            host.WaitUntil(() => screen.IsClosed);
            host.LoadScene("MainMenu");
            host.Wait(1);
            return host.Player.CanTap("Rate Gloomrun");
        }
    }

    /// <summary>
    /// Single throws if the event was sent twice or not at all, so callers also check that it was
    /// sent once.
    /// </summary>
    private static Dictionary<string, object> Sent(HeadlessHost host, string name) =>
        host.Services.Analytics.Events.Single(sent => sent.Name == name).Parameters;

    private static GameplaySession.SessionResult MapRound(bool won)
    {
        var map = Progress.mapProgress;
        // Map and level are read before OnLevelBeat moves the progress on, so they describe the
        // round that was played.
        var result = new GameplaySession.SessionResult
        {
            playerWon = won, isMapLevel = true, coinPrize = Prize, startingMap = map.CurrentMap, level = map.CurrentLevel,
        };
        // This changes the saved progress: each won round moves the map on, so repeated calls give
        // different levels. A lost round skips the call.
        result.finishedMap = won && map.OnLevelBeat();
        // A finished map is given as 1, because the progress has already moved past it.
        result.mapProgressEnd = result.finishedMap ? 1 : map.MapProgressAlpha;
        return result;
    }

    /// <summary>Names the steps that came between the close-up and the result screen.</summary>
    private static string HammerThrough(HeadlessHost host, GameplaySession.SessionResult result)
    {
        // The fixed seed repeats the same choice of taps for the same sequence of screens.
        var (rng, seen, finishes) = (new Rng(5), new List<Popup>(), 0);
        new ShowSessionResultCommand(result).Run(() => finishes++);
        host.WaitUntil(() =>
        {
            var open = World.FindAll<Popup>().FindAll(popup => popup is not (NoAdsPopup or PrizeRoulettePopup or TransitionBackgroundPopup));
            // Leaving aside the popups filtered out above, two steps must not be open together.
            Assert.InRange(open.Count, 0, 1);
            if (open is [WeaponProgressPopup { weapon: not null }]) Assert.Null(World.Find<AlternatingAudioTriggers>());
            // Except is lazy and reads the list that AddRange is filling, so its result is copied
            // first. Popups are told apart by instance, so a step shown twice would be named
            // twice.
            seen.AddRange(open.Except(seen).ToArray());
            if (host.Player.Tappable.GetRandomOrDefault(rng) is { } target) host.Player.TapAt(target.Point);
            host.Player.PressEscape();
            return finishes > 0;
        });
        // The extra time gives a second finish the chance to show itself before the count is
        // checked.
        host.Wait(3);

        var names = seen.ConvertAll(popup => popup.GetType().Name.Replace("Popup", ""));
        Assert.Equal(1, finishes);
        // The message, the close-up and the result screen must frame the sequence. They are cut
        // off below, so a round without further steps gives an empty string.
        Assert.Equal(["TextMessage", "PostGameCloseup", "SessionResult"], [names[0], names[1], names[^1]]);
        return string.Join(' ', names[2..^1]);
    }
}
