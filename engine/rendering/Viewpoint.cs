/*
 * Turns a camera's place, angles and lens into a view-projection matrix and quick visibility
 * tests. The constructor works out the picture's half size per unit of depth once, and HeightAt
 * and both Sees methods build on it. The tests compare bounds only, so they may pass something
 * that lies just outside the picture.
 */
namespace Gloomrun.Engine;

/// <summary>Where a picture is taken from, and what can be seen from there.</summary>
public readonly struct Viewpoint
{
    private readonly Vector2 slope;
    private readonly Vector2 slant;
    private readonly float far;

    public Viewpoint(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Position = position;
        (Right, Up, Forward) = (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far);
        // Half the picture's width and height at depth 1: a 90 degree field of view with aspect 2
        // gives (2, 1).
        slope = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        // A side plane leans, so a sphere reaches past it sideways by more than its radius: at
        // slope 1, by 1.41 times.
        slant = Vector2.SquareRoot(Vector2.One + slope * slope);
        this.far = far;
    }

    public Viewpoint(Camera camera, float aspect)
        : this(camera.SceneObject.Position, camera.SceneObject.Rotation, camera.FieldOfView, aspect, camera.Near, camera.Far) { }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How much of the world fits between the picture's top and bottom at this depth.</summary>
    public float HeightAt(float depth) => 2 * slope.Y * depth;

    public bool Sees(Vector3 center, float radius)
    {
        var (offset, depth) = (center - Position, DepthOf(center));
        return depth > -radius && depth < far + radius
            && Math.Abs(Vector3.Dot(offset, Right)) < depth * slope.X + radius * slant.X
            && Math.Abs(Vector3.Dot(offset, Up)) < depth * slope.Y + radius * slant.Y;
    }

    /// <summary>For a box along the world's axes.</summary>
    public bool Sees(Vector3 min, Vector3 max)
    {
        var (offset, half) = ((min + max) / 2 - Position, (max - min) / 2 + new Vector3(0.1f));
        // Takes the box corner farthest along the inward direction; only when even that one is
        // behind the plane is the whole box out of view.
        bool Inside(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(half, Vector3.Abs(inward)) > 0;
        return Inside(Forward * slope.X - Right) && Inside(Forward * slope.X + Right)
            && Inside(Forward * slope.Y - Up) && Inside(Forward * slope.Y + Up);
    }
}
