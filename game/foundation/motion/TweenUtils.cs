/*
 * Moves values and scene objects over a duration as lazy routines: nothing happens, not even the
 * reading of the start, until the first step is taken. Each routine captures its start once, then
 * applies every share that Progress gives and waits a frame after those below 1. The share of 1 is
 * applied without a wait, so a routine ends in the step that sets its final state. Where the
 * target is a scene object, it is read again at each step.
 */
namespace Norvane.Basics;

/// <summary>Tweens as routines: they stop with the component that runs them, and can home in on a moving target.</summary>
public static class TweenUtils
{
    public static IEnumerable<Yield> Tween(Func<float> getter, Action<float> setter, float target, float duration, Action? endCallback = null)
    {
        var start = getter();
        foreach (var t in Progress(duration))
        {
            // At the end the target itself is set, so rounding in the blend cannot leave the value
            // slightly off.
            setter(t < 1 ? float.Lerp(start, target, t) : target);
            if (t < 1) yield return Yield.NextFrame;
        }
        // Reached only when the loop has run out; a routine that is stopped early does not call
        // it.
        endCallback?.Invoke();
    }

    public static IEnumerable<Yield> DynamicLerpTo(
        SceneObject toMove, SceneObject target, float duration, Curve curve, bool matchOrientation = false, bool matchScale = false)
    {
        var (position, rotation, scale) = (toMove.Position, toMove.Rotation, toMove.LocalScale);
        foreach (var t in Progress(duration))
        {
            // The clamp stops a curve from overshooting either end. Where the object finishes
            // depends on the curve at 1: a value of 0.9 leaves it a tenth short.
            var blend = Maths.Clamp01(curve.Evaluate(t));
            if (matchOrientation) toMove.Rotation = Quaternion.Lerp(rotation, target.Rotation, blend);
            if (matchScale) toMove.LocalScale = Vector3.Lerp(scale, target.LocalScale, blend);
            toMove.Position = Vector3.Lerp(position, target.Position, blend);
            if (t < 1) yield return Yield.NextFrame;
        }
    }

    /// <summary>The curve blends the height; what it has above 1 lifts by <paramref name="customHeightOffset"/>, if given.</summary>
    public static IEnumerable<Yield> DynamicJumpTo(SceneObject toMove, SceneObject target, float duration, Curve heightCurve,
        bool matchOrientation = false, bool matchScale = false, float? customHeightOffset = null)
    {
        var (position, rotation, scale) = (toMove.Position, toMove.Rotation, toMove.LocalScale);
        foreach (var t in Progress(duration))
        {
            var lift = heightCurve.Evaluate(t);
            // From height 0 to 2 with a lift of 1.5, an offset of 4 gives 2 + 0.5 * 4 = 4; without
            // an offset the blend runs past the target to 3.
            var height = customHeightOffset is { } offset
                ? float.Lerp(position.Y, target.Position.Y, Maths.Clamp01(lift)) + Math.Max(lift - 1, 0) * offset
                : float.Lerp(position.Y, target.Position.Y, lift);
            if (matchOrientation) toMove.Rotation = Quaternion.Lerp(rotation, target.Rotation, t);
            if (matchScale) toMove.LocalScale = Vector3.Lerp(scale, target.LocalScale, t);
            toMove.Position = Vector3.Lerp(position, target.Position, t) with { Y = height };
            if (t < 1) yield return Yield.NextFrame;
        }
    }

    /// <summary>To a fixed pose; the curve scales the change of height.</summary>
    public static IEnumerable<Yield> DynamicJumpTo(
        SceneObject toMove, Vector3 target, Quaternion rotation, float duration, Curve heightCurve, bool useLocalValues = false)
    {
        var (start, startRotation) = useLocalValues ? (toMove.LocalPosition, toMove.LocalRotation) : (toMove.Position, toMove.Rotation);
        foreach (var t in Progress(duration))
        {
            // The curve multiplies the share: at half time a value of 2 already gives the full
            // change of height. It has to be 1 at the end for the object to land at the target's
            // height.
            var position = Vector3.Lerp(start, target, t) with { Y = float.Lerp(start.Y, target.Y, t * heightCurve.Evaluate(t)) };
            var turned = Quaternion.Lerp(startRotation, rotation, t);
            if (useLocalValues) (toMove.LocalRotation, toMove.LocalPosition) = (turned, position);
            else (toMove.Rotation, toMove.Position) = (turned, position);
            if (t < 1) yield return Yield.NextFrame;
        }
    }

    // The share of the duration that has passed at each reading; the last is exactly 1.
    private static IEnumerable<float> Progress(float duration)
    {
        // A duration of zero or less skips the loop and its division, so the tween jumps to its
        // end in one step.
        var timer = Timer.CreateAndStart();
        while (timer.ElapsedSeconds < duration) yield return timer.ElapsedSeconds / duration;
        yield return 1;
    }
}
