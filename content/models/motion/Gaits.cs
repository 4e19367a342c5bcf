/*
 * Builds the clips for everyday movement, which CharacterMotion puts in its Body layer, and the
 * blink for its Eyelids layer. Each clip is a length in seconds plus functions of t, where t runs
 * from 0 to 1 over the clip. Keys and Path take a time first and then one value or three. Looping
 * clips use whole numbers of waves, or keys that end where they began, so that no jump shows when
 * they start again.
 */
using static Gloomrun.Content.Models.Acting;

namespace Gloomrun.Content.Models;

/// <summary>Standing, getting about, falling over and getting up.</summary>
internal static class Gaits
{
    /// <summary>Four breaths, with a look to either side and a flick of the ears.</summary>
    public static AnimationClip Idle()
    {
        // Both looks return to zero before the loop ends. Over 8 seconds the first begins at 1.6
        // seconds and is held from about 2.1 to 3.2. The chest turns by a quarter of it, so 13
        // degrees at the head are 3.25 at the chest.
        var glance = Path((0, 0, 0, 0), (0.2f, 0, 0, 0), (0.26f, -2, 13, -6), (0.4f, -2, 13, -6), (0.47f, 0, 0, 0), (0.66f, 0, 0, 0),
            (0.72f, -3, -10, 7), (0.86f, -3, -10, 7), (0.93f, 0, 0, 0));
        // The ears flick from 4.4 to about 5 seconds, in the pause between the two looks.
        var flick = Keys((0.55f, 0), (0.565f, -16), (0.58f, 3), (0.595f, -12), (0.62f, 0));
        return new AnimationClip(8, loops: true)
            .Stretch(t => 0.018f * Wave(t, 4))
            .Bend(Bone.Chest, t => glance(t) * 0.25f)
            .Bend(Bone.Head, t => glance(t) + new Vector3(1.5f * Wave(t, 4, 0.2f), 0, 0))
            .Paws(t => RestingPaw + new Vector3(0.012f, 0.016f, 0) * Wave(t, 4, 0.1f))
            .Ears(t => new(0, 0, 2.5f * Wave(t, 4, 0.25f) + flick(t)))
            .Wings(t => 9 * Wave(t, 4))
            .Bend(Bone.Cape, t => new(3 + 2 * Wave(t, 4), 0, 0))
            .Bend(Bone.Tail, t => new(0, 13 * Wave(t, 5), 0));
    }

    /// <summary>
    /// The body hops twice for each round of the legs, once per step, and late: 0.5f sets the two
    /// sides half a round apart. Body speeds the clip up or slows it down with the character's
    /// speed.
    /// </summary>
    public static AnimationClip Run() => new AnimationClip(0.44f, loops: true)
        .Lift(t => 0.15f * Hop(t, 2))
        .Stretch(t => 0.16f * Hop(t, 2) - 0.1f)
        .Bend(Bone.Hips, t => new(9, 0, 4 * Wave(t)))
        .Bend(Bone.Chest, t => new(0, 14 * Wave(t, 1, 0.5f), 0))
        .Bend(Bone.Head, t => new(-9 + 4 * Wave(t, 2, 0.1f), 11 * Wave(t), -3 * Wave(t)))
        .Legs(t => new(62 * Wave(t), 0, 0), late: 0.5f)
        .Paws(t => new(0.38f, 0.54f + 0.06f * Wave(t), 0.04f + 0.25f * Wave(t)), late: 0.5f)
        .Ears(t => new(-16 + 11 * Wave(t, 2, 0.35f), 0, -5))
        .Wings(t => 18 + 20 * Wave(t, 2))
        .Bend(Bone.Cape, t => new(38 + 9 * Wave(t, 2, 0.3f), 0, 5 * Wave(t)))
        .Bend(Bone.Tail, t => new(-10 + 10 * Wave(t, 2, 0.3f), 16 * Wave(t, 1, 0.2f), 0));

    /// <summary>
    /// The paws are 0.4 of a round apart where the legs are 0.5, so the arms fall out of step with
    /// the stride.
    /// </summary>
    public static AnimationClip Shuffle() => new AnimationClip(0.8f, loops: true)
        .Lift(t => 0.05f * Hop(t, 2))
        .Bend(Bone.Hips, t => new(6, 9 * Wave(t), 10 * Wave(t, 1, 0.1f)))
        .Bend(Bone.Head, t => new(-3, 0, 15 + 7 * Wave(t, 1, 0.3f)))
        .Legs(t => new(36 * Wave(t), 0, 4), late: 0.5f)
        .Paws(t => new(0.26f, 0.66f + 0.05f * Wave(t), 0.45f), late: 0.4f)
        .Ears(t => new(10, 0, -26 + 6 * Wave(t, 2)))
        .Bend(Bone.Tail, t => new(-25, 10 * Wave(t), 0));

    /// <summary>
    /// Poses the body without a Lift, so the height of the jump has to come from elsewhere. It
    /// begins and ends squashed by 0.2, for the take-off and the landing, and Body then goes to
    /// Idle.
    /// </summary>
    public static AnimationClip Jump() => new AnimationClip(0.4f)
        .Stretch(Keys((0, -0.2f), (0.2f, 0.22f), (0.6f, 0), (0.85f, 0.1f), (1, -0.2f)))
        .Bend(Bone.Hips, Path((0, 0, 0, 0), (0.4f, 28, 0, 0), (1, -8, 0, 0)))
        .Bend(Bone.Head, Path((0, 0, 0, 0), (0.4f, -22, 0, 0), (1, 0, 0, 0)))
        .Legs(Path((0, 0, 0, 0), (0.3f, 60, 0, 12), (0.8f, -55, 0, 12), (1, -10, 0, 0)))
        .Paws(Path((0, 0.36f, 0.45f, -0.15f), (0.3f, 0.52f, 0.86f, 0.2f), (1, 0.5f, 0.66f, 0.1f)))
        .Ears(Path((0, 0, 0, 0), (0.3f, -35, 0, 0), (1, 15, 0, 0)))
        .Bend(Bone.Cape, _ => new(60, 0, 0))
        .Feel(Mood.Eager);

    /// <summary>Flattened by the bonk, then over backwards, seeing stars.</summary>
    public static AnimationClip Caught() => new AnimationClip(0.5f)
        .Stretch(Keys((0, 0), (0.12f, -0.45f), (0.35f, 0.2f), (0.6f, 0)))
        .Shift(Bone.Root, Path((0.15f, 0, 0, 0), (0.5f, 0, 0.6f, 0.3f), (0.8f, 0, 0.2f, 0.6f), (0.9f, 0, 0.27f, 0.6f), (1, 0, 0.2f, 0.6f)))
        .Bend(Bone.Root, Path((0.15f, 0, 0, 0), (0.8f, -78, 0, 0)))
        .Bend(Bone.Head, Path((0.3f, 0, 0, 0), (1, 20, 0, 12)))
        .Legs(Path((0, 0, 0, 0), (0.7f, -50, 0, 22), (1, -20, 0, 22)))
        .Paws(_ => new(0.52f, 0.7f, 0.05f))
        .Ears(_ => new(0, 0, -30))
        .Bend(Bone.Tail, Path((0.2f, 0, 0, 0), (0.8f, 20, -45, 0)))
        .Feel(Mood.Dazed);

    /// <summary>
    /// The hop lands at 0.75 and the squash follows at 0.8, so the body gives way after touching
    /// the ground. Nothing here tilts Bone.Root, so the 78 degrees that Caught leaves it at are
    /// undone by the change of state, not by this clip.
    /// </summary>
    public static AnimationClip Revived() => new AnimationClip(0.55f)
        .Lift(Keys((0, 0), (0.4f, 0.55f), (0.75f, 0)))
        .Stretch(Keys((0, -0.3f), (0.25f, 0.22f), (0.65f, 0.05f), (0.8f, -0.2f), (1, 0)))
        .Paws(Path((0, 0.4f, 0.5f, 0), (0.35f, 0.56f, 0.9f, 0.15f), (1, 0.4f, 0.5f, 0.05f)))
        .Legs(t => new(0, 0, 24 * Hop(t)))
        .Feel(Mood.Happy);

    /// <summary>One blink, and later two in a row.</summary>
    public static AnimationClip Blink()
    {
        // The eyes close to 0.08 of their height, not to nothing. Over 6.3 seconds a lid takes
        // about 0.07 seconds to shut and 0.1 to open, and the pair near the end is about 0.09
        // seconds apart. The first and last keys are both 1, so the eyes are open where the loop
        // joins.
        var open = Keys((0.3f, 1), (0.311f, 0.08f), (0.328f, 1), (0.86f, 1), (0.871f, 0.08f), (0.886f, 1), (0.9f, 1), (0.911f, 0.08f),
            (0.928f, 1));
        return new AnimationClip(6.3f, loops: true).Scale(Bone.Eyes.Name(), t => new(1, open(t), 1));
    }
}
