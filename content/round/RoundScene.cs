/*
 * Turns a level definition into the scene tree of a round. Build fills a GameplaySceneBuilder with
 * what only ordinary rounds have and passes it to Assemble, which creates tasks, session, spawn
 * points and cameras, stores them in the builder and puts the same instances in the tree. The
 * builder is thus the shared state: a field must be set before the tree that reads it is made.
 */
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.AI;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Obstacles;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Content.Round;

/// <summary>Puts the scene of a round together from a level: the place, its tasks, the session and whatever fills it.</summary>
public static class RoundScene
{
    public static SceneObject Build(LevelDefinition level)
    {
        var isRush = level.gameMode == GameMode.TaskRush;
        // The player's minimum is what the working bots leave over: 8 tasks with 3 such bots make
        // 5. Only in a task rush is the player's role fixed here.
        var builder = new GameplaySceneBuilder
        {
            gameMode = level.gameMode,
            playerRoleOverride = isRush ? PlayerRole.Crewmate : PlayerRole.Inactive,
            impostorCount = level.impostorCount,
            minTasksRequiredForPlayer = level.tasks.Length - level.workingBots,
            overrideOutfits = true,
            crewmateOutfitOverrides = Wearing(level.crewSkin, level.crewmateCount),
            // A hat would hide the horns.
            impostorOutfitOverrides = Wearing(Assets.Get<SkinAsset>("Plain"), level.impostorCount),
            aiImpostorOpponentTemplate = RoundCast.OpponentImpostor.At(level.hunterPace),
            aiImpostorAllyTemplate = RoundCast.AllyImpostor,
            aIMapData = new AIMapData { crewmateWaypointsParent = Spot.Group("Waypoints", level.Layout.Waypoints) },
            powerupPickupTemplate = Orbs.Template,
            powerupSpawnPositionsParent = Spot.Group("Orb points", level.Layout.OrbPoints),
            powerupUsageVariable = Variables.Int("powerupUsage"),
            startLockFlag = Variables.Flag("startLock"),
        };
        // A task rush keeps its number of tasks whatever the difficulty; time and flags may change
        // in both kinds of round.
        var difficulty = new SceneDifficultySetup { tasksChangeEnabled = !isRush, timeChangeEnabled = true, flagsEnabled = true };
        // Handing over the builder's own map data keeps builder and tree on the same waypoints, as
        // Assemble would otherwise make a second set. The orb points are added here because
        // Assemble knows only the base builder, and does not place them.
        return Assemble(level, builder, builder.aIMapData).With(difficulty).With(builder.powerupSpawnPositionsParent);
    }

    /// <summary>All that ordinary and scripted rounds share, wired to the builder. The tree is still asleep, to be added to.</summary>
    public static SceneObject Assemble(LevelDefinition level, SceneBuilderBase builder, AIMapData? waypoints = null)
    {
        var layout = level.Layout;
        // A task rush makes a single task object out of all the task places; other modes make one
        // for each place, in the layout's order.
        var tasks = level.gameMode == GameMode.TaskRush ? [Rush.Build(layout.Tasks)] : Array.ConvertAll(layout.Tasks, TaskKit.Build);
        // Only for callers that bring no waypoints of their own.
        waypoints ??= new AIMapData { crewmateWaypointsParent = Spot.Group("Waypoints", layout.Waypoints) };

        // The manager gets the Task components of the very objects that are placed under "Tasks"
        // below, so the tasks must be built first. The session in turn needs the manager.
        builder.taskManager = new TaskManager { tasks = Array.ConvertAll(tasks, task => task.Get<Task>()) };
        builder.session = Session(level, builder.taskManager);
        builder.crewmateCount = level.crewmateCount;
        builder.crewmateSpawnPositionsParent = Spot.Group("Crew spawns", layout.CrewmateSpawns);
        builder.impostorSpawnPoint = layout.ImpostorSpawn.ToObject("Impostor spawn");
        builder.coinSpawnPositionsParent = Spot.Group("Coin points", layout.CoinPoints);
        (builder.coinTemplate, builder.coinSpawnPointsToSelect, builder.coinSpacing) = (Coins.Template, -1, LevelLayout.CoinSpacing);
        (builder.crewmateMusic, builder.impostorMusic) = (Tunes.Crewmate, Tunes.Impostor);
        // Has to come before the tree, which takes the game over camera that this call builds.
        RoundCast.AssignTo(builder, level);

        return new SceneObject(level.Name)
        {
            builder.session,
            builder.taskManager,
            builder,
            waypoints,
            new JumpCountAnalyticsReport { eventId = "gameplay_windowJump", jumpCountVariable = Variables.Int("windowJumps") },
            QuestTrackers.ForRound(),
            new SceneTypeSetterTrigger { scene = SceneType.Gameplay, variable = Variables.The<SceneTypeVariable>() },
            level.BuildPlace(),
            new SceneObject("Tasks") { tasks },
            waypoints.crewmateWaypointsParent,
            builder.crewmateSpawnPositionsParent,
            builder.impostorSpawnPoint,
            builder.coinSpawnPositionsParent,
            builder.gameOverCameraInstance.SceneObject,
            RoundFeedback.Build(builder.session, builder.gameOverCameraInstance),
            Pins.Area(),
            Hud.Build(level),
        };
    }

    /// <summary>
    /// The setup is created once and repeated, so all the slots hold the same one. A count of zero
    /// gives an empty array, and a negative one throws.
    /// </summary>
    private static OutfitSetup[] Wearing(SkinAsset? skin, int count) => [.. Enumerable.Repeat(new OutfitSetup { skinAsset = skin }, count)];

    /// <summary>
    /// The limits come from the level, with a separate task requirement for each role. Role, mode
    /// and outcome use variables found by their type, the others by name, so a name changed here
    /// must be changed wherever else it is looked up.
    /// </summary>
    private static GameplaySession Session(LevelDefinition level, TaskManager taskManager) => new()
    {
        taskManager = taskManager,
        timeLimit = level.timeLimit,
        crewmateModeTaskRequirement = level.taskRequirement,
        impostorModeTaskRequirement = level.impostorTaskRequirement,
        playerRoleVariable = Variables.The<PlayerRoleVariable>(),
        gameModeVariable = Variables.The<GameModeVariable>(),
        matchOutcomeVariable = Variables.The<MatchOutcomeVariable>(),
        sesionOverVariable = Variables.Bool("sessionOver"),
        gracePeriodDurationVariable = Variables.Float("gracePeriodDuration"),
        sessionOverEventVariable = Variables.Event("sessionOverEvent"),
    };
}
