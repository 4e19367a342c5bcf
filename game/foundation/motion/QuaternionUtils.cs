/*
 * Turns rotations smoothly by treating a quaternion as four plain numbers and normalizing the
 * result. A derivative here is the change of those four numbers per second; AngVelToDeriv and
 * DerivToAngVel convert between it and an angular velocity.
 */
namespace Norvane.Basics;

public static class QuaternionUtils
{
    /// <summary>One frame of damped turning; the caller keeps <paramref name="deriv"/> from frame to frame.</summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        if (Time.Delta < float.Epsilon) return rot;
        // A quaternion and its negative are the same rotation, so flipping the target here makes
        // the turn take the shorter way round.
        if (Quaternion.Dot(rot, target) <= 0) target = -target;
        var result = Quaternion.Normalize(new Quaternion(
            Maths.SmoothDamp(rot.X, target.X, ref deriv.X, time),
            Maths.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time),
            Maths.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time),
            Maths.SmoothDamp(rot.W, target.W, ref deriv.W, time)));
        // Takes out the part of the derivative that runs along the result, which would change only
        // the length and not the rotation.
        deriv -= result * Quaternion.Dot(deriv, result);
        return result;
    }

    public static Quaternion AngVelToDeriv(Quaternion current, Vector3 angVel) => new Quaternion(angVel, 0) * current * 0.5f;

    public static Vector3 DerivToAngVel(Quaternion current, Quaternion deriv) =>
        (deriv * Quaternion.Inverse(current)).AsVector4().AsVector3() * 2;

    public static Quaternion IntegrateRotation(Quaternion rotation, Vector3 angularVelocity, float deltaTime) =>
        deltaTime < float.Epsilon ? rotation : Quaternion.Normalize(rotation + AngVelToDeriv(rotation, angularVelocity) * deltaTime);
}
