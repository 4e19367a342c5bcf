/*
 * Adds character-level moves to animation clips: each method turns a function of clip time into
 * tracks on named bones and returns the clip, so calls can be chained. Poses are written for the
 * right side and mirrored for the left. Paws are given as places, from which Reach works out the
 * paw's shift and the arm's stretch and turn. Faces change by swapping the scales of bones that
 * Skeleton.Build has set up.
 */
namespace Gloomrun.Content.Models;

internal enum Mood { Happy, Eager, Sad, Dazed }

/// <summary>Words for writing a character's clips. Paws are placed in the space of the whole character, standing at rest.</summary>
internal static class Acting
{
    /// <summary>
    /// About 0.275 from the shoulder, so an arm of 0.26 is stretched by roughly 1.06 even at rest.
    /// </summary>
    public static readonly Vector3 RestingPaw = new(0.36f, 0.45f, 0.05f);

    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>A sine wave with this many swings over the clip.</summary>
    public static float Wave(float t, float swings = 1, float late = 0) => MathF.Sin((t * swings - late) * MathF.Tau);

    /// <summary>From 0 up to 1 and down, like a ball, this many times.</summary>
    public static float Hop(float t, float hops = 1) => Math.Abs(MathF.Sin(t * hops * MathF.PI));

    public static Func<float, float> Keys(params (float Time, float Value)[] keys) => new Curve(keys).Evaluate;

    /// <summary>
    /// Builds the three curves once; the returned function only evaluates them.
    /// </summary>
    public static Func<float, Vector3> Path(params (float Time, float X, float Y, float Z)[] keys)
    {
        var x = Keys([.. keys.Select(key => (key.Time, key.X))]);
        var y = Keys([.. keys.Select(key => (key.Time, key.Y))]);
        var z = Keys([.. keys.Select(key => (key.Time, key.Z))]);
        return t => new Vector3(x(t), y(t), z(t));
    }

    extension(AnimationClip clip)
    {
        public AnimationClip Bend(Bone bone, Func<float, Vector3> degrees) => clip.Turn(bone.Name(), degrees);

        public AnimationClip Shift(Bone bone, Func<float, Vector3> offset) => clip.Move(bone.Name(), offset);

        public AnimationClip Lift(Func<float, float> height) => clip.Shift(Bone.Root, t => new(0, height(t), 0));

        /// <summary>Taller and thinner above 0, shorter and wider below.</summary>
        public AnimationClip Stretch(Func<float, float> amount) =>
            clip.Scale(Bone.Root.Name(), t => Vector3.One + new Vector3(-0.6f, 1, -0.6f) * amount(t));

        public AnimationClip RightPaw(Func<float, Vector3> place) => clip.Reach(Bone.RightArm, Bone.RightPaw, Vector3.One, place);

        public AnimationClip LeftPaw(Func<float, Vector3> place) => clip.Reach(Bone.LeftArm, Bone.LeftPaw, Mirror, place);

        /// <summary>The left paw mirrors the right, a share of the clip later.</summary>
        public AnimationClip Paws(Func<float, Vector3> right, float late = 0) =>
            clip.RightPaw(right).LeftPaw(t => right(t + late) * Mirror).Bend(Bone.Grip, _ => new(12, 0, -32));

        // The left leg reads the same function at t + late, so with late 0.5 it asks for 1.25 when
        // t is 0.75. The function has to give a sensible pose beyond 1.
        public AnimationClip Legs(Func<float, Vector3> right, float late = 0) => clip.Pair(Bone.RightLeg, right, late);

        public AnimationClip Ears(Func<float, Vector3> right) => clip.Pair(Bone.RightEar, right, 0);

        public AnimationClip Wings(Func<float, float> sweep) => clip.Pair(Bone.RightWing, t => new(0, sweep(t), 0), 0);

        /// <summary>Pulls a face, for the whole clip or a stretch of it.</summary>
        public AnimationClip Feel(Mood mood, float from = 0, float to = 1)
        {
            // The shown bone rests at scale 0.001, so a factor of 1000 brings it to full size
            // while the usual one shrinks to 0.001. Outside the stretch both factors are 1, which
            // leaves the resting face.
            void Swap(Bone usual, Bone shown) => clip
                .Scale(usual.Name(), t => new Vector3(t >= from && t <= to ? Skeleton.Hidden : 1))
                .Scale(shown.Name(), t => new Vector3(t >= from && t <= to ? 1 / Skeleton.Hidden : 1));

            Swap(Bone.Smile, mood is Mood.Sad or Mood.Dazed ? Bone.Frown : Bone.Laugh);
            // Eager and Sad keep the usual eyes; Sad then flattens them to 0.62 of their height.
            if (mood is Mood.Happy or Mood.Dazed) Swap(Bone.Eyes, mood is Mood.Happy ? Bone.HappyEyes : Bone.DazedEyes);
            return mood is Mood.Sad ? clip.Scale(Bone.Eyes.Name(), _ => new(1, 0.62f, 1)) : clip;
        }

        // Relies on Bone listing each left bone just before its right one. Mirroring keeps turns
        // about x and flips those about y and z: (10, 20, 30) becomes (10, -20, -30).
        private AnimationClip Pair(Bone bone, Func<float, Vector3> right, float late) =>
            clip.Bend(bone, right).Bend(bone - 1, t => right(t + late) * -Mirror);

        // The paw hangs from the chest, not from the arm, so moving it leaves the arm behind. The
        // arm is therefore scaled along y to the distance from shoulder to paw, and turned to
        // point there.
        private AnimationClip Reach(Bone arm, Bone paw, Vector3 side, Func<float, Vector3> place) => clip
            .Shift(paw, t => place(t) - Skeleton.Paw * side)
            .Scale(arm.Name(), t => new(1, Vector3.Distance(place(t), Skeleton.Shoulder * side) / Skeleton.ArmLength, 1))
            .Bend(arm, t =>
            {
                // An arm hanging straight down gives (0, -1, 0) and no turn. The clamp keeps
                // rounding from pushing Asin outside its range.
                var along = (place(t) - Skeleton.Shoulder * side).Normalized();
                return new Vector3(MathF.Atan2(-along.Z, -along.Y), 0, MathF.Asin(Math.Clamp(along.X, -1, 1))) * (180 / MathF.PI);
            });
    }
}
