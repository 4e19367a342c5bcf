/*
 * Builds tweens that write an object's position, rotation or scale, each owned by that object.
 * Most read their start value when they begin, not when they are made, so one that follows another
 * sets out from where that one ended. TweenPath reads none and sets out from its first point.
 */
namespace Gloomrun.Engine;

/// <summary>Tweens of an object's placement, owned by that object.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(() => target.Position, value => target.Position = value, to, seconds).OwnedBy(target);

        // Only X is replaced and the other axes are read afresh at each step, so this can run
        // together with TweenLocalY.
        public Tween TweenLocalX(float to, float seconds) => Tween.Value(
            () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds).OwnedBy(target);

        public Tween TweenLocalY(float to, float seconds) => Tween.Value(
            () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds).OwnedBy(target);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(() => target.LocalScale, value => target.LocalScale = value, to, seconds).OwnedBy(target);

        /// <summary>Turns about one of its own axes, by any angle.</summary>
        public Tween TweenSpin(Vector3 axis, float degrees, float seconds) =>
            Tween.From(() => target.LocalRotation, (from, t) => target.LocalRotation = from * Turn.About(axis, degrees * t), seconds)
                .OwnedBy(target);

        /// <summary>Along a Catmull-Rom curve through world points.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) =>
            Tween.Progress(seconds, t => target.Position = AlongCurve(points, t)).OwnedBy(target);

        /// <summary>Swells by <paramref name="amount"/> and settles back, overshooting <paramref name="wobbles"/> times.</summary>
        public Tween Bump(float amount, float seconds, int wobbles = 0) => Tween.From(() => target.LocalScale, (from, t) =>
        {
            // With no wobbles this is half a sine wave, up and back; with 2 it is three halves,
            // up, down and up, fading as t grows. The last step is exactly 0, which a rounded sine
            // would miss.
            var swing = t >= 1 ? 0 : MathF.Sin(Ease.OutQuad.At(t) * MathF.PI * (wobbles + 1)) * (wobbles == 0 ? 1 : 1 - t);
            // Added, not multiplied: an amount of 0.2 takes a scale of 2 to 2.2 at most.
            target.LocalScale = from + new Vector3(amount * swing);
        }, seconds).Eased(Ease.Linear).OwnedBy(target);

        public Tween ShakePosition(Shake shake) =>
            shake.Play(() => target.LocalPosition, (from, offset) => target.LocalPosition = from + offset).OwnedBy(target);

        public Tween ShakeScale(Shake shake) =>
            shake.Play(() => target.LocalScale, (from, offset) => target.LocalScale = from + offset).OwnedBy(target);

        /// <summary>The strength is in degrees.</summary>
        public Tween ShakeRotation(Shake shake) =>
            shake.Play(() => target.LocalRotation, (from, offset) => target.LocalRotation = from * Turn.Euler(offset)).OwnedBy(target);
    }

    private static Vector3 AlongCurve(Vector3[] points, float progress)
    {
        // Each stretch between points gets an equal share of the progress, whatever its length.
        // With 4 points, progress 0.5 gives place 1.5, so t is 0.5 between points[1] and
        // points[2].
        var place = Maths.Clamp01(progress) * (points.Length - 1);
        var t = place % 1;
        // Past either end the end point stands in for the missing neighbour; an empty array makes
        // Clamp throw.
        Vector3 Point(int offset) => points[Math.Clamp((int)place + offset, 0, points.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
