/*
 * Checks the scripted tutorials from chosen saves: odd saved states, lost rounds, the movement
 * hint, locked input, replays and debug jumps. Start boots a host from a LaterSave, or with no
 * preferences given, and the Newcomer then plays on to a named step. From there a test acts
 * through host.Player or the stick and looks at the world. Setting Dawdles makes the newcomer lose
 * rounds, and clearing it lets the story go on.
 */
using Gloomrun.Content.Screens;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Tests.Tutorial;

public class ScriptTests
{
    /// <summary>
    /// Each row gives the stored state and level, then the state and level expected after booting.
    /// The level can be moved to fit the state: state 2 at level 1 becomes Outfits at level 2, and
    /// state 3 at level 3 becomes SecondPlay at level 2. State 0 at level 4 keeps its level and
    /// moves on to DailyReward.
    /// </summary>
    [Theory]
    [InlineData(99, 1, "MainMenu", 1)]
    [InlineData(-1, 2, "Outfits", 2)]
    [InlineData(1, 1, "FirstPlay", 1)]
    [InlineData(2, 1, "Outfits", 2)]
    [InlineData(3, 3, "SecondPlay", 2)]
    [InlineData(0, 4, "DailyReward", 4)]
    [InlineData(6, 4, "PartialyCompleted", 4)]
    [InlineData(7, 1, "FullyCompleted", 1)]
    public void A_save_that_is_out_of_step_leads_on_to_a_playable_round(int storedState, int storedLevel, string state, int level)
    {
        using var host = Start(new LaterSave { TutorialState = storedState, Level = storedLevel });
        Assert.Equal(state, $"{TutorialManager.Instance.CurrentState}");
        Assert.Equal(level, Level);

        new Newcomer(host).PlayUntil(() => Level > level);
        // Levels 1 and 2 are played in the scripted scene unless the tutorials are done: state 7
        // at level 1 gets an ordinary round.
        Assert.Equal(level <= 2 && storedState != 7, World.Find<TutorialGameplaySceneBuilder>() is not null);
    }

    [Fact]
    public void The_first_round_is_taken_up_again_where_it_was_lost()
    {
        using var host = Start();
        var newcomer = new Newcomer(host) { Dawdles = true };
        // Two losses in a row show that a retry can itself be lost and retried.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            newcomer.PlayTo("FirstPlay.Lose");
            host.Player.WaitToSee("Time's up! Drag");
            newcomer.PlayTo("FirstPlay.ObjectiveUIExplanation");
            Assert.Null(World.Find<RoleSelectionPopup>());
        }

        newcomer.Dawdles = false;
        newcomer.PlayTo("FirstPlay.GameMechanicExplanation");
        newcomer.Dawdles = true;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            newcomer.PlayTo("FirstPlay.Lose");
            host.Player.Tap("Continue");
            host.Player.WaitToSee("Keep out of their red cone");

            var session = World.Get<GameplaySession>();
            var start = session.PlayerCrewmate!.SceneObject.Position;
            // The stick is pushed for two seconds while the line is up. An unchanged position, a
            // full clock and no impostor show that the round is held until the line is closed.
            host.Run.Input.HardwareStick = Vector2.UnitY;
            host.Wait(2);
            Assert.Equal((start, session.timeLimit, 0), (session.PlayerCrewmate.SceneObject.Position, session.RemainingTime, session.Impostors.Length));
            newcomer.PlayUntil(() => session.Impostors.Length == 1);
            Assert.Equal(5, session.crewmates.Length);
        }

        newcomer.Dawdles = false;
        newcomer.PlayTo("Outfits.Greetings");
        Assert.Null(World.Find<InputTutorialPopup>());
    }

    [Fact]
    public void The_second_round_can_be_lost_again_and_again()
    {
        using var host = Start(new LaterSave { TutorialState = 3, Level = 2 });
        var newcomer = new Newcomer(host) { Dawdles = true };
        for (var attempt = 0; attempt < 2; attempt++)
        {
            newcomer.PlayTo("SecondPlay.Lose");
            host.Player.Tap("Continue");
            host.Player.WaitToSee("Just run up to them");

            // The retried round is ready before its HUD starts, and must still show the catches.
            var score = World.FindAll<TaskBar>().Single(bar => bar.mode == TaskBar.Mode.PlayerTeam);
            // Single also fails if a second PlayerTeam bar is found, besides the check that this
            // one shows the impostor's side.
            Assert.Equal((score.impostorBarImage, true, false),
                (score.barImage.Sprite, score.impostorText.SceneObject.Active, score.crewmateText.SceneObject.Active));
        }
        newcomer.Dawdles = false;
        newcomer.PlayTo("DailyReward.WaitingOpen");
        // Only the win moves the level from 2 to 3; the two losses before it leave it alone.
        Assert.Equal(3, Level);
        Assert.Null(World.Find<InputTutorialPopup>());
    }

    [Fact]
    public void The_movement_hint_goes_with_a_round_won_without_moving()
    {
        using var host = Start(new LaterSave { TutorialState = 3, Level = 2 });
        var newcomer = new Newcomer(host) { Dawdles = true };
        newcomer.PlayTo("SecondPlay.MovementExplanation");
        host.WaitUntil(() => World.Find<GameplaySession>() is { SessionActive: true });
        Assert.NotNull(World.Find<InputTutorialPopup>());

        // Wins the round without a drag or a key, the input that takes the hint away in the next
        // test, so the hint has to go with the round itself.
        new KillAllCrewmatesTrigger().Fire();
        newcomer.PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        host.Wait(4);
        Assert.Null(World.Find<InputTutorialPopup>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_movement_hint_stays_until_a_drag_or_a_key(bool byKey)
    {
        using var host = Start();
        new Newcomer(host).PlayTo("FirstPlay.MovementExplanation");
        // Five seconds without input show that the hint does not time out.
        host.Wait(5);
        Assert.True(host.Player.Sees("Drag to move") && host.Player.Sees("keys"));

        if (byKey) host.Run.Input.HardwareStick = -Vector2.UnitY;
        else host.Player.Drag(new Vector2(540, 300), new Vector2(0, -150));
        host.Wait(3.1f);
        Assert.Null(World.Find<InputTutorialPopup>());
    }

    [Fact]
    public void A_step_answers_to_nothing_but_what_it_points_at()
    {
        using var host = Start(new LaterSave { TutorialState = 2, Level = 2, Coins = 30 });
        var (newcomer, player) = (new Newcomer(host), host.Player);
        // The steps are listed in the order the script reaches them, as PlayTo plays forward from
        // one to the next.
        foreach (var (step, wanted) in new[] { ("Greetings", "Outfits"), ("SelectingOutfit", "100"), ("BuyingOutfit", "Buy") })
        {
            newcomer.PlayTo($"Outfits.{step}");
            player.Tap("Continue");
            var target = player.Find(wanted);
            // Escape, the wheel and a drag that starts on the target must neither advance the step
            // nor open up anything else; the target stays the one tappable object.
            player.PressEscape();
            player.Wheel(target.Point, -5);
            player.Drag(target.Point, new Vector2(0, 500));
            host.Wait(1);
            Assert.Equal($"Outfits.{step}", Newcomer.Step);
            Assert.Equal(target.Object, Assert.Single(player.Tappable).Object);
        }
        // The save held 30 coins and nothing is bought yet, so the balance has been filled up to
        // 100; adding a flat 100 would have made it 130.
        Assert.Equal(100, ProgressManager.Instance.coinWallet.Balance);
    }

    [Fact]
    public void A_replayed_bedroom_tutorial_gives_no_more_stars_and_asks_for_no_second_piece()
    {
        using var host = Start(new LaterSave { TutorialState = 6, Level = 9 });
        var newcomer = new Newcomer(host);
        newcomer.PlayTo("Bedroom.FurniturePurchased");
        // Quits after the purchase but before the tutorial is done, so it starts over with the
        // furniture already owned.
        host.Restart();
        host.Boot();
        newcomer.PlayTo("Bedroom.Greetings");
        // Stops at whichever step follows the greeting. Playing straight to TurnOnMusic would pass
        // over a second furniture choice unnoticed.
        newcomer.PlayUntil(() => Newcomer.Step != "Bedroom.Greetings");
        Assert.Equal("Bedroom.TurnOnMusic", Newcomer.Step);
        newcomer.PlayTo("FullyCompleted");
        host.Wait(3);
        Assert.Equal(0, ProgressManager.Instance.starsWallet.Balance);
    }

    [Fact]
    public void Graphs_that_are_due_together_take_turns()
    {
        // At level 7 both the daily quests and the powerups graph are due. The second must wait
        // for the first to end and then start on the return to Home.
        using var host = Start(new LaterSave { Level = 7, GraphTutorialsDone = false });
        var newcomer = new Newcomer(host);
        newcomer.PlayTo("Daily quests.3");
        newcomer.PlayTo("FullyCompleted");
        host.Player.Tap("Home");
        Assert.Equal("Powerups.0", Newcomer.Step);
    }

    [Fact]
    public void A_debug_jump_lets_go_of_the_step_it_interrupts()
    {
        using var host = Start();
        new Newcomer(host).PlayTo("MainMenu.StartFirstPlay");
        TutorialManager.Instance.OnTutorialDebugButton();
        host.Player.Tap("DailyReward");
        host.Player.Tap("OK");
        host.Player.Tap("Continue");
        host.Player.Find("Daily");
        // One tappable object means that the interrupted step no longer holds its own target.
        // After SkipAll, Settings, which lay outside that target, has to take a tap again.
        Assert.Single(host.Player.Tappable);

        TutorialManager.Instance.SkipAll();
        host.Player.Tap("Settings");
    }

    private static int Level => ProgressManager.Instance.mapProgress.CurrentLevelDisplayNumber;

    /// <summary>
    /// The caller owns the host and disposes of it. The frame length is set before Boot, so booting
    /// already runs at 30 frames a second.
    /// </summary>
    private static HeadlessHost Start(LaterSave? save = null)
    {
        var host = new HeadlessHost(preferences: save?.ToPreferences()) { FrameSeconds = 1 / 30f };
        host.Boot();
        return host;
    }
}
