/*
 * Ties a level definition to its place and reward in one visit of a map, so the same definition
 * can appear at different places with different rewards.
 */
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Progress;

/// <summary>One level of one map visit.</summary>
public sealed class GameLevel(GameMap map, GameLevelDefinition definition, int indexInMap, LevelReward? levelReward)
{
    public const string NameBase = "Level {0}";

    public readonly GameMap map = map;
    public readonly GameLevelDefinition definition = definition;
    public readonly LevelReward? levelReward = levelReward;

    /// <summary>
    /// Place in the visit's order, not in the definition's level array.
    /// </summary>
    public int IndexInMap { get; } = indexInMap;
    public string SceneName => definition.scene.SceneName;
    public bool HasReward => levelReward is not null;
    public LevelReward? Reward => levelReward;
}
