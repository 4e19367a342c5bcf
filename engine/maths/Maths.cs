namespace Gloomrun.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where <paramref name="value"/> lies between the bounds, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

    /// <summary>One frame of a critically damped spring that reaches the target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var dt = Time.Delta;
        if (dt <= 0) return current;
        var omega = 2 / Math.Max(0.0001f, smoothTime);
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var push = (velocity + omega * change) * dt;
        velocity = (velocity - omega * push) * decay;
        var result = target + (change + push) * decay;
        if (target - current > 0 != result > target) return result;
        velocity = 0;
        return target;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime));

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : default;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : default;

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>Lays a plan point on the floor: x stays, y becomes z.</summary>
    public static Vector3 OnFloor(this Vector2 v) => new(v.X, 0, v.Y);

    /// <summary>The unsigned angle in degrees; 0 when either vector has no direction.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        return lengths < 1e-10f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
