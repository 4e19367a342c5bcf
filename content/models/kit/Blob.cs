namespace Gloomrun.Content.Models;

/// <summary>
/// An egg that can be drawn on. A place on it is two angles in degrees: across from the front, and up from the middle.
/// </summary>
/// <param name="Pear">How much wider it is low down: cheeks, tummies.</param>
internal sealed record Blob(Vector3 Center, Vector3 Radii, float Pear = 0)
{
    public static Vector3 Toward(float across, float up) => Turn.Euler(-up, across, 0).Rotate(Vector3.UnitZ);

    public Blob Grown(float by) => this with { Radii = Radii + new Vector3(by) };

    public Vector3 At(float across, float up, float lift = 0) => Surface(Toward(across, up), lift).Position;

    public (Vector3 Position, Vector3 Normal) Surface(Vector3 direction, float lift = 0)
    {
        var side = Vector3.Cross(direction, Math.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized() * 0.02f;
        var up = Vector3.Cross(direction, side);
        var normal = Vector3.Normalize(Vector3.Cross(Point(direction + side) - Point(direction - side),
            Point(direction + up) - Point(direction - up)));
        return (Point(direction) + normal * lift, normal);
    }

    private Vector3 Point(Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var swell = Pear * -direction.Y;
        return Center + direction * Radii * new Vector3(1 + swell, 1, 1 + swell / 2);
    }
}
