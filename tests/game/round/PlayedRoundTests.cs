/*
 * Plays whole rounds with an automatic player and checks how they end, what the last chance gives
 * and what the camera shows. A round is staged on a level, CarefulPlayer plays it to a condition
 * or to its end, and the session's Result is then read. One host serves all the rounds of a test
 * case, so a test that plays several must go back to the menu before staging the next.
 */
using Gloomrun.Content.Levels;
using Gloomrun.Content.Round;
using Norvane.Duskhollow.Session;
using static Norvane.Duskhollow.Session.GameplaySession;

namespace Gloomrun.Tests.Round;

/// <summary>Whole rounds, played by the stick and by taps with nothing arranged but the role.</summary>
public sealed class PlayedRoundTests : IDisposable
{
    /// <summary>
    /// Steps of a thirtieth of a second set how finely these long rounds are simulated.
    /// </summary>
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences()) { FrameSeconds = 1 / 30f };

    public void Dispose() => host.Dispose();

    /// <param name="givesUpAt">The player lets go of the stick when only so many crewmates are left.</param>
    [Theory]
    [InlineData("Market1", PlayerRole.Crewmate, 0, EndCondition.QuestsCompleted, "Tasks Complete")]
    [InlineData("TaskRush1", PlayerRole.Crewmate, 0, EndCondition.QuestsCompleted, "Tasks Complete")]
    [InlineData("Market1", PlayerRole.Crewmate, 9, EndCondition.CrewmatesCaught, "You got caught")]
    [InlineData("Market1", PlayerRole.Impostor, 0, EndCondition.CrewmatesCaught, "Caught Them All!")]
    [InlineData("Market1", PlayerRole.Impostor, 9, EndCondition.QuestsCompleted, "Tasks Complete…")]
    [InlineData("Market2", PlayerRole.Impostor, 1, EndCondition.TimeUp, "Out of Time")]
    public void Playing_leads_to_each_ending(string level, PlayerRole role, int givesUpAt, EndCondition ending, string message)
    {
        // No way of playing is sure of its ending, so it has a few rounds to get there.
        Assert.Contains(ending, Enumerable.Range(0, 8).Select(_ => PlayRound()));
        // The rounds are played lazily, one for each element the search asks for. It stops at the
        // first with the wanted ending, so that round's message is the one on the screen.
        host.Player.WaitToSee(message);

        EndCondition PlayRound()
        {
            if (World.Find<GameplaySession>() is not null) AfterRound.ReturnToMenu(host);
            var session = new StagedRound(host, level, role).Session;
            var player = new CarefulPlayer(host);
            // With 0 the player goes on until nobody is left or the round ends. With 9 it gives up
            // at once in any round of nine crewmates or fewer.
            player.PlayUntil(() => session.crewmates.Count(crewmate => crewmate.IsAlive) <= givesUpAt);
            // Standing still and playing on lets the others decide the round: the impostor, the
            // crew or the clock.
            player.StandsStill = true;
            player.Play();
            return session.Result!.endCondition;
        }
    }

    // What a chore is done on stands solid, so the way to it ends at its edge, and the player has to run on into it.
    [Fact]
    public void A_careful_crewmate_left_in_peace_gets_its_chores_done_on_every_level()
    {
        string[] scripted = ["Cottage1", "Cottage2"];
        var levels = Assets.All<LevelDefinition>().Select(level => level.Name).Except(scripted).Order().ToArray();
        // Gathers the levels that fail instead of stopping at the first, so the assertion names
        // them all.
        var unfinished = levels.Where(level =>
        {
            if (World.Find<GameplaySession>() is not null) AfterRound.ReturnToMenu(host);
            var session = new StagedRound(host, level, PlayerRole.Crewmate).InPeace().Session;
            new CarefulPlayer(host).Play();
            return session.Result!.endCondition != EndCondition.QuestsCompleted;
        }).ToArray();
        Assert.Empty(unfinished);
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("No thanks", false)]
    public void Running_into_the_impostor_brings_the_last_chance(string answer, bool playsOn)
    {
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate);
        round.Walk(() => round.Session.Impostors[0].SceneObject.Position, until: () => !round.Crewmate.IsAlive);
        // Read after the catch and before the answer, as accepting changes the clock.
        var timeLeft = round.Session.RemainingTime;

        host.Player.Tap(answer);
        // Accepting makes the session active again and declining brings a result, so either one
        // ends the wait.
        host.WaitUntil(() => round.Session.SessionActive || round.Session.Result is not null);

        Assert.Equal((playsOn, playsOn), (round.Session.SessionActive, round.Crewmate.IsAlive));
        // Accepting adds 30 seconds: caught with 80 left, the player goes on with 110. Half a
        // second is allowed for the time that runs meanwhile.
        Assert.Equal(timeLeft + (playsOn ? 30 : 0), round.Session.RemainingTime, 0.5f);
    }

    [Fact]
    public void Standing_still_in_the_observatory_outlasts_the_clock_and_the_one_last_chance()
    {
        var session = new StagedRound(host, "SpaceStealth1", PlayerRole.Crewmate).Session;

        new CarefulPlayer(host) { StandsStill = true, TakesLastChance = true }.Play();

        Assert.Equal(EndCondition.TimeUp, session.Result!.endCondition);
        // The level's time plus a single bonus. A second last chance would overrun this by far
        // more than the 0.2 seconds allowed.
        var clock = Assets.Get<LevelDefinition>("SpaceStealth1").timeLimit + session.lastChanceTimeBonus;
        Assert.Equal(clock, session.Timer.ElapsedSeconds, 0.2f);
    }

    [Fact]
    public void The_player_stays_in_view_and_is_pointed_to_the_living_prey_that_are_not()
    {
        var round = new StagedRound(host, "Mill4", PlayerRole.Impostor);
        var player = new CarefulPlayer(host);
        // Three stages of the hunt, so that caught prey as well as living prey are among those
        // checked.
        foreach (var left in (int[])[5, 4, 3])
        {
            player.PlayUntil(() => round.Session.crewmates.Count(prey => prey.IsAlive) <= left);
            host.Wait(0.3f);

            var pointedTo = World.FindAll<CharacterPointer>().Select(pointer => pointer.PointsAt).ToArray();
            Assert.True(RoundCamera.IsInView(round.Body.Position));
            // Only prey out of view are compared, and in both directions: a living one must have a
            // pointer and a caught one must not.
            Assert.All(round.Session.crewmates.Where(prey => !RoundCamera.IsInView(prey.SceneObject.Position)),
                prey => Assert.Equal(prey.IsAlive, pointedTo.Contains(prey.SceneObject)));
        }
    }
}
