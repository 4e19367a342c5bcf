using Norvane.Duskhollow.LevelRewards;

namespace Norvane.Duskhollow.Scenes;

public sealed class GameLevelDefinition
{
    public required SceneReferences.SceneRef scene;
}

public sealed class GameMapDefinition
{
    public required string name;
    public required GameLevelDefinition[] levels;
    public Sprite? icon;
}

/// <summary>One pass through a map. Every visit applies to every map.</summary>
public sealed class GameMapVisit
{
    /// <summary>Positions in the map's levels, in the order they are played.</summary>
    public required int[] mapOrder;

    /// <summary>One for each level played; null where there is none.</summary>
    public required LevelReward?[] rewards;
}
