using Gloomrun.Content.Levels;

namespace Gloomrun.Content.Round;

/// <summary>What is drawn over a round.</summary>
public static class Hud
{
    public static SceneObject Build(LevelDefinition level) => new("HUD") { new Canvas { SortingOrder = 10 } };
}
