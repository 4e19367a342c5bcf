/*
 * Checks how tasks are handed out, carried through their steps, interrupted and pinned on screen.
 * Most tests stage a round, let DoTasks play the crewmate until a condition holds, and then
 * compare the active step, the items used and the pins in the world. Alone gives the player the
 * whole task list in a fixed order, while the test of the picking order leaves the choice to the
 * task manager. The tasks played here begin with a step of one item, followed by one or more steps
 * at target items. The pin test needs no round, only a canvas.
 */
using Gloomrun.Content;
using Gloomrun.Content.Levels;
using Gloomrun.Content.Round;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Tests.Round;

public class TaskTests
{
    [Theory]
    [InlineData("Cottage3")]
    [InlineData("Market1")]
    [InlineData("Mill1")]
    [InlineData("Wood1")]
    public void Every_task_of_a_level_can_be_done_and_only_what_waits_for_the_player_is_pinned(string level)
    {
        using var host = new HeadlessHost();
        var round = Alone(host, level);
        var tasks = round.Session.taskManager;

        for (var done = 0; done < tasks.tasks.Length; done++)
        {
            // Read anew on each pass, as finishing a task gives the player the next one.
            var task = round.Crewmate.ActiveTask!;
            // Pins are compared only after a frame has run since the step changed.
            host.Step();
            Assert.Equal([task.steps[0].items[0].SceneObject], Pinned());
            round.DoTasks(until: () => task.activeStep == task.steps[1]);
            host.Step();
            // The second step pins all its items at once, in the order of its list, and the first
            // step's pin must be gone.
            Assert.Equal(task.steps[1].items.Select(item => item.SceneObject), Pinned());

            round.DoTasks(until: () => task.HasFinished);
            Assert.False(round.Crewmate.transformer.IsTransformed);
            Assert.Equal(done + 1, tasks.TasksCompleted);
        }
    }

    // Run straight at what a chore is done on, as a player does: it stops the body, and is used all the same.
    [Theory]
    [InlineData("Market1", "parcel")]
    [InlineData("Market1", "lampPole")]
    [InlineData("Market1", "bucket")]
    [InlineData("Cottage3", "log")]
    [InlineData("Mill1", "grainSack")]
    [InlineData("Wood1", "acorn")]
    public void What_a_chore_is_done_on_is_solid_and_still_in_reach(string level, string kind)
    {
        using var host = new HeadlessHost();
        var round = Alone(host, level, first: task => task.SceneObject.Name == kind);
        var task = round.Crewmate.ActiveTask!;
        round.DoTasks(until: () => task.activeStep == task.steps[1]);
        var item = task.steps[1].items[0];
        // A copy of the position, so the walk and the distances below keep to the place where the
        // item stood at first.
        var target = item.SceneObject.Position;
        // Walks only to within 1.8 of the item; the last stretch is steered by hand below,
        // straight at its middle.
        round.Walk(() => target, until: () => Vector3.Distance(round.Body.Position, target) < 1.8f);

        var (closest, pushed) = (float.MaxValue, 0f);
        // The condition also steers and measures, each time it is asked. Time counts only once the
        // item was used, so the body goes on pushing for 1.5 seconds after that, and an item that
        // can't be reached fails at the 10 second limit.
        host.WaitUntil(() =>
        {
            host.Run.Input.HardwareStick = (target - round.Body.Position).XZ().Normalized();
            closest = Math.Min(closest, Vector3.Distance(round.Body.Position, target));
            if (item.WasUsed) pushed += host.FrameSeconds;
            return pushed > 1.5f;
        }, 10);
        // Nearer than 0.6 would mean that the body got into the item, farther than 1.3 that it was
        // held off too early.
        Assert.InRange(closest, 0.6f, 1.3f);
    }

    [Theory]
    [InlineData("Market1", 1)]
    [InlineData("Market1", 2)]
    [InlineData("Mill1", 3)]
    public void After_the_players_distant_pick_the_bots_and_then_the_player_take_the_farthest_tasks_left(string level, int seed)
    {
        using var host = new HeadlessHost(seed);
        var started = new List<Task>();
        var distance = new Dictionary<Task, float>();
        var round = new StagedRound(host, level, PlayerRole.Crewmate, builder =>
        {
            (builder.minTasksRequiredForPlayer, builder.session.crewmateModeTaskRequirement, builder.session.timeLimit) = (3, 99, 999);
            // Subscribed while the round is still being built, as the first tasks are started
            // before the constructor returns.
            builder.taskManager.TaskStarted += task =>
            {
                // Where everything stood at the player's pick; carried items move later.
                if (started.Count == 0)
                {
                    foreach (var each in builder.taskManager.tasks)
                        distance[each] = Vector3.Distance(task.Crewmate!.SceneObject.Position, each.StartPosition);
                }
                started.Add(task);
            };
        }).InPeace();
        var manager = round.Session.taskManager;
        // With fewer than two bots there would be no order among them to check.
        Assert.True(manager.aiCrewmates.Count >= 2);
        Assert.Equal(1 + manager.aiCrewmates.Count, started.Count);
        // The bots get their tasks in the order of the manager's list, straight after the player.
        Assert.Equal(manager.aiCrewmates, started[1..].Select(task => task.Crewmate!));

        // The player's own pick is among the three farthest; the bots' heads, then the player's next one, follow
        // farthest first from where the player stood.
        var first = started[0];
        Assert.Contains(first, manager.tasks.OrderByDescending(task => distance[task]).Take(3));
        round.DoTasks(until: () => first.HasFinished);
        Assert.Equal(manager.aiCrewmates.Count + 2, started.Count);
        // Something must still wait, or the Max below would have no distances to take and would
        // throw.
        Assert.True(manager.TasksInQueue > 0);
        // With two bots, four tasks have started: the player's, one for each bot and the player's
        // next. Leaving out the first gives three distances, and the farthest task not yet started
        // is added as a fourth. If these four fall, nobody was passed a nearer task while a
        // farther one waited. Distances are compared, not tasks, so ties do no harm.
        var handedOut = started[1..].Select(task => distance[task]).Append(manager.tasks.Except(started).Max(task => distance[task]));
        Assert.Equal(handedOut.OrderDescending(), handedOut);
    }

    [Fact]
    public void Work_cut_short_by_death_waits_again_and_is_finished_after_a_revival()
    {
        using var host = new HeadlessHost();
        // Puts a task of the WorkTask kind first, as the test needs work that can be cut short
        // while it is going on.
        var round = Alone(host, "Cottage3", first: task => TaskKit.Named(task.SceneObject.Name) is WorkTask);
        var task = round.Crewmate.ActiveTask!;
        round.DoTasks(until: () => task.steps[1].items.Any(item => item.WasUsed));
        // Single also checks that work has begun on just one item.
        var item = task.steps[1].items.Single(item => item.WasUsed);

        // Hidden from the session, whose round would end with the player.
        round.Session.taskManager.player = null;
        task.Crewmate!.Kill();
        // Relies on the task keeping its crewmate through the death; the player is put back from
        // there before any frame runs.
        round.Session.taskManager.player = task.Crewmate;
        host.Wait(1);
        Assert.False(item.WasUsed);
        Assert.Contains(item.SceneObject, Pinned());

        round.Crewmate.Revive();
        // No walk is asked for: the revived player must take up the work again from where it
        // stands, within a second.
        host.WaitUntil(() => item.WasUsed, atMostSeconds: 1);
        round.DoTasks(until: () => task.HasFinished);
    }

    [Fact]
    public void A_rush_chains_a_start_and_waves_that_appear_in_turn()
    {
        using var host = new HeadlessHost();
        var layout = Assets.Get<LevelDefinition>("Market1").Layout;
        var kind = TaskKit.Named("basket");
        var task = new Task();
        var round = new StagedRound(host, "Market1", PlayerRole.Crewmate, builder =>
        {
            (builder.session.timeLimit, builder.session.crewmateModeTaskRequirement, builder.taskManager.tasks) = (300, 1, [task]);
            // The same task is the target of the rush builder, a part of this object and the only
            // entry in the manager's list, so what the builder puts into it is what the player
            // gets.
            new SceneObject
            {
                task,
                new TaskRushTaskBuilder
                {
                    targetTask = task,
                    waveCount = 3,
                    startingPointsParent = Points(layout.Waypoints[..1]),
                    waveParents = [Points(layout.Waypoints[1..3]), Points(layout.Waypoints[3..6])],
                    setupOptions =
                    [
                        new()
                        {
                            startingItem = new(() => CarriedItem.Build(kind)), startingText = "Start",
                            pickedUpItem = new Template<TaskItem>(() => TargetItem.Build(kind)).Changed(item => item.Get<TaskItem>().hideBefore = true),
                            pickupText = "Gather",
                        },
                    ],
                },
            }.Spawn();
        }).InPeace();

        Assert.Equal(["Start", "Gather", "Gather", "Gather"], task.steps.Select(step => step.message));
        // Three waves share two parents, so they go round: wave one uses the first parent, wave
        // two the second and wave three the first again. The start is step 0, which makes these
        // steps 1 and 3.
        Assert.Equal(task.steps[1].items.Select(item => item.SceneObject.Position), task.steps[3].items.Select(item => item.SceneObject.Position));
        round.DoTasks(until: () => task.activeStep == task.steps[1]);
        // With hideBefore set, the items of later waves stay inactive until their step comes.
        Assert.Equal([true, false, false], task.steps[1..].Select(step => step.items[0].SceneObject.Active));
        round.DoTasks(until: () => task.HasFinished);
        Assert.True(round.Session.Result!.playerWon);

        // Makes a parent with one child for each spot, the shape in which the builder takes its
        // points.
        static SceneObject Points(Spot[] spots) => new() { spots.Select(spot => spot.ToObject("Point")) };
    }

    /// <summary>
    /// A target at 700 is followed exactly. At 2000 the pointer stops at 1060 and turns by -90
    /// degrees, while MoveOutside goes all the way with it. At -500 the capped pin stays at 50,
    /// half its own width of 100, and does not turn.
    /// </summary>
    [Theory]
    [InlineData(UIPinToWorldObject.OutOfScreenBehaviour.Pointer, UIPinToWorldObject.CapMode.Rectangle, 700, 700, 0)]
    [InlineData(UIPinToWorldObject.OutOfScreenBehaviour.Pointer, UIPinToWorldObject.CapMode.Rectangle, 2000, 1060, -90)]
    [InlineData(UIPinToWorldObject.OutOfScreenBehaviour.Cap, UIPinToWorldObject.CapMode.WidthCircle, -500, 50, 0)]
    [InlineData(UIPinToWorldObject.OutOfScreenBehaviour.MoveOutside, UIPinToWorldObject.CapMode.Rectangle, 2000, 2000, 0)]
    public void Pins_follow_their_target_as_far_as_they_may(
        UIPinToWorldObject.OutOfScreenBehaviour behaviour, UIPinToWorldObject.CapMode cap, float targetX, float pinX, float degrees)
    {
        using var host = new HeadlessHost();
        var target = Ui.Group("Target", 10, 10).AtLeft(targetX);
        var pin = new UIPinToWorldObject { target = target, outOfScreenBehaviour = behaviour, capMode = cap };
        Ui.Canvas("Pins").With(target, Ui.Group("Pin", 100, 40).With(pin)).Spawn();
        // The pin is placed by the frames that run, so its position means nothing before them.
        host.Step(3);

        Assert.Equal(pinX, pin.SceneObject.Position.X, 0.5f);
        Assert.Equal(degrees, pin.SceneObject.LocalRotation.ToEuler().Z, 0.5f);
    }

    /// <summary>
    /// Takes in all the pins in the world, so a pin too many fails a comparison just as a missing
    /// one does.
    /// </summary>
    private static SceneObject[] Pinned() => [.. World.FindAll<UIPinToWorldObject>().Select(pin => pin.target!)];

    /// <summary>All the tasks are the player's, with all the time in the world.</summary>
    private static StagedRound Alone(HeadlessHost host, string level, Func<Task, bool>? first = null) =>
        new StagedRound(host, level, PlayerRole.Crewmate, builder =>
        {
            (builder.minTasksRequiredForPlayer, builder.session.crewmateModeTaskRequirement, builder.session.timeLimit) = (99, 99, 999);
            // Keeps the order set on the next line, so that the task asked for is the one the
            // player starts with.
            builder.taskManager.lockTasksOrder = true;
            // True sorts before false and the sort is stable: if only C of A, B, C matches, the
            // order becomes C, A, B. Without a condition all are equal and the level's own order
            // stays.
            builder.taskManager.tasks = [.. builder.taskManager.tasks.OrderByDescending(first ?? (_ => true))];
        }).InPeace();
}
