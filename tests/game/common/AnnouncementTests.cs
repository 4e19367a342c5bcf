/*
 * Checks which announcements fire at a trigger, with notices that write their id to a list instead
 * of showing anything. Host builds a game whose content holds the notices and a config pointing at
 * their folder, and Trigger fires the manager a number of times. The list belongs to the test, so
 * it goes on growing across restarts of the host.
 */
using Norvane.Common.Security;

namespace Gloomrun.Tests.Common;

public class AnnouncementTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void One_solo_notice_fires_at_a_trigger_and_each_only_once_across_restarts()
    {
        var told = new FlagVariable();
        using var host = Host(
            new Notice(heard) { id = "second", priority = 2 },
            new Notice(heard) { id = "first", priority = 1, postFiredFlag = told },
            new Notice(heard) { id = "beside", priority = 3, solo = false });
        // The lower priority number goes first, whatever the order of adding. The second trigger
        // adds nothing: "second" is solo too and has to wait for another session.
        Trigger(times: 2);
        Assert.Equal(["first", "beside"], heard);

        host.Restart();
        Trigger(times: 2);
        Assert.Equal(["first", "beside", "second"], heard);
        Assert.True(told.IsUp);
    }

    [Fact]
    public void A_repeating_notice_follows_its_pattern_until_its_window_closes()
    {
        using var host = Host(
            new Notice(heard) { id = "sale", retriggerInSession = true, repeat = true, repeatTable = [true, false, false], totalHoursDuration = 24 });
        // The pattern of one true and two false fires at triggers 1, 4 and 7, hence three.
        Trigger(times: 7);
        Assert.Equal(3, heard.Count);

        host.Clock.Now += TimeSpan.FromHours(25);
        // After the jump the trusted time has to be valid again before the window can be judged.
        host.WaitUntil(() => UnbiasedTime.Instance.IsTimeValid());
        Trigger(times: 3);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_window_opened_by_a_clock_a_year_ahead_closes_a_day_after_the_clock_is_right_again()
    {
        using var host = Host(new Notice(heard) { id = "sale", retriggerInSession = true, repeat = true, repeatTable = [true], totalHoursDuration = 24 });
        var right = host.Clock.Now;
        void TriggerAt(DateTimeOffset when)
        {
            host.Restart();
            host.Clock.Now = when;
            host.WaitUntil(() => UnbiasedTime.Instance.IsTimeValid());
            Trigger(times: 1);
        }

        TriggerAt(right + TimeSpan.FromDays(365));
        // Back at the right time the notice fires again, and its 24 hours count from here, not
        // from the year ahead; 25 hours later it is silent.
        TriggerAt(right);
        Assert.Equal(2, heard.Count);
        TriggerAt(right + TimeSpan.FromHours(25));
        Assert.Equal(2, heard.Count);
    }

    private static HeadlessHost Host(params Notice[] notices) => new(extraContent: library =>
    {
        library.Add(new AnnouncementConfigs { Name = "Test", settingsPriority = 1, announcementsPath = Notice.TestFolder });
        library.Add(notices);
    });

    private static void Trigger(int times)
    {
        for (var i = 0; i < times; i++) AnnouncementManager.Instance.FireAnnouncementTrigger();
    }

    private sealed class Notice : AnnouncementAsset
    {
        public const string TestFolder = "Test notices";

        private readonly List<string> heard;

        /// <summary>
        /// The name is a new Guid, so notices with the same id in different tests don't share a
        /// name.
        /// </summary>
        public Notice(List<string> heard) => (this.heard, Folder, Name) = (heard, TestFolder, Guid.NewGuid().ToString());

        public override void OnAnnounce() => heard.Add(id);
    }
}
