namespace Gloomrun.Engine;

/// <summary>Rotations in degrees. The world has x to the right, y up and z ahead, away from the camera.</summary>
public static class Turn
{
    /// <summary>About z, then x, then y. Positive x tips the nose down, positive y turns it right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose z axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ().Length()), 0);

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        // Opposite directions have no axis of their own; z keeps flat art in its plane.
        if (axis.LengthSquared() < 1e-10f) axis = Math.Abs(from.Normalized().Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        return About(axis, Maths.Angle(from, to));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 ToEuler(this Quaternion q) => new Vector3(
        MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))) * (180 / MathF.PI);
}
