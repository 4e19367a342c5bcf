namespace Norvane.Duskhollow.Bedroom;

public enum FurnitureType { Version1, Version2 }

/// <summary>One piece of a room, and the two looks it can have.</summary>
public sealed class Furniture : Component
{
    /// <summary>Saved, and unique within its room.</summary>
    public required string id;

    /// <summary>The free look.</summary>
    public required Sprite version1;

    /// <summary>The look that takes a video.</summary>
    public required Sprite version2;

    /// <summary>The price in stars.</summary>
    public required int value;

    public SceneObject? starOverride;

    private FurniturePlace? _place;

    public FurniturePlace place => _place ??= SceneObject.Get<FurniturePlace>();
    public SceneObject starPosition => starOverride ?? SceneObject;

    public Sprite LookOf(FurnitureType type) => type == FurnitureType.Version1 ? version1 : version2;
}
