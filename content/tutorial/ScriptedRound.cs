/*
 * Turns a level into a tutorial round with four bots, a slowed impostor and tasks locked in order.
 * Build fills a builder, has RoundScene assemble the scene from it, then sets counts and rules on
 * the builder, its task manager and its session. It ends by hanging input listening and analytics
 * on the finished scene. IsDue tells whether such a round is wanted, and is false when there is no
 * tutorial manager.
 */
using Gloomrun.Content.Levels;
using Gloomrun.Content.Round;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;
using static Norvane.Duskhollow.Tutorial.TutorialManager;

namespace Gloomrun.Content.Tutorial;

/// <summary>A level as the tutorial plays it: with a slow impostor, or with a crew that has every chore still to do.</summary>
internal static class ScriptedRound
{
    private const int Bots = 4;
    private const float ImpostorPace = 0.65f;

    /// <summary>Asked of the tutorial and not of the level, so that no level is ever left empty or half scripted.</summary>
    public static bool IsDue => TutorialManager.Existing?.CurrentState is TutorialStates.FirstPlay or TutorialStates.SecondPlay;

    public static SceneObject Build(LevelDefinition level)
    {
        var builder = new TutorialGameplaySceneBuilder
        {
            aiImpostorTemplate = RoundCast.OpponentImpostor.At(ImpostorPace),
            impostorWeapon = Assets.Get<WeaponAsset>("FryingPan"),
            crewmateRespawnPosition = level.Layout.CrewmateSpawns[^1].ToObject("Respawn point"),
        };
        // The task manager and the session are reached through the builder only once Assemble has
        // had it, so the settings that use them belong below this call.
        var scene = RoundScene.Assemble(level, builder);
        builder.crewmateCount = Bots;
        builder.taskManager.lockTasksOrder = true;
        builder.session.impostorModeTaskRequirement = level.tasks.Length;
        builder.session.TimerResarted += () => AnnounceArrivals(builder.session);
        scene.GetBelow<CustomOnScreenStick>().SceneObject.Add(new TutorialInputListener());
        // Any state but FirstPlay gives 02, so Build counts on being called in one of the two
        // states that IsDue accepts.
        var round = TutorialManager.Instance.CurrentState == TutorialStates.FirstPlay ? "01" : "02";
        var caught = new LegacyTutorialAnalyticsTrigger { id = $"{round}_crewmateCaught" };
        builder.session.CrewmateDead += caught.Fire;
        return scene.With(builder.crewmateRespawnPosition).With(caught, Reports(round));
    }

    private static void AnnounceArrivals(GameplaySession session)
    {
        Sfx.Alert.Play();
        foreach (var bot in session.taskManager.tasklessCrewmates.Concat<Component>(session.Impostors))
        {
            ParticleEmitter.PlayAt(ActorEffects.Poof, bot.SceneObject.Position + Vector3.UnitY * 0.6f);
        }
    }

    /// <summary>
    /// Only the win and the general loss carry the round: 01 gives 01_win and tutorial_01_loss,
    /// while the four causes of loss read the same in both rounds.
    /// </summary>
    private static LegacyTutorialSessionResultAnalyticsTriggers Reports(string round) => new()
    {
        winId = $"{round}_win",
        anyLossId = $"tutorial_{round}_loss",
        timeUpLossId = "timeUp",
        timeUpTasklessLossId = "timeUpTaskless",
        caughtLossId = "caught",
        tasksOverLossId = "tasksOver",
    };
}
