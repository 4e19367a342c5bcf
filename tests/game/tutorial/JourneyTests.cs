/*
 * Plays the whole game from an empty save and records each tutorial step on the way. The nested
 * classes inherit Play and the host: Uncut checks levels, flags and analytics, while Quit and
 * Killed break the session off at each new step and boot again. Play stops at a step not seen
 * before, records it and only then calls back.
 */
using Gloomrun.Content;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Tests.Tutorial;

/// <summary>From an empty save through every tutorial, by input alone.</summary>
public abstract class JourneyTests : IDisposable
{
    protected readonly HeadlessHost host = new() { FrameSeconds = 1 / 30f };

    /// <summary>
    /// Both the scripted tutorials and the graphs must be done. With no manager the comparison is
    /// null == false, which is false, so a missing manager never counts as the end.
    /// </summary>
    private static bool IsThrough => Newcomer.Step == "FullyCompleted" && TutorialSystemManager.Existing?.AvailableTutorials.Any() == false;

    public void Dispose() => host.Dispose();

    /// <summary>Plays to the end, and tells of each step the first time it is reached.</summary>
    protected List<string> Play(Action? atNewStep = null)
    {
        var (newcomer, steps) = (new Newcomer(host), new List<string>());
        host.Boot();
        while (!IsThrough)
        {
            newcomer.PlayUntil(() =>
            {
                // A scripted tutorial and a graph may not be active at once. The time limit below
                // turns a playthrough that gets stuck into a failure.
                Assert.False(TutorialManager.Existing is { IsTutorialActive: true } && TutorialSystemManager.Existing?.ActiveTutorial is not null);
                Assert.InRange(host.SecondsPlayed, 0, 6000);
                return IsThrough || !steps.Contains(Newcomer.Step);
            });
            // Recorded before the callback, so a step that comes up again after a cut is not cut a
            // second time and the loop moves on. The last entry can repeat an earlier one, as
            // IsThrough also ends the wait.
            steps.Add(Newcomer.Step);
            atNewStep?.Invoke();
        }
        return steps;
    }

    protected void PlayCutAtEveryStep(Action cut)
    {
        var steps = Play(() =>
        {
            if (IsThrough) return;
            cut();
            host.Boot();
        });
        // These steps must be among those reached; others may differ, since a cut can change the
        // path.
        Assert.Superset(new HashSet<string> { "FirstPlay.GameMechanicExplanation", "Outfits.OutfitBought", "SecondPlay.Completed", "DailyReward.Collect",
            "Daily quests.3", "Powerups.6", "Impostor powerups.1", "Bedroom.ChoosingFurniture", "Bedroom.TurnOnMusic" }, steps.ToHashSet());
    }

    // A class each, so that they run side by side.
    public sealed class Uncut : JourneyTests
    {
        [Fact]
        public void A_new_player_meets_each_tutorial_at_its_level()
        {
            var levels = new Dictionary<string, int>();
            // TryAdd keeps the level of the first step only; "Daily quests.3" counts under "Daily
            // quests".
            Play(() => levels.TryAdd(Newcomer.Step.Split('.')[0], ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber));

            string[] tutorials = ["MainMenu", "FirstPlay", "Outfits", "SecondPlay", "DailyReward", "Daily quests", "Powerups", "Bedroom"];
            Assert.Equal([1, 1, 2, 2, 3, 5, 7, 9], tutorials.Select(tutorial => levels[tutorial]));
            Assert.InRange(levels["Impostor powerups"], 7, 99);
            Assert.All(["questsUnlocked", "powerupsEnabled", "bedroomUnlocked"], flag => Assert.Equal(1, Variables.Flag(flag).Value));
            Assert.All(["tutorialActive", "menuTutorialDue", "backKeyLocked"], flag => Assert.Equal(0, Variables.Flag(flag).Value));

            string[] milestones =
                ["appBootAttempt", "01_win", "01_resultsClaim", "01_outfitBought", "02_playButton", "02_claimGift", "03_giftClaimed", "04_done"];
            var reported = host.Services.Analytics.Events.Where(sent => sent.Name == AnalyticsNames.TutorialStep)
                .Select(sent => sent.Parameters[AnalyticsNames.paramTutorialStep]).OfType<string>();
            // Comparing the filtered sequence checks order and repeats too: a milestone reported
            // twice fails.
            Assert.Equal(milestones, reported.Where(milestones.Contains));
        }
    }

    public sealed class Quit : JourneyTests
    {
        [Fact]
        public void It_can_be_played_on_after_quitting_at_any_step() => PlayCutAtEveryStep(host.Restart);
    }

    public sealed class Killed : JourneyTests
    {
        [Fact]
        public void It_can_be_played_on_after_a_kill_at_any_step() => PlayCutAtEveryStep(host.Kill);
    }
}
