/*
 * Drives the debug panel through a headless host, tapping its controls as a player would and
 * reading the game's state to see what each tap did. The host starts from a save at level 8, and
 * xUnit builds the class anew for each test, so no test sees what another changed. OpenPanel marks
 * the device as debug, boots and opens the panel over a chosen tab; the first test boots without
 * that mark and expects no panel.
 */
using Norvane.Common.Security;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Content;

public sealed class DebugPanelTests : IDisposable
{
    /// <summary>
    /// The level is a starting point for the skips below: from 8, "Skip level" must show 9, and
    /// "Skip map" must then show 11.
    /// </summary>
    private readonly HeadlessHost host = new(preferences: new LaterSave { Level = 8 }.ToPreferences());

    public void Dispose() => host.Dispose();

    [Fact]
    public void Without_the_switch_there_is_no_panel()
    {
        host.Boot();
        // Looks for the menu's button first, so that the panel is sought once the menu is there;
        // inactive objects count too, so a hidden panel also fails.
        host.Player.Find("Play");
        Assert.DoesNotContain(World.FindAll<SceneObject>(includeInactive: true), thing => thing.Name == "Debug tools");
    }

    [Fact]
    public void Each_control_does_what_it_says()
    {
        OpenPanel(overTab: "Quests");
        var progress = ProgressManager.Instance;
        (string Control, Func<bool> Shows)[] controls =
        [
            ("Set the time", () => UnbiasedTime.Instance.IsDebugTimeActive),
            ("Day", () => UnbiasedTime.Instance.UTCNow.Day == 16),
            ("Set the time", () => !UnbiasedTime.Instance.IsDebugTimeActive),
            ("15 s cooldowns", () => UnbiasedTimeCooldown.DebugCooldownOverride == 15),
            ("Real cooldowns", () => UnbiasedTimeCooldown.DebugCooldownOverride is null),
            ("Finish a quest", () => progress.questsProgess.HasCompleteQuest),
            ("New quests", () => !progress.questsProgess.HasCompleteQuest),
            ("Count a loss", () => host.Player.Sees("Hard")),
            ("Count a loss", () => host.Player.Sees("Medium")),
            ("Skip level", () => progress.mapProgress.CurrentLevelDisplayNumber == 9),
            ("Skip map", () => progress.mapProgress.CurrentLevelDisplayNumber == 11),
            ("God mode", () => CustomizationManager.Instance.GodModeOn),
            ("Show clicks", () => World.Find<ClickDebugPopup>() is not null),
            ("Show clicks", () => World.Find<ClickDebugPopup>() is null),
            ("Pause", () => Time.Scale == 0),
            ("Pause", () => Time.Scale == 1),
            ("Spin prizes", () => World.Get<RouletteTester>().SceneObject.Get<PrizeRouletteStrip>().IndexOnTip == 1),
            ("Test exception", () => host.Services.CrashReports.Caught.Count == 1),
            ("Crash", () => host.Device.Crashed),
            ("Jump tutorial", () => host.Player.Sees("[SAVED]")),
        ];
        // The rows run in order on one running game, so each builds on those before it: "Day"
        // needs the debug time that the first tap turned on, and a control listed twice is a
        // switch or a step further. Waiting for each effect before the next tap keeps a slow one
        // from being credited to a later control.
        foreach (var (control, shows) in controls)
        {
            host.Player.Tap(control);
            host.WaitUntil(shows, atMostSeconds: 10, what: control);
        }
    }

    [Fact]
    public void The_panel_shows_the_tier_that_rounds_have_left()
    {
        OpenPanel(overTab: "Home");
        // The losses are recorded with the panel closed and not through its own button, so on
        // opening again it has to show what the rounds left behind.
        host.Player.Tap("Done");
        var difficulty = ProgressManager.Instance.dynamicDifficultyProgress;
        difficulty.OnResult(playerWon: false);
        difficulty.OnResult(playerWon: false);
        host.Player.Tap("Debug");
        host.WaitUntil(() => host.Player.Sees("Active Difficulty: Medium") && host.Player.Sees("Streak: 2 losses"), atMostSeconds: 2,
            what: "the tier after two lost rounds");
    }

    [Fact]
    public void An_erased_save_stays_erased()
    {
        OpenPanel(overTab: "Home");
        host.Player.Tap("Erase and quit");
        // Gives anything still running after the tap five seconds in which it could write the save
        // back.
        host.Wait(5);
        Assert.True(host.Run.QuitRequested);
        host.Restart();
        Assert.Empty(host.Preferences.Entries);
    }

    private void OpenPanel(string overTab)
    {
        // Has to come before Boot: a boot without it leaves no panel to open.
        host.Device.IsDebug = true;
        host.Boot();
        host.Player.Tap(overTab);
        host.Player.Tap("Debug");
    }
}
