using Gloomrun.Content.Round;

namespace Gloomrun.Content.Levels;

/// <summary>A place on the floor and the way it faces; a yaw of 180 faces the camera.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 180)
{
    public Quaternion Rotation => Turn.Euler(0, Yaw, 0);

    public SceneObject ToObject(string name) => new(name) { LocalPosition = Position, LocalRotation = Rotation };

    public static SceneObject Group(string name, IEnumerable<Spot> spots) => new(name) { spots.Select(spot => spot.ToObject("Point")) };
}

public sealed record PlacedTask(TaskKind Kind, Spot Start, Spot[] Uses);
