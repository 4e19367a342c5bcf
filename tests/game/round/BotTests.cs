/*
 * Checks how the computer's characters behave: a crew left to its tasks, a chased crewmate, and an
 * impostor that hunts and sees. Most tests stage a round on a named level and then wait or walk
 * the player until a condition holds, while the hiding place test spawns a bare map of its own.
 * Bots are watched through session state, events and positions, as none of them is steered by the
 * tests.
 */
using Gloomrun.Content;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Impostor.AI;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Tests.Round;

public sealed class BotTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own host and Dispose
    /// ends it.
    /// </summary>
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Market2")]
    [InlineData("Mill3")]
    [InlineData("Wood4")]
    public void Left_alone_the_crew_works_up_to_the_last_task_and_keeps_that_for_the_end(string level)
    {
        // One bot alone: beside a second, one may be midway through its own task as the other closes its, and the rule
        // lets that one finish, so the last task would fall early by timing alone.
        var session = new StagedRound(host, level, PlayerRole.Impostor, builder => (builder.crewmateCount, builder.session.timeLimit) = (1, 200))
            .InPeace().Session;

        host.WaitUntil(() => session.TasksToComplete == 1, atMostSeconds: 90);
        // At most 90 + 30 = 120 of the 200 seconds have passed, so the clock cannot have ended the
        // round. If it is still active, the last task was left undone for these 30 seconds.
        host.Wait(30);

        Assert.True(session.SessionActive);
    }

    [Fact]
    public void A_frightened_bot_runs_no_faster_than_its_legs_and_is_caught_by_keeping_at_it()
    {
        var round = new StagedRound(host, "Market1", PlayerRole.Impostor, builder => builder.crewmateCount = 1);
        var prey = round.Session.crewmates[0];
        var isScared = false;
        round.Session.Impostors[0].scaredCrewmateEvent += () => isScared = true;
        var fastest = 0f;

        // Walks at the prey until it takes fright, so that only its speed in flight is measured in
        // the second walk.
        round.Walk(() => prey.SceneObject.Position, until: () => isScared);
        round.Walk(() => prey.SceneObject.Position, until: () =>
        {
            fastest = Math.Max(fastest, prey.movement.Velocity.Length());
            return !prey.IsAlive;
        }, atMostSeconds: 30);

        Assert.True(round.Session.Result!.playerWon);
        var legs = Variables.Float("opponentCrewmateSpeed").Value * Assets.Get<LevelDefinition>("Market1").preyPace;
        // The lower bound shows that the prey did run, as a bot standing still would pass an upper
        // bound alone. The 0.01 allows for rounding.
        Assert.InRange(fastest, legs * 0.5f, legs + 0.01f);
    }

    [Fact]
    public void A_hiding_place_lies_away_from_the_impostor_and_within_reach()
    {
        // The waypoints lie at z = -14, 1, 14 and 40, and the ground reaches from -18 to 18, so
        // the last one is out of reach.
        var waypoints = new SceneObject { new[] { -14f, 1, 14, 40 }.Select(z => new SceneObject { LocalPosition = new(0, 0, z) }) };
        var map = new AIMapData { crewmateWaypointsParent = waypoints };
        new SceneObject { map, waypoints, new WalkableArea([new Rect(-5, -18, 10, 36)], []) }.Spawn();

        // With the impostor at -0.5, the point at 14 is 14.5 away and the one at -14 only 13.5.
        // With it at 2 the distances are 12 and 16, and the choice turns round.
        Assert.Same(waypoints.Children[2], map.GetHideWaypoint(default, new(0, 0, -0.5f)).Waypoint);
        Assert.Same(waypoints.Children[0], map.GetHideWaypoint(default, new(0, 0, 2)).Waypoint);
    }

    [Fact]
    public void The_impostor_spares_the_player_until_told_otherwise_and_then_hunts_it_down()
    {
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate);
        var brain = World.Get<ImpostorAIBrain>();
        Assert.False(brain.CheckValidTarget(round.Crewmate));

        // The refusal is checked before this switch, so the catch that follows can be put down to
        // it.
        brain.SetIgnorePlayerTillCatch(false);
        brain.SceneObject.Add(new LockToPlayer());
        host.WaitUntil(() => !round.Crewmate.IsAlive, atMostSeconds: 20);

        Assert.True(Variables.Flag("playerSeen").IsUp);
    }

    [Fact]
    public void A_sighting_that_is_announced_again_still_ends_with_one_leave()
    {
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate);
        var sight = World.Get<ImpostorAIBrain>().LineOfSight;
        // Sightings less leavings. If the repeated announcement came without a leave in between,
        // this would stand at 2 and be left at 1 after the removal.
        var watchers = 0;
        round.Crewmate.triggers.SeenByImpostor += () => watchers++;
        round.Crewmate.triggers.LeftImpostorVision += () => watchers--;

        sight.AddGlobal(round.Crewmate);
        sight.RetriggerEntrances();
        Assert.Equal(1, watchers);
        sight.RemoveGlobal(round.Crewmate);
        Assert.Equal(0, watchers);
    }
}
