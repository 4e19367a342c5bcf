/*
 * Builds the clips for winning, losing, trying on a skin, greeting and dancing, which
 * CharacterMotion registers in its Body layer. Win, Lose and the dances loop until something
 * changes the state, while TryOn and Greeting play once and Body returns them to Idle. Lively adds
 * the movement of ears, wings, cape and tail for a given number of beats per clip, so the clips
 * that call it do not set those themselves. Lose leaves it out and holds these parts low.
 */
using static Gloomrun.Content.Models.Acting;

namespace Gloomrun.Content.Models;

/// <summary>What a character does when it knows it is being watched.</summary>
internal static class Performances
{
    /// <summary>
    /// Two jumps in 1.2 seconds. Math.Max cuts off the lower half of each wave, so the body rests
    /// on the ground between jumps instead of sinking below it. The legs use the same cut and
    /// spread only while the body is up.
    /// </summary>
    public static AnimationClip Win() => new AnimationClip(1.2f, loops: true)
        .Lift(t => 0.36f * Math.Max(0, Wave(t, 2)))
        .Stretch(t => 0.11f * Wave(t, 2, -0.06f) - 0.02f)
        .Bend(Bone.Hips, t => new(0, 12 * Wave(t), 7 * Wave(t)))
        .Bend(Bone.Head, t => new(-7 - 5 * Wave(t, 2), 0, 5 * Wave(t)))
        .Paws(t => new(0.52f + 0.06f * Wave(t, 2), 0.78f + 0.2f * Wave(t, 2), 0.2f))
        .Legs(t => new Vector3(20, 0, 26) * Math.Max(0, Wave(t, 2)))
        .Lively(2)
        .Feel(Mood.Happy);

    /// <summary>
    /// The parts given with an underscore hold still, and only the breath, the head, the paws and
    /// the ears move. The head shakes twice for each breath. Losing is neither Idle nor Run, so
    /// WeaponArm lets go of its carrying pose, and this clip turns Bone.Grip itself.
    /// </summary>
    public static AnimationClip Lose() => new AnimationClip(2.6f, loops: true)
        .Stretch(t => -0.05f + 0.025f * Wave(t))
        .Bend(Bone.Chest, t => new(7 - 2 * Wave(t), 0, 0))
        .Bend(Bone.Head, t => new(7, 11 * Wave(t, 2), 4))
        .Paws(t => new(0.13f, 0.47f + 0.01f * Wave(t), 0.27f))
        .Bend(Bone.Grip, _ => new(30, 0, -95))
        .Legs(_ => new(0, -22, 0))
        .Ears(t => new(14, 0, -42 + 4 * Wave(t)))
        .Wings(_ => 40)
        .Bend(Bone.Tail, _ => new(-32, 0, 0))
        .Feel(Mood.Sad);

    /// <summary>A twirl in the air and a ta-da.</summary>
    public static AnimationClip TryOn() => new AnimationClip(1.15f)
        .Lift(Keys((0.04f, 0), (0.24f, 0.3f), (0.44f, 0)))
        .Stretch(Keys((0, -0.25f), (0.14f, 0.15f), (0.4f, 0.03f), (0.48f, -0.14f), (0.6f, 0.03f), (0.7f, 0)))
        .Bend(Bone.Root, Path((0, 0, 0, 0), (0.06f, 0, 10, 0), (0.42f, 0, 355, 0), (0.5f, 0, 360, 0)))
        .Bend(Bone.Hips, Path((0.42f, 0, 0, 0), (0.56f, 0, 0, 7), (0.88f, 0, 0, 7), (1, 0, 0, 0)))
        .Bend(Bone.Head, Path((0.42f, 0, 0, 0), (0.58f, -5, 0, 7), (0.88f, -5, 0, 7), (1, 0, 0, 0)))
        .Paws(Path((0, 0.36f, 0.45f, 0), (0.2f, 0.5f, 0.66f, 0), (0.44f, 0.36f, 0.55f, 0.15f), (0.58f, 0.54f, 0.76f, 0.16f),
            (0.88f, 0.53f, 0.72f, 0.16f),
            (1, 0.4f, 0.5f, 0.05f)))
        .Lively(2)
        .Feel(Mood.Happy, 0.4f, 0.92f);

    /// <summary>
    /// This plays as the state Wave, but a method of that name in this class would hide the
    /// imported Wave function that the clips call. Paws sets both paws at rest, then LeftPaw gives
    /// the left one its own path, where x is negative because nothing mirrors it. Four waves in 1.4
    /// seconds take 0.35 seconds each.
    /// </summary>
    public static AnimationClip Greeting() => new AnimationClip(1.4f)
        .Stretch(t => 0.03f * Wave(t, 2))
        .Bend(Bone.Hips, t => new(0, 0, -5 * Hop(t)))
        .Bend(Bone.Head, t => new(-3, 0, -9 * Hop(t)))
        .Paws(_ => RestingPaw)
        .LeftPaw(t => new(-0.55f - 0.07f * Wave(t, 4), 0.86f - 0.05f * Wave(t, 4), 0.22f))
        .Lively(3)
        .Feel(Mood.Eager);

    /// <summary>Side to side, paws in the air.</summary>
    public static AnimationClip Sway() => new AnimationClip(1.1f, loops: true)
        .Shift(Bone.Root, t => new(0.16f * Wave(t), 0.1f * Hop(t + 0.25f, 2), 0))
        .Stretch(t => 0.12f * Hop(t + 0.25f, 2) - 0.08f)
        .Bend(Bone.Hips, t => new(0, 0, -11 * Wave(t)))
        .Bend(Bone.Head, t => new(-4, 0, -9 * Wave(t, 1, 0.1f)))
        .Paws(t => new(0.53f + 0.06f * Wave(t), 0.78f - 0.17f * Wave(t), 0.2f), late: 0.5f)
        .Legs(t => new(0, 0, 24 * Math.Max(0, -Wave(t))), late: 0.5f)
        .Lively(2)
        .Feel(Mood.Happy);

    /// <summary>Twisting down to the floor and up again.</summary>
    public static AnimationClip Twist() => new AnimationClip(2, loops: true)
        .Stretch(t => -0.07f + 0.09f * Wave(t) + 0.03f * Wave(t, 8))
        .Bend(Bone.Hips, t => new(4, 34 * Wave(t, 4), 0))
        .Bend(Bone.Chest, t => new(0, -56 * Wave(t, 4), 0))
        .Bend(Bone.Head, t => new(-6 + 4 * Wave(t, 8), 22 * Wave(t, 4), 7 * Wave(t, 2)))
        .Paws(t => new(0.4f, 0.6f, 0.2f + 0.12f * Wave(t, 4)), late: 0.125f)
        .Legs(t => new(-22 * Math.Max(0, Wave(t, 2)), 0, 8), late: 0.25f)
        .Lively(4)
        .Feel(Mood.Eager);

    /// <summary>Two points at the ceiling, then a spin.</summary>
    public static AnimationClip Disco()
    {
        // The turn ends at 360 degrees, which faces the same way as 0, so the loop joins unseen.
        // The slow first and last 15 or so degrees ease it, and the 337 between them take about
        // 0.58 seconds.
        var spin = Keys((0.66f, 0), (0.7f, 15), (0.94f, 352), (1, 360));
        // The arm points on a wave of three rounds, two of which are over at two thirds of the
        // clip, just as the spin begins. InverseLerp stretches the last third to 0 to 1 for one
        // higher hop under the spin: at 0.835 it gives 0.5. The legs are a sixth of the clip
        // apart, half of a round, so one is out while the other is in.
        return new AnimationClip(2.4f, loops: true)
            .Lift(t => 0.08f * Hop(t, 6) + 0.25f * Hop(Maths.InverseLerp(0.67f, 1, t)))
            .Stretch(t => 0.1f * Hop(t, 6) - 0.06f)
            .Bend(Bone.Root, t => new(0, spin(t), 0))
            .Bend(Bone.Hips, t => new(0, 0, 10 * Wave(t, 3)))
            .Bend(Bone.Head, t => new(-8 * Wave(t, 3), 14 * Wave(t, 3), 0))
            .Paws(_ => new(0.33f, 0.42f, 0.06f))
            .RightPaw(t => Vector3.Lerp(new(0.1f, 0.46f, 0.36f), new(0.62f, 1, 0.22f), 0.5f + 0.5f * Wave(t, 3)))
            .Legs(t => new(0, 0, 10 + 10 * Wave(t, 3)), late: 1 / 6f)
            .Lively(6)
            .Feel(Mood.Happy);
    }

    // Everything loose follows the beat a little late.
    private static AnimationClip Lively(this AnimationClip clip, int beats) => clip
        .Ears(t => new(0, 0, -6 + 11 * Wave(t, beats, 0.2f)))
        .Wings(t => 10 + 22 * Wave(t, beats * 2))
        .Bend(Bone.Cape, t => new(18 + 12 * Wave(t, beats, 0.3f), 0, 0))
        .Bend(Bone.Tail, t => new(0, 24 * Wave(t, beats, 0.15f), 0));
}
