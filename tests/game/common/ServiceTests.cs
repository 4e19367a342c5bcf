/*
 * Runs the clock, ad and notification services against the host's substitutes, whose state the
 * tests set: server offset, online or not, ad outcome. Answers come through callbacks after some
 * frames, so the tests collect them in lists and wait before they check that exactly one arrived.
 * The cooldown tests rest on one rule: a cooldown is not up until the trusted time is valid.
 */
using Gloomrun.Content;
using Norvane.Common.Security;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Notifications;

namespace Gloomrun.Tests.Common;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost host = new() { FrameSeconds = 0.1f };

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_trusted_clock_follows_the_server_when_the_device_clock_jumps()
    {
        var cooldown = UnbiasedTimeCooldown.FromTimeString("", cooldownHours: 3);
        Assert.False(cooldown.IsUp);
        host.WaitUntil(() => cooldown.IsUp);
        cooldown.ResetCooldown();

        // The device jumps five hours ahead while the server's offset takes the same five back. By
        // the device the 3 hours would be over; by the server they have hardly begun.
        host.Clock.Now += TimeSpan.FromHours(5);
        host.Services.Backend.Offset = TimeSpan.FromHours(-5);
        Assert.False(cooldown.IsUp);
        host.WaitUntil(() => cooldown.IsTimeValid);
        Assert.Equal(3, cooldown.RemainingTime.TotalHours, 0.01);
        // One request at the start and one after the jump.
        Assert.Equal(2, host.Services.Backend.TimeRequests);
        Assert.All(["timeBusy", "timeUnavailable", "noConnection"], name => Assert.False(Variables.Flag(name).IsUp));
    }

    [Fact]
    public void Offline_nothing_comes_due_and_logins_are_spaced_out()
    {
        host.Services.Backend.Online = false;
        var answers = new List<DateTime?>();
        UnbiasedTime.Instance.TryGetValidTime(answers.Add);
        var cooldown = UnbiasedTimeCooldown.FromTimeString("", cooldownHours: 1);
        host.Wait(1);
        // Offline the caller still gets its one answer, and it is null.
        Assert.Null(Assert.Single(answers));

        var start = Time.Now;
        // Ends after 50 seconds of game time if the cooldown stays down; three logins by then show
        // the pauses between tries.
        host.WaitUntil(() => cooldown.IsUp || Time.Now > start + 50, 60);
        Assert.Equal((false, 3), (cooldown.IsUp, host.Services.Backend.Logins));
        Assert.True(Variables.Flag("noConnection").IsUp);

        host.Services.Backend.Online = true;
        host.WaitUntil(() => cooldown.IsUp, 45);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("2650467743999999999")]
    public void A_stored_time_that_is_none_means_never(string? text)
    {
        // Eight hours would outlast the wait, so the cooldown comes up only if the text was not
        // taken as a start.
        var cooldown = UnbiasedTimeCooldown.FromTimeString(text, cooldownHours: 8);
        host.WaitUntil(() => cooldown.IsUp);
        Assert.Equal("", cooldown.Start.Write().At);
    }

    [Theory]
    [InlineData(VideoOutcome.Watched, AdWatched.True)]
    [InlineData(VideoOutcome.ClosedEarly, AdWatched.False)]
    [InlineData(VideoOutcome.FailsToShow, AdWatched.False)]
    [InlineData(VideoOutcome.Unavailable, AdWatched.Error)]
    public void Every_video_request_is_answered_once(VideoOutcome outcome, AdWatched expected)
    {
        host.Services.Ads.Outcome = outcome;
        var answers = new List<AdWatched>();
        AdsManager.Instance.RunVideoAd(answers.Add, calledOnRound: true);
        host.Wait(1);
        Assert.Equal(outcome is VideoOutcome.FailsToShow or VideoOutcome.Unavailable, World.Find<NoAdsPopup>().Exists());
        // The popup exists only in the two cases without a video, hence the null check. Closing it
        // must not lead to a second answer.
        World.Find<NoAdsPopup>()?.OnCloseButton();

        Assert.Equal([expected], answers);
        Assert.Equal(expected == AdWatched.True, AdsManager.Instance.adWatchedInThisRound);
    }

    [Theory]
    [InlineData(false, AdWatched.True)]
    [InlineData(true, AdWatched.False)]
    public void Our_own_clip_holds_the_game_and_rewards_only_when_watched_to_the_end(bool closedEarly, AdWatched expected)
    {
        // Set before the restart, so that the services start with it.
        host.RealAds = new ClipAdService();
        host.Restart();
        var answers = new List<AdWatched>();
        AdsManager.Instance.RunVideoAd(answers.Add);
        host.Wait(4);
        // Game time stands at 0 after four seconds of waiting, so the clip holds the game and is
        // still running.
        Assert.Equal(0, Time.Now);
        Assert.Empty(answers);

        if (closedEarly) host.Player.Tap("Close");
        // Left alone, the clip ends within these two seconds, between 4 and 6 after its start.
        host.Wait(2);
        Assert.Equal([expected], answers);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_reminder_keeps_its_id_while_its_time_stands_and_a_restart_leaves_no_duplicate()
    {
        // Midnight plus 36 hours is noon tomorrow.
        var noon = Device.LocalNow.Date.AddHours(36);
        NotificationsManager.Instance.ResetDailyQuestNotification(noon);
        var version = host.Preferences.Version;
        NotificationsManager.Instance.ResetDailyQuestNotification(noon);
        // An unchanged version means the same time was not written a second time.
        Assert.Equal(version, host.Preferences.Version);

        host.Restart();
        NotificationsManager.Instance.ResetDailyQuestNotification(noon.AddDays(1));
        Assert.Equal(noon.AddDays(1), Assert.Single(host.Services.Notifications.Scheduled).Value.FireTime);
    }
}
