/*
 * Lays out a map definition's levels in the order a visit asks for, and creates the GameLevel
 * objects once, at construction.
 */
using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Progress;

/// <summary>One map at one visit.</summary>
public sealed class GameMap
{
    public readonly GameMapDefinition definition;

    /// <summary>
    /// A mapOrder of 2, 0, 1 makes definition.levels[2] the first level, with rewards[0]. Rewards
    /// go by place in the visit, so there must be at least one entry for each place.
    /// </summary>
    public GameMap(GameMapDefinition definition, GameMapVisit visit)
    {
        this.definition = definition;
        Levels = [.. visit.mapOrder.Select((position, i) => new GameLevel(this, definition.levels[position], i, visit.rewards[i]))];
    }

    /// <summary>Every level once, in the definition's own order.</summary>
    public GameMap(GameMapDefinition definition, LevelReward?[] rewards)
        : this(definition, new GameMapVisit { mapOrder = [.. Enumerable.Range(0, definition.levels.Length)], rewards = rewards }) { }

    public GameLevel[] Levels { get; }
    public int LevelCount => Levels.Length;
    public string Name => definition.name;
    public Sprite? Icon => definition.icon;
}
