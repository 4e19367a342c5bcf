/*
 * Lays out the canvas shown during a round and wires its widgets to the session's variables. Build
 * places two score plates, the clock, the crew row and the objective in one layer, which a
 * condition on sessionOver fades as a whole. The helpers create labels and pictures first and
 * capture them with As, so that the components added after them can write to them or recolour
 * them. The clock and the objective also react to events by changing colour.
 */
using Gloomrun.Content.Levels;
using Gloomrun.Content.Screens;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Round;

/// <summary>What is drawn over a round.</summary>
public static class Hud
{
    private const float TopRow = 86;

    private static readonly Color Smoke = Palette.Ink.WithAlpha(0.78f);

    /// <summary>
    /// The condition is inverted, so the layer is up while sessionOver is false. The smaller score
    /// plate has its own listener and shows only when the player is an impostor.
    /// </summary>
    public static SceneObject Build(LevelDefinition level) => Ui.Canvas("HUD", 10).With(
        Ui.Layer("While playing").With(
            Stick.Build(),
            Score(level, TaskBar.Mode.PlayerTeam, Smoke).Liftable().AtTopLeft(185, TopRow),
            Score(level, TaskBar.Mode.OpposingTeam, Color.Lerp(Smoke, Palette.Ember, 0.45f)).Scaled(0.62f).AtTopLeft(122, TopRow + 124)
                .With(new ToggleObjectConditionListener
                {
                    variable = Variables.The<PlayerRoleVariable>(),
                    condition = PlayerRoleVariable.Is(PlayerRole.Impostor),
                }),
            Clock().Liftable().AtTop(TopRow),
            Crew(level.crewmateCount).AtTopRight(26, TopRow),
            Objective().Liftable().AtTop(TopRow + 124))
        .With(new FadeCanvasGroupConditionListener
        { variable = Variables.Bool("sessionOver"), condition = new BoolVariable.Condition { invert = true } }));

    /// <summary>
    /// The two labels lie on the same spot, one for tasks and one for catches, and TaskBar is given
    /// both along with a picture for each role. Only the counter's mode depends on the level: a
    /// TaskRush level counts items instead of tasks.
    /// </summary>
    private static SceneObject Score(LevelDefinition level, TaskBar.Mode mode, Color color)
    {
        var counts = level.gameMode == GameMode.TaskRush ? TaskCounterDisplay.Mode.TaskItems : TaskCounterDisplay.Mode.Tasks;
        return Ui.Plate(300, 100, color).With(
            Ui.Icon("taskList", 76).AtLeft(66).As(out var icon),
            Ui.Label("", 62, width: 170).At(42, 0).With(new TaskCounterDisplay { mode = counts }).As(out var tasks),
            Ui.Label("", 62, width: 170).At(42, 0).With(new CrewmateCounterDisplay()).As(out var catches))
        .With(new TaskBar { mode = mode, barImage = icon, impostorBarImage = Art.Named("horns"), crewmateText = tasks, impostorText = catches });
    }

    /// <summary>
    /// The alarm colour is undone in Down, so a clock that leaves timeLow goes back to white. The
    /// sound belongs to Up alone.
    /// </summary>
    private static SceneObject Clock() => Ui.Plate(260, 118, Smoke)
        .With(Ui.Label("", 84, width: 220).With(new SessionTimerDisplay()).As(out var time))
        .With(new GenericConditionListener
        {
            variable = Variables.Bool("timeLow"),
            Up = () =>
            {
                time.Color = Palette.Ember.Lighter(0.2f);
                Sfx.HurryUp.Play();
            },
            Down = () => time.Color = Color.White,
        });

    private static SceneObject Crew(int count)
    {
        const float room = 356;
        // Faces shrink, then overlap, to stay within the room. For 4, the size is min(96, 356 / 4
        // + 16) = 96 and the spacing (356 - 384) / 3 = -9.3, which makes the row exactly 356 wide.
        // For 10, the size is 51.6 and the spacing -17.8.
        var face = Math.Min(96, room / count + 16);
        // The divisor is held at 1 or more, so a crew of one or none gets the ordinary gap of 4.
        var spacing = Math.Min(4, (room - count * face) / Math.Max(count - 1, 1));
        return Ui.Row(spacing, face).Named("Crew").Pivoted(1, 0.5f).With(new AliveCharacterDisplay { itemTemplate = new(() => CrewFace(face)) });
    }

    private static SceneObject CrewFace(float size) => Ui.Disc(size, Palette.Lilac).As(out var disc)
        .With(Ui.Picture(null, size, size).As(out var portrait), Ui.Icon("cross", size * 0.8f).PopsIn().AsObject(out var cross))
        .With(new AliveCharacterDisplayItem
        {
            portrait = portrait,
            showOnDead = [cross],
            AliveEvent = () => (disc.Color, portrait.Color) = (Palette.Lilac, Color.White),
            DeadEvent = () => (disc.Color, portrait.Color) = (Palette.Night, Palette.Lilac.Darker(0.2f)),
        });

    private static SceneObject Objective() => Ui.Panel(620, 96, radius: 48).Named("Objective").As(out var bubble)
        .With(Ui.Caption("", 46, width: 560).As(out var text))
        .With(new ObjectiveDescriptionText
        {
            text = text,
            blinkTime = 0.2f,
            TextChangeEvent = () => Nudge(bubble, Palette.Cream),
            TaskCompleteEvent = () => Nudge(bubble, Palette.Leaf.Lighter(0.45f)),
        });

    /// <summary>
    /// An earlier bump may still be running, so it is stopped and the scale put back to one before
    /// the next begins. Otherwise quick changes of text would start from a half-finished scale.
    /// </summary>
    private static void Nudge(Box bubble, Color color)
    {
        Tween.KillAll(bubble.SceneObject);
        (bubble.Color, bubble.SceneObject.LocalScale) = (color, Vector3.One);
        bubble.SceneObject.Bump(0.12f, 0.35f);
    }
}
