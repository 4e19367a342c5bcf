using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Content.Levels;

/// <summary>One level as its data file gives it. All that stands or happens somewhere in it follows from the plan.</summary>
public sealed class LevelDefinition : SceneAsset
{
    public required LevelTheme theme;
    public GameMode gameMode = GameMode.Regular;

    /// <summary>In a crewmate round the player is one of them.</summary>
    public int crewmateCount = 4;

    public int impostorCount = 1;
    public int taskRequirement = 4;
    public float timeLimit = 45;

    /// <summary>The tasks that the crew must finish to beat an impostor player.</summary>
    public int impostorTaskRequirement = 3;

    /// <summary>How many bots each do a task for a crewmate player, on the hardest tier.</summary>
    public int workingBots = 1;

    /// <summary>Shares of their usual speed: of the bots that hunt the player, and of those that the player hunts.</summary>
    public float hunterPace = 1, preyPace = 1;

    /// <summary>What the bot crewmates wear. Without one they dress as they like.</summary>
    public SkinAsset? crewSkin;

    /// <summary>Rows from far to near; see <see cref="LevelPlan"/> for the signs.</summary>
    public required string[] plan;

    /// <summary>The floor of the room marked 1, of the room marked 2, and so on.</summary>
    public required FloorStyle[] rooms;

    public required FloorStyle ground;
    public required TaskOrder[] tasks;

    public LevelLayout Layout => field ??= new LevelLayout(this);

    public override SceneObject Build() => Tutorial.ScriptedRound.IsDue ? Tutorial.ScriptedRound.Build(this) : Round.RoundScene.Build(this);

    /// <summary>The level with nobody in it: scenery, colliders, windows and the walkable area.</summary>
    public SceneObject BuildPlace() => new("Level")
    {
        BuildScenery(),
        new SceneObject("Obstacles") { Layout.Obstacles.Select(obstacle => obstacle.ToObject()) },
        Layout.Windows.Select(spot => spot.ToObject("Window").With(Round.Windows.Build(LevelLayout.WindowWidth, WallRun.Thickness))),
        Layout.MapWalkableArea(),
    };

    /// <summary>All that is only looked at; it has no colliders.</summary>
    public SceneObject BuildScenery() => new SceneryBuilder(this).Build();

    public override void Check(ContentCheck check) => new LevelRules(this, check).CheckAll();
}
