namespace Gloomrun.Content.Levels;

/// <summary>
/// The floor that a solid thing takes, seen from above: all of it lower than a head, as a rectangle about its own
/// origin. The box that a body meets and the obstacle that the walking area leaves out are both made from it.
/// </summary>
/// <remarks>
/// A layout's obstacle is an upright rectangle, so it is the bounds of the turned footing, while the box turns with the
/// thing. The two are one shape only at right angles, the only turns that a stand is given; the content check holds
/// every stand to that.
/// </remarks>
public readonly record struct Footing(Rect Local)
{
    /// <summary>A rug, a puddle, a mark on the floor: lower than this is walked over.</summary>
    public const float FloorMark = 0.1f;

    /// <summary>The most that one steps over.</summary>
    public const float StepOver = 0.7f;

    private const float HeadHeight = 1;

    public static float Height(IEnumerable<Mesh> meshes) => meshes.Select(mesh => mesh.Max.Y).DefaultIfEmpty(0).Max();

    /// <summary>Null when nothing stands above the floor.</summary>
    public static Footing? Of(IEnumerable<Mesh> meshes)
    {
        var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var vertex in meshes.SelectMany(mesh => mesh.Vertices).Where(vertex => vertex.Position.Y < HeadHeight))
        {
            (min, max, any) = (Vector2.Min(min, vertex.Position.XZ()), Vector2.Max(max, vertex.Position.XZ()), true);
        }
        return any && Height(meshes) > FloorMark ? new Footing(Rect.Between(min, max)) : null;
    }

    /// <summary>Its corners, turned and moved as the spot stands.</summary>
    public Vector2[] CornersAt(Spot spot)
    {
        Vector2[] corners = [Local.Min, Local.Max, new(Local.X, Local.Max.Y), new(Local.Max.X, Local.Y)];
        return Array.ConvertAll(corners, corner => (spot.Position + spot.Rotation.Rotate(corner.OnFloor())).XZ());
    }

    /// <summary>What the walking area leaves out for it at the spot.</summary>
    public Obstacle ObstacleAt(Spot spot)
    {
        var corners = CornersAt(spot);
        return new Obstacle(Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)), BlocksSight: false);
    }

    /// <summary>The box that a body meets, to stand in the thing's own tree and turn with it.</summary>
    public SceneObject Collider() =>
        new SceneObject("Solid") { LocalPosition = Local.Center.OnFloor() }.With(new BoxCollider(new(Local.Width, 2, Local.Height)) { Layer = Layers.Props });
}
