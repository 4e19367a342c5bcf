using Gloomrun.Content;
using Gloomrun.Content.Round;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;
using Norvane.Duskhollow.Tutorial;
using static Norvane.Duskhollow.Session.GameplaySession;

namespace Gloomrun.Tests.Tutorial;

/// <summary>What the scripted rounds' lines speak of is on the screen while they are read, wherever the player starts.</summary>
public class LineTests
{
    // A line, the round that says it, and what the screen shows while it is up if the line is true.
    private static readonly (string Line, int Round, Func<TutorialPopup, bool> IsTrue)[] Lines =
    [
        ("Just two little chores", 1, _ => Round is { TaskRequirement: 2 }),
        ("See the golden arrow?", 1, ArrowInSight),
        ("Poof!", 1, _ => Round?.PlayerCrewmate?.transformer.IsTransformed == true),
        ("hop to the next arrow", 1, ArrowInSight),

        // Foretold to one who has played alone so far; a retry brings the horns at once.
        ("will grow horns", 1, _ => !World.FindAll<ImpostorCharacter>().Any() && Round?.PlayerCrewmate?.transformer.IsTransformed == true),
        ("red cone", 1, _ => Round is { SessionActive: true, PlayerCrewmate.IsAlive: true }),
        ("Time's up!", 1, _ => Round is { RemainingTime: <= 0 }),
        ("dodge the horns", 1, _ => Round is { Impostors.Length: > 0 }),
        ("Look at those horns", 2, _ => Round is { Impostors: [{ IsPlayer: true }], PlayerCrewmate: null }),
        ("Catch all four friends", 2, _ => Round?.crewmates.Length == 4),
        ("Just run up to them", 2, _ => Round is { Impostors: [{ IsPlayer: true } me] } round
            && round.crewmates.All(friend => friend.IsAlive && CanRun(me, friend))),

        // The round is lost with friends still about.
        ("Slippery lot!", 2, _ => Round is { SessionActive: false, HasBegun: true } round && round.crewmates.Any(friend => friend.IsAlive)),
    ];

    private static GameplaySession? Round => World.Find<GameplaySession>();

    // Each round shuffles the spawn points, so each seed and retry starts the player somewhere else.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Each_line_shows_what_it_speaks_of(int seed)
    {
        using var host = new HeadlessHost(seed) { FrameSeconds = 1 / 30f };
        var (newcomer, read, untrue) = Reader(host);
        host.Boot();

        // Lost by time and then by a catch: the retries start at another shuffled point, and then at the respawn point.
        foreach (var lostAt in new[] { "FirstPlay.MovementExplanation", "FirstPlay.GameMechanicExplanation" })
        {
            newcomer.PlayTo(lostAt);
            newcomer.Dawdles = true;
            newcomer.PlayTo("FirstPlay.Lose");
            newcomer.Dawdles = false;
        }
        var lost = World.Get<GameplaySession>();
        newcomer.PlayUntil(() => World.Find<GameplaySession>() is { } round && round != lost && round.Impostors.Length > 0);

        Assert.Empty(untrue);
        Assert.Equal(Lines.Where(line => line.Round == 1).Select(line => line.Line).ToHashSet(), read);
    }

    // The retries of the paths that the test above does not take: the first round lost by time once the impostor is
    // about, and the second lost by time and by the crew's chores.
    [Theory]
    [InlineData(1, EndCondition.TimeUp, "dodge the horns", "red cone")]
    [InlineData(2, EndCondition.TimeUp, "Slippery lot!", "Just run up to them")]
    [InlineData(2, EndCondition.QuestsCompleted, "Slippery lot!", "Just run up to them")]
    public void Each_line_of_a_retry_shows_what_it_speaks_of(int round, EndCondition lostBy, string loss, string retry)
    {
        using var host = new HeadlessHost(1, preferences: round == 2 ? new LaterSave { TutorialState = 3, Level = 2 }.ToPreferences() : null)
        {
            FrameSeconds = 1 / 30f,
        };
        var (newcomer, read, untrue) = Reader(host);
        host.Boot();
        newcomer.PlayUntil(() => Round is { SessionActive: true } session && (round == 2 || session.Impostors.Length > 0));

        // The crew does one more chore in the time that it leaves for its last.
        var first = Round!;
        (first.timeLimit, first.impostorModeTaskRequirement) = lostBy == EndCondition.TimeUp
            ? (first.Timer.ElapsedSeconds + 2, 99)
            : (first.Timer.ElapsedSeconds + first.gracePeriodDurationVariable.Value, first.taskManager.TasksCompleted + 1);
        newcomer.Dawdles = true;
        read.Clear();
        newcomer.PlayUntil(() => read.Contains(loss));
        newcomer.Dawdles = false;
        Assert.Equal(lostBy == EndCondition.TimeUp, first.IsTimeOver);
        read.Clear();
        newcomer.PlayUntil(() => read.Contains(retry));
        newcomer.PlayUntil(() => Round is { SessionActive: true } again && again != first);

        Assert.Empty(untrue);
    }

    // A tutorial button of the debug panel, pressed while a line is up: before the round has begun, while it is held for
    // a line, once it is lost, and on the retry.
    [Theory]
    [InlineData(1, false, "Just two little chores", "Skip scripts")]
    [InlineData(1, false, "See the golden arrow", "Skip scripts")]
    [InlineData(1, false, "Poof!", "Skip scripts")]
    [InlineData(1, true, "Never mind!", "Skip scripts")]
    [InlineData(1, true, "red cone", "Skip scripts")]
    [InlineData(2, false, "Look at those horns", "Skip scripts")]
    [InlineData(2, false, "Just run up to them", "Skip scripts")]
    [InlineData(2, true, "Slippery lot!", "Skip scripts")]
    [InlineData(1, false, "Just two little chores", "Jump tutorial", "OK")]
    [InlineData(1, false, "Poof!", "Jump tutorial", "OK")]
    [InlineData(1, true, "red cone", "Jump tutorial", "Skip")]
    [InlineData(2, false, "Catch all four friends", "Jump tutorial", "OK")]
    [InlineData(2, true, "Slippery lot!", "Jump tutorial", "OK")]
    public void No_debug_button_pressed_during_a_line_leaves_the_round_stopped(
        int round, bool lost, string line, string button, string? choice = null)
    {
        using var host = new HeadlessHost(1, preferences: round == 2 ? new LaterSave { TutorialState = 3, Level = 2 }.ToPreferences() : null)
        {
            FrameSeconds = 1 / 30f,
        };
        host.Device.IsDebug = true;
        var newcomer = new Newcomer(host);
        host.Boot();
        if (lost)
        {
            newcomer.PlayTo(round == 1 ? "FirstPlay.GameMechanicExplanation" : "SecondPlay.MovementExplanation");
            newcomer.Dawdles = true;
            newcomer.PlayTo(round == 1 ? "FirstPlay.Lose" : "SecondPlay.Lose");
            newcomer.Dawdles = false;
        }
        newcomer.PlayUntil(() => World.Find<TutorialPopup>() is { SceneObject.ActiveInScene: true } popup && popup.text.Value.Contains(line));
        var held = Round!;

        host.Player.Tap("Debug");
        host.Player.Tap(button);
        host.Player.Tap(choice ?? "Done");

        // A lost round is played again, as its line would have it.
        var isOver = held is { SessionActive: false, HasBegun: true };
        newcomer.PlayUntil(() => Round is { SessionActive: true } now && (now != held || !isOver) && !Variables.Flag("tutorialTalking").IsUp);
        // As in any round, Escape finds nothing to close.
        host.Player.PressEscape();
        var (me, session) = (World.FindAll<RoundCharacter>().Single(character => character.IsPlayer).SceneObject, Round!);
        var (from, left) = (me.Position, session.RemainingTime);
        host.Run.Input.HardwareStick = Vector2.UnitX;
        host.Wait(1);
        host.Run.Input.HardwareStick = default;

        Assert.True(Vector3.Distance(from, me.Position) > 1, $"The player stood still at {from}.\n{host.Player.DescribeScreen()}");
        Assert.InRange(left - session.RemainingTime, 0.9f, 1.1f);
    }

    // Reads every line as the newcomer closes it, and notes each that is shown without what it speaks of.
    private static (Newcomer, HashSet<string>, List<string>) Reader(HeadlessHost host)
    {
        var (read, untrue) = (new HashSet<string>(), new List<string>());
        var newcomer = new Newcomer(host)
        {
            BeforeTap = _ =>
            {
                if (World.Find<TutorialPopup>() is not { SceneObject.ActiveInScene: true } popup) return;
                foreach (var (line, _, isTrue) in Lines.Where(line => popup.text.Value.Contains(line.Line)))
                {
                    read.Add(line);
                    var player = World.FindAll<RoundCharacter>().FirstOrDefault(character => character.IsPlayer);
                    if (!isTrue(popup)) untrue.Add($"{line} (the player at {player?.SceneObject.Position})");
                }
            },
        };
        return (newcomer, read, untrue);
    }

    private static bool CanRun(ImpostorCharacter from, CrewmateCharacter to) =>
        WalkableArea.Current.FindPath(from.SceneObject.Position, to.SceneObject.Position, []);

    // In view, and not behind the dialogue box.
    private static bool ArrowInSight(TutorialPopup popup)
    {
        var box = popup.boxTransform.Get<UiRect>().OnScreen;
        var arrows = World.FindAll<TaskItemTargetedEffect>().SelectMany(effect => effect.toggles).Where(marker => marker.ActiveInScene)
            .SelectMany(marker => marker.Descendants()).Where(part => part.Name == "Arrow");
        return arrows.Any(arrow => RoundCamera.IsInView(arrow.Position) && !box.Contains(Camera.Main!.WorldToScreen(arrow.Position)));
    }
}
