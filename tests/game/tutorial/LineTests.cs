using Gloomrun.Content.Round;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;
using Norvane.Duskhollow.Tutorial;

namespace Gloomrun.Tests.Tutorial;

/// <summary>What the first round's lines speak of is on the screen while they are read, wherever the player starts.</summary>
public class LineTests
{
    // A line, and what the screen shows while it is up if the line is true.
    private static readonly (string Line, Func<TutorialPopup, bool> IsTrue)[] Lines =
    [
        ("See the golden arrow?", ArrowInSight),
        ("hop to the next arrow", ArrowInSight),
        ("will grow horns", _ => !World.FindAll<ImpostorCharacter>().Any()),
    ];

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
        var (read, untrue) = (new HashSet<string>(), new List<string>());
        var newcomer = new Newcomer(host)
        {
            BeforeTap = _ =>
            {
                if (World.Find<TutorialPopup>() is not { SceneObject.ActiveInScene: true } popup) return;
                foreach (var (line, isTrue) in Lines.Where(line => popup.text.Value.Contains(line.Line)))
                {
                    read.Add(line);
                    if (!isTrue(popup)) untrue.Add($"{line} (the player at {World.Find<GameplaySession>()?.PlayerCrewmate?.SceneObject.Position})");
                }
            },
        };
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
        Assert.Equal(Lines.Select(line => line.Line).ToHashSet(), read);
    }

    // In view, and not behind the dialogue box.
    private static bool ArrowInSight(TutorialPopup popup)
    {
        var box = popup.boxTransform.Get<UiRect>().OnScreen;
        var arrows = World.FindAll<TaskItemTargetedEffect>().SelectMany(effect => effect.toggles).Where(marker => marker.ActiveInScene)
            .SelectMany(marker => marker.Descendants()).Where(part => part.Name == "Arrow");
        return arrows.Any(arrow => RoundCamera.IsInView(arrow.Position) && !box.Contains(Camera.Main!.WorldToScreen(arrow.Position)));
    }
}
