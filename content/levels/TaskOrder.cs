using Gloomrun.Content.Round;

namespace Gloomrun.Content.Levels;

/// <summary>A task as a level asks for it: the room where it is picked up and the room where it is used.</summary>
public sealed class TaskOrder
{
    public static readonly IReadOnlyDictionary<string, int> UsesOf = new Dictionary<string, int>
    {
        ["wateringCan"] = 3, ["basket"] = 3, ["log"] = 1, ["teapot"] = 2, ["broom"] = 3,
        ["lampPole"] = 3, ["parcel"] = 1, ["bucket"] = 1, ["fruitCrate"] = 3, ["paintBrush"] = 2,
        ["grainSack"] = 1, ["oilCan"] = 3, ["cog"] = 1, ["sickle"] = 3, ["flourScoop"] = 2,
        ["fireflyJar"] = 3, ["acorn"] = 1, ["mushroomBasket"] = 3, ["dewDrop"] = 3, ["twig"] = 1,
        ["treasureChest"] = 3, ["spade"] = 2, ["cannonball"] = 1, ["flag"] = 1,
        ["fuelCell"] = 1, ["starBowl"] = 3, ["spanner"] = 2, ["planet"] = 1,
        ["bunTray"] = 4, ["cakeBox"] = 4,
    };

    public required string kind;
    public required int from;
    public required int to;

    /// <summary>The kind that <see cref="kind"/> names; null when there is none.</summary>
    public TaskKind? Kind => TaskKit.Find(kind);
}
