/*
 * Checks the daily gift: a video or a free card opens one box, and a twelve-hour cooldown measured
 * by the server's time follows. Each test starts at the main menu through DailyPlay.Start, then
 * steers the fake ads, backend and clock while the player taps through the card. Outcomes are read
 * from the countdown text, the reminders, the number of videos shown and the wallets.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.PrizePacks;
using Norvane.Duskhollow.Progress;
using static Gloomrun.Tests.Progression.DailyPlay;

namespace Gloomrun.Tests.Progression;

public class DailyRewardTests
{
    [Fact]
    public void A_watched_video_opens_one_box_and_only_twelve_hours_of_the_server_bring_the_next()
    {
        using var host = Start();
        var player = host.Player;
        Assert.True(player.SeesPicture("attention"));
        player.Tap("Daily");
        host.Services.Ads.Outcome = VideoOutcome.ClosedEarly;
        player.Tap("Get gift");
        host.Wait(1);
        // A countdown is the text with a colon in it, so its absence, with no reminder set, shows
        // that the abandoned video started no cooldown.
        Assert.DoesNotContain(player.Reads, text => text.Contains(':'));
        Assert.Empty(host.Reminders(LocalNotificationsTitles.DailyReward));

        host.Services.Ads.Outcome = VideoOutcome.Watched;
        // The second tap must not start another video; the count of videos below would show it.
        player.DoubleTap("Get gift");
        player.Tap("Open");
        player.Tap("Collect");
        player.WaitToSee("11:59:");
        Assert.Single(host.Reminders(LocalNotificationsTitles.DailyReward));

        // The machine's clock gains thirteen hours, the server's eleven.
        host.Restart();
        // 13 hours less the offset of 2 makes 11 by the server, so an hour of the cooldown remains
        // although the machine's clock is past it.
        host.Clock.Now += TimeSpan.FromHours(13);
        host.Services.Backend.Offset = TimeSpan.FromHours(-2);
        host.Boot();
        player.Find("Daily");
        Assert.False(player.SeesPicture("attention"));
        player.Tap("Daily");
        player.Tap("Get gift");
        player.WaitToSee("00:59:");
        // One video closed early and one watched; the tap during the cooldown added none.
        Assert.Equal(2, host.Services.Ads.VideosShown);

        host.PauseFor(TimeSpan.FromHours(1));
        player.Tap("Get gift");
        player.Find("Open");
    }

    /// <summary>
    /// A box left unopened must cost nothing, so neither prize nor cooldown may be stored. Once
    /// opened, both must survive even a kill, without Collect having been tapped.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Ending_the_game_leaves_both_the_prize_and_the_cooldown_or_neither(bool killed, bool opened)
    {
        using var host = Start();
        var before = Wealth();
        host.Player.Tap("Daily");
        host.Player.Tap("Get gift");
        host.Player.Find("Open");
        if (opened) host.Player.Tap("Open");
        host.Wait(15);

        if (killed) host.Kill();
        else host.Restart();
        host.Boot();
        host.Player.Find("Daily");
        Assert.Equal(opened, Wealth() > before);
        Assert.Equal(opened, !DailyRewardManager.Instance.DailyRewardCooldown.IsUp);

        // The prize may be of various kinds, so this adds up coins, gems, stars, skins and
        // powerups; a win of any of them raises the sum.
        static int Wealth() => Coins + ProgressManager.Instance.gemsWallet.Balance + ProgressManager.Instance.starsWallet.Balance
            + CustomizationManager.Instance.SkinsWardrobe.UnlockedItems.Count()
            + CustomizationManager.Instance.PowerupInventory.AllItemsAndAmounts.Sum(held => held.Amount);
    }

    /// <summary>
    /// The first row never logs in; the second does, then loses the connection across a pause. Both
    /// must end up without a usable time, but with different messages.
    /// </summary>
    [Theory]
    [InlineData(false, "Error: No internet")]
    [InlineData(true, "Checking the time...")]
    public void Without_a_trusted_time_the_card_says_so_and_grants_nothing_until_it_is_back(bool wasLoggedIn, string message)
    {
        using var host = Start(online: wasLoggedIn);
        var player = host.Player;
        Assert.Equal(wasLoggedIn, player.CanTap("Challenge"));
        host.Services.Backend.Online = false;
        host.PauseFor(TimeSpan.FromMinutes(2));
        player.Tap("Daily");
        player.WaitToSee(message);
        // The tap has to bring up a notice to dismiss instead of a video, and the card must show
        // the same message afterwards.
        player.Tap("Get gift");
        player.Find("OK");
        player.PressEscape();
        player.WaitToSee(message);
        Assert.Equal(0, host.Services.Ads.VideosShown);

        host.Services.Backend.Online = true;
        // Recovery has to happen by itself, within 90 seconds and without the card being reopened.
        host.WaitUntil(() => !player.Sees(message), 90);
        player.Tap("Get gift");
        player.Find("Open");
    }

    [Fact]
    public void Two_popups_become_one_and_a_free_card_gives_one_box_even_offline()
    {
        using var host = Start(online: false);
        // The second spawn must not leave two popups, and the shared variable must still say open
        // after one of them goes.
        Popup.Spawn<PrizePackPopup>();
        Popup.Spawn<PrizePackPopup>();
        host.Wait(0.5f);
        Assert.Single(World.FindAll<PrizePackPopup>());
        Assert.True(Variables.Bool("prizePacksOpen").Value);

        var card = World.Get<PrizePackDailyReward>();
        card.SetRequireAd(false);
        // Both clicks go straight to the button within one frame, before any popup could cover it,
        // and still one box may appear.
        card.button.Click();
        card.button.Click();
        host.Player.Find("Open");
        Assert.Single(World.FindAll<DailyRewardGiftBox>());
        Assert.Equal(0, host.Services.Ads.VideosShown);
    }
}
