/*
 * Drives the quests tab as a player would and checks what a quest, its doubling video, its swap
 * and the daily refresh do to coins, videos and the set of quests. Each test starts its own host,
 * opens the tab for its cards and fills a quest's counter directly instead of playing for it.
 * Results are compared as tuples of totals, so an extra payment or video shows up even when it
 * came from an earlier click.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Quests;
using static Gloomrun.Tests.Progression.DailyPlay;

namespace Gloomrun.Tests.Progression;

public class QuestsTabTests
{
    /// <summary>
    /// The order matters: from Quits on, the program has ended and must be booted again, and the
    /// test tells these cases apart with a &gt;= comparison.
    /// </summary>
    public enum Interruption { None, LeavesTab, LeavesScene, Quits, IsKilled }

    [Fact]
    public void A_click_on_the_bonus_card_in_the_frame_that_opens_the_tab_does_nothing()
    {
        using var host = Start();
        // Both buttons are clicked directly with no wait between them, so no frame passes from the
        // opening of the tab to the click on the card.
        host.Player.Find("Quests").Object.Get<Button>().Click();
        World.Get<DailyCompletionQuestPanel>().uiElement.claimButton.Click();
        host.Wait(2);
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.LeavesTab)]
    [InlineData(Interruption.LeavesScene)]
    [InlineData(Interruption.Quits)]
    [InlineData(Interruption.IsKilled)]
    public void A_quest_pays_only_when_complete_and_once_whatever_happens_while_the_prize_flies(Interruption interruption)
    {
        using var host = Start();
        var card = host.OpenQuests()[1];
        // The quest is not complete yet, so neither button may pay or start a video.
        card.claimButton.Click();
        card.doubleClaimButton!.Click();
        host.Wait(2);
        Assert.Equal((0, 0), (Coins, host.Services.Ads.VideosShown));

        card.Quest.FillCounter();
        host.Wait(1.2f);
        // Four tries at one prize: two taps, a direct click and the doubling button. Together they
        // may bring 100 coins once and no video.
        host.Player.DoubleTap("Claim");
        card.claimButton.Click();
        card.doubleClaimButton.Click();
        // A pause of no length while the prize is still on its way, as the coins at zero on the
        // next line show.
        host.PauseFor(TimeSpan.Zero);
        Assert.Equal(0, Coins);

        switch (interruption)
        {
            case Interruption.LeavesTab: host.Player.Tap("Home"); break;
            case Interruption.LeavesScene: host.LoadScene("MainMenu"); break;
            case Interruption.Quits: host.Restart(); break;
            case Interruption.IsKilled: host.Kill(); break;
        }
        // Restart and Kill only end the run. The other cases go on in the same one and must not be
        // booted twice.
        if (interruption >= Interruption.Quits) host.Boot();
        var again = host.OpenQuests()[1];
        // A save taken in mid-flight holds neither the prize nor the claim.
        Assert.Equal(interruption >= Interruption.Quits, host.Player.CanTap("Claim"));
        // After a quit or kill this click is the real claim. In the other cases the quest is
        // already claimed and the click must add nothing, so 100 coins is right for all five.
        again.claimButton.Click();
        host.Wait(3);

        Assert.Equal((100, 1, QuestStatus.Claimed), (Coins, Quests.dailyCompletionQuest.Progress, again.Quest.status));
        Assert.Equal((0, 0), (Variables.Flag("questPrizeInFlight").Value, host.Services.Ads.VideosShown));
        Assert.True(host.Player.Sees("Claimed"));
    }

    [Fact]
    public void Only_a_whole_video_doubles_a_prize_or_swaps_a_quest_and_a_slot_is_swapped_once()
    {
        using var host = Start();
        var (player, cards) = (host.Player, host.OpenQuests());
        // The quest is kept as an object from before any swap, so that the slot can be compared
        // with it later.
        var (first, swap) = (cards[0].Quest, cards[0].rerollButton!);
        cards[1].Quest.FillCounter();
        host.Wait(1.2f);

        host.Services.Ads.Outcome = VideoOutcome.ClosedEarly;
        player.Tap("x2");
        player.Tap(swap.SceneObject);
        host.Wait(2);
        // Two videos were started, one for each button, but as both were closed early the coins
        // and the slot stay as they were.
        Assert.Equal((0, first, 2), (Coins, Quests.ActiveQuests[0], host.Services.Ads.VideosShown));

        host.Services.Ads.Outcome = VideoOutcome.Watched;
        player.Tap("x2");
        player.Tap(swap.SceneObject);
        host.Wait(0.1f);
        // A second click shortly after the first must not start another video: the count goes from
        // 2 to 4, not 5. The 200 coins are the prize of 100, doubled.
        swap.Click();
        host.Wait(2);
        Assert.Equal((200, 4, false), (Coins, host.Services.Ads.VideosShown, swap.Interactable));
        Assert.NotEqual(first.Asset, Quests.ActiveQuests[0].Asset);
        Assert.True(player.Sees(Quests.ActiveQuests[0].Title) && !player.Sees(first.Title));
    }

    [Fact]
    public void The_timer_rests_at_zero_and_new_quests_wait_for_the_tab_and_for_a_connection()
    {
        using var host = Start();
        var yesterdays = host.OpenQuests()[1].Quest;
        yesterdays.FillCounter();
        // Stops 5:40:11 before the refresh, so that the label reads 05:40:10 within a second of
        // running on.
        host.PauseFor(Quests.NextRefresh - host.Clock.Now.UtcDateTime - new TimeSpan(5, 40, 11));
        host.Player.WaitToSee("05:40:10", 1);
        // Seven hours pass the refresh by about 1:20. The open tab stays at zero instead of
        // counting below it or drawing a new set.
        host.PauseFor(TimeSpan.FromHours(7));
        host.Wait(1);
        Assert.Contains("00:00:00", host.Player.Reads);

        host.Player.Tap("Home");
        host.Services.Backend.Online = false;
        host.PauseFor(TimeSpan.FromMinutes(2));
        // Without a connection even opening the tab again keeps the old quest, and its prize can
        // still be claimed.
        Assert.Same(yesterdays, host.OpenQuests()[1].Quest);
        Assert.True(host.Player.Sees("Offline") && !host.Player.Sees("00:00") && host.Player.CanTap("Claim"));
        Assert.True(World.Get<QuestNotificationBadge>().SceneObject.Get<Image>().Enabled);

        host.Player.Tap("Home");
        host.Services.Backend.Online = true;
        host.Wait(0.2f);
        Assert.NotSame(yesterdays, host.OpenQuests()[1].Quest);
        // The refresh was about 1:22 ago by now, and 24:00 less 1:22 is 22:38, which is why the
        // text starts with "22:3".
        Assert.True(host.Player.Sees("22:3") && !host.Player.SeesPicture("attention"));
    }
}
