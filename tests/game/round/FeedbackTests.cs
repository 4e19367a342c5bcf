/*
 * Checks what the player is told by screen and by vibration: the countdown near the end of the
 * time, and the buzz on being caught. The rounds are staged in peace so that only the test's own
 * Kill ends them, and each test starts a host of its own.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Round;

public class FeedbackTests
{
    [Fact]
    public void The_countdown_goes_with_the_round_and_comes_back_in_the_extra_time()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        // Only slightly above the 15.5 seconds waited for below, so the popup can be seen missing
        // first and then arrives soon.
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate, builder => builder.session.timeLimit = 17).InPeace();
        Assert.Null(World.Find<CountdownPopup>());

        // The first pass is caught and accepts the last chance. The second shows that the
        // countdown returns in the extra time, and it stops after the catch.
        foreach (var attempt in new[] { "first", "last" })
        {
            host.WaitUntil(() => round.Session.RemainingTime < 15.5f);
            var countdown = Assert.Single(World.FindAll<CountdownPopup>());
            Assert.Equal(("Hurry Up!!", true), (countdown.text.Value, Variables.Bool("timeLow").Value));
            host.Wait(1);
            // About 14.5 seconds are left by now, so the text shows the seconds rounded up.
            Assert.Equal("15", countdown.text.Value);

            round.Crewmate.Kill();
            host.Step(3);
            Assert.Null(World.Find<CountdownPopup>());
            if (attempt == "last") break;

            host.Player.Tap("Accept");
            host.WaitUntil(() => round.Session.SessionActive);
            host.Step(2);
            // The extra time lifts the clock out of the low range, so the next pass has to wait
            // for it to fall again.
            Assert.False(Variables.Bool("timeLow").Value);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Being_caught_vibrates_only_while_the_setting_is_on(bool setting)
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        PersistenceManager.Instance.Store("vibrationActive", (setting, 0));
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate).InPeace();
        host.Step(3);
        // Drops whatever vibrated while the round began, so that the list holds only the effect of
        // the catch.
        host.Device.Vibrations.Clear();

        round.Crewmate.Kill();

        // One entry of 400 with the setting on and an empty list with it off, so a second buzz
        // would fail as well.
        Assert.Equal(setting ? [400] : [], host.Device.Vibrations);
    }
}
