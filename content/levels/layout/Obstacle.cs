/*
 * Keeps a flat area in x and z and gives it out in the forms that other code needs: a footprint
 * for the walking area, a collider for the scene and a distance for picking spots.
 */
namespace Gloomrun.Content.Levels;

/// <summary>Floor that nobody can walk on. A round one is the circle inside its area.</summary>
public readonly record struct Obstacle(Rect Area, bool BlocksSight, bool IsRound = false)
{
    /// <summary>
    /// The radius comes from the width alone, here and below, so a round obstacle needs a square
    /// area.
    /// </summary>
    public Footprint Footprint => IsRound ? Footprint.Circle(Area.Center, Area.Width / 2) : Footprint.Box(Area.Center, Area.Size, Vector2.UnitX);

    public static Obstacle Around(Vector3 centre, Vector2 size, bool blocksSight, bool isRound = false) =>
        new(Rect.Between(centre.XZ() - size / 2, centre.XZ() + size / 2), blocksSight, isRound);

    public SceneObject ToObject()
    {
        var layer = BlocksSight ? Layers.Walls : Layers.Props;
        Collider collider = IsRound
            ? new SphereCollider(Area.Width / 2) { Layer = layer }
            : new BoxCollider(new(Area.Width, 2, Area.Height)) { Layer = layer };
        return new Spot(Area.Center.OnFloor(), 0).ToObject("Obstacle").With(collider);
    }

    /// <summary>
    /// Zero anywhere inside, and height is ignored.
    /// </summary>
    public float DistanceTo(Vector3 point) => IsRound
        ? Math.Max(0, Vector2.Distance(point.XZ(), Area.Center) - Area.Width / 2)
        : Vector2.Distance(point.XZ(), Area.Clamp(point.XZ()));
}
