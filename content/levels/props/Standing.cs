namespace Gloomrun.Content.Levels;

/// <summary>What of a model a body runs into: all of it lower than a head, seen from above.</summary>
internal static class Standing
{
    /// <summary>A rug, a puddle, a mark on the floor: lower than this is walked over.</summary>
    public const float FloorMark = 0.1f;

    /// <summary>The most that one steps over.</summary>
    public const float StepOver = 0.7f;

    private const float HeadHeight = 1;

    public static float Height(IEnumerable<Mesh> meshes) => meshes.Select(mesh => mesh.Max.Y).DefaultIfEmpty(0).Max();

    /// <summary>Null when nothing stands above the floor.</summary>
    public static Rect? Footprint(IEnumerable<Mesh> meshes)
    {
        var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        foreach (var vertex in meshes.SelectMany(mesh => mesh.Vertices).Where(vertex => vertex.Position.Y < HeadHeight))
        {
            (min, max, any) = (Vector2.Min(min, vertex.Position.XZ()), Vector2.Max(max, vertex.Position.XZ()), true);
        }
        return any && Height(meshes) > FloorMark ? Rect.Between(min, max) : null;
    }

    /// <summary>The footprint turned and moved as the spot stands.</summary>
    public static Obstacle Around(Rect footprint, Spot spot)
    {
        Vector2[] corners = [footprint.Min, footprint.Max, new(footprint.X, footprint.Max.Y), new(footprint.Max.X, footprint.Y)];
        var turned = corners.Select(corner => (spot.Position + spot.Rotation.Rotate(corner.OnFloor())).XZ()).ToArray();
        return new Obstacle(Rect.Between(turned.Aggregate(Vector2.Min), turned.Aggregate(Vector2.Max)), BlocksSight: false);
    }
}
