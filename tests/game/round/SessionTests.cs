/*
 * Plays rounds in a headless host and checks what they leave behind: result, prizes, map progress,
 * difficulty tier, analytics events and held assets. A test creates a HeadlessHost, stages a level
 * with StagedRound, whose callback may change the builder, and then ends the round by tasks, kills
 * or the clock. ProgressManager.Instance is shared state, read once the host exists; the
 * preferences given to the host set where it starts. Sent reads the events back by name.
 */
using Gloomrun.Content;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;
using static Norvane.Duskhollow.Session.GameplaySession;

namespace Gloomrun.Tests.Round;

public class SessionTests
{
    [Fact]
    public void Finishing_the_tasks_wins_advances_the_map_and_pays_for_the_time_left()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate).InPeace();
        Assert.Single(round.Session.taskManager.aiCrewmates);

        round.DoTasks(until: () => round.Session.Result is not null);

        var result = round.Session.Result!;
        Assert.Equal((true, EndCondition.QuestsCompleted, 6), (result.playerWon, result.endCondition, result.levelDisplayNumber));
        // The cast drops the fraction, so 83.7 seconds left would pay 183 coins. The clock is read
        // after the end, so it must stand still once there is a result.
        Assert.Equal(100 + (int)round.Session.RemainingTime, result.coinPrize);
        Assert.Equal(7, ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber);
        Assert.Equal(1, Variables.Int("questCrewmateWins").Value);
        Assert.Equal(["True", "False", "regular_level", "NotNeeded", "Hard"], Sent(host, "progression_roundFinished"));
    }

    [Theory]
    [InlineData(PlayerRole.Crewmate, EndCondition.TimeUp, MatchOutcome.BadLoss, 35, "Declined", "ResultLoss_TimeOutCrewmate")]
    [InlineData(PlayerRole.Crewmate, EndCondition.CrewmatesCaught, MatchOutcome.BadLoss, 35, "Declined", "ResultLoss_CaughtByImpostor")]
    [InlineData(PlayerRole.Impostor, EndCondition.TimeUp, MatchOutcome.CloseLoss, 50, "Declined", "ResultLoss_TimeOutImpostor")]
    [InlineData(PlayerRole.Impostor, EndCondition.QuestsCompleted, MatchOutcome.BadLoss, 35, "ContinueNA", "ResultLoss_TasksCompleted")]
    [InlineData(PlayerRole.Impostor, EndCondition.CrewmatesCaught, MatchOutcome.Win, 75, "NotNeeded", "ResultWin")]
    public void Each_ending_gives_its_outcome_and_its_experience_once(
        PlayerRole role, EndCondition ending, MatchOutcome outcome, int xp, string usage, string report)
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var session = new StagedRound(host, "Market1", role, builder => builder.session.timeLimit = ending == EndCondition.TimeUp ? 1 : 200).Session;
        session.gracePeriodDurationVariable.Value = 200;

        // Catching everyone takes all the crewmates, running out of time all but the last, and
        // finished tasks none. One survivor keeps the round open until the clock ends it, which
        // for the impostor is a close loss worth 50 experience instead of 35.
        var victims = ending == EndCondition.CrewmatesCaught ? session.crewmates : ending == EndCondition.TimeUp ? session.crewmates[..^1] : [];
        // Revival is switched off for all the victims before the first one dies, as a kill may
        // already decide the round.
        foreach (var crewmate in victims) crewmate.isReviveEnabled = false;
        foreach (var crewmate in victims) crewmate.Kill();
        host.WaitUntil(() => session.Result is not null, atMostSeconds: 200);

        var won = outcome == MatchOutcome.Win;
        Assert.Equal((ending, outcome, xp), (session.Result!.endCondition, session.matchOutcomeVariable.Value, session.Result.xpPrize));
        Assert.Equal([usage, "Hard"], Sent(host, report));
        Assert.Equal(won ? 7 : 6, ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber);
        // Both bounds count, so a loss pays 50 to 74 coins.
        if (!won) Assert.InRange(session.Result.coinPrize, 50, 74);
    }

    [Fact]
    public void The_last_chance_revives_and_adds_time_but_only_once()
    {
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate, builder => builder.session.timeLimit = 2).InPeace();

        host.Player.Tap("Try Again");
        host.WaitUntil(() => round.Session.SessionActive);
        Assert.True(round.Crewmate.IsAlive);
        Assert.Equal(30, round.Session.RemainingTime, 0.2f);

        // The first loss was by the clock, this one is by a kill, so the event looked up next can
        // only come from the second ending. No frame is run in between: the kill itself has to
        // send it, without offering another chance.
        round.Crewmate.Kill();
        Assert.Equal(["Used", "Hard"], Sent(host, "ResultLoss_CaughtByImpostor"));
    }

    [Fact]
    public void Every_level_can_be_filled_and_begun_in_each_role_it_allows()
    {
        using var host = new HeadlessHost();
        foreach (var level in Assets.All<LevelDefinition>())
        {
            // A task rush is staged for the crewmate alone; other modes are tried in both roles.
            foreach (var role in level.gameMode == GameMode.TaskRush ? [PlayerRole.Crewmate] : new[] { PlayerRole.Crewmate, PlayerRole.Impostor })
            {
                var session = new StagedRound(host, level.Name, role).Session;
                host.Wait(1);
                Assert.Equal((level.crewmateCount, level.impostorCount), (session.crewmates.Length, session.Impostors.Length));
            }
        }
    }

    [Fact]
    public void Losses_ease_the_next_level_and_a_run_of_wins_brings_the_hardest_back()
    {
        using var host = new HeadlessHost();
        var difficulty = ProgressManager.Instance.dynamicDifficultyProgress;
        // Feeds one result per letter, W for a win and anything else for a loss, and lists the
        // tier after each. Join runs through the lazy query once, so each result is counted once
        // and in order.
        string After(string results) => string.Join(' ', results.Select(result =>
        {
            difficulty.OnResult(result == 'W');
            return difficulty.CurrentTier.name;
        }));

        // The win after the first loss breaks the run, so the third result still leaves Hard. The
        // second loss in a row gives Medium, the third Easy, and a fourth stays there.
        Assert.Equal("Hard Hard Hard Medium Easy Easy", After("LWLLLL"));
        var session = new StagedRound(host, "Market1", PlayerRole.Crewmate).Session;
        Assert.Equal(Assets.Get<LevelDefinition>("Market1").timeLimit + difficulty.CurrentTier.timeModifier, session.timeLimit);
        Assert.Equal(2, session.taskManager.aiCrewmates.Count);
        // One win changes nothing, and the second goes from Easy straight to Hard, past Medium.
        Assert.Equal("Easy Hard", After("WW"));
    }

    [Fact]
    public void A_crowd_larger_than_the_catalogue_shares_characters_and_lets_go_of_their_models()
    {
        using var host = new HeadlessHost();
        var session = new StagedRound(host, "Market1", PlayerRole.Crewmate, builder => builder.impostorCount = 7).Session;

        var bots = session.crewmates.Where(crewmate => !crewmate.IsPlayer).Concat<IPlayableCharacter>(session.Impostors);
        // Made into an array here because the query is lazy and would otherwise look at the bots
        // again at each use.
        var worn = bots.Select(bot => bot.visuals.GetOutfitSetup().characterAsset!).ToArray();
        Assert.All(worn, character => Assert.Equal(CustomizationItemRarity.Epic, character.rarity));
        // The first seven bots must all differ; those after them may repeat a character.
        Assert.Equal(7, worn[..7].Distinct().Count());

        // Ended ahead of the host, so that handles still held by shared characters show up in the
        // count.
        host.Run.Dispose();
        Assert.Equal(0, host.Run.Assets.HeldHandles);
    }

    /// <summary>
    /// Fails unless exactly one event has the name, which is how the tests prove that a report is
    /// sent once. The values come back without their keys, so their order matters to the callers.
    /// </summary>
    private static object[] Sent(HeadlessHost host, string name) =>
        [.. Assert.Single(host.Services.Analytics.Events, sent => sent.Name == name).Parameters.Values];
}
