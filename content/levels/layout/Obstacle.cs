namespace Gloomrun.Content.Levels;

/// <summary>Floor that nobody can walk on. A round one is the circle inside its area.</summary>
public readonly record struct Obstacle(Rect Area, bool IsRound = false, bool BlocksSight = true)
{
    public static Obstacle Around(Vector3 centre, Vector2 size, bool isRound = false) =>
        new(Rect.Between(centre.XZ() - size / 2, centre.XZ() + size / 2), isRound);

    public float DistanceTo(Vector3 point) => IsRound
        ? Math.Max(0, Vector2.Distance(point.XZ(), Area.Center) - Area.Width / 2)
        : Vector2.Distance(point.XZ(), Area.Clamp(point.XZ()));
}
