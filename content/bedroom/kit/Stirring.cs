/*
 * Supplies the looping motions and particle effects for furniture and lamps. Each controller holds
 * one clip, made by Loop from a function of t, which runs from 0 to 1 over the clip. Wave must be
 * given a whole number of turns per clip, or the motion jumps where the loop starts again.
 */
namespace Gloomrun.Content.Bedrooms;

/// <summary>The small movements that keep a room alive.</summary>
internal static class Stirring
{
    /// <summary>
    /// Waves of 3, 5 and 8 turns overlap, so the flame looks irregular although it repeats every
    /// 2.1 seconds.
    /// </summary>
    public static readonly AnimationController Flicker = Loop(2.1f, clip => clip.Scale("", t =>
        new Vector3(1 + 0.06f * Wave(t * 5), 1 + 0.1f * Wave(t * 3) + 0.06f * Wave(t * 8), 1)));

    public static readonly AnimationController Breathe = Loop(3, clip => clip.Scale("", t => new Vector3(1 + 0.04f * Wave(t))));
    /// <summary>
    /// Here the jump is the beat: the size leaps to 1.07 and sinks back to 1, twice a second.
    /// </summary>
    public static readonly AnimationController Thump = Loop(0.5f, clip => clip.Scale("", t => new Vector3(1 + 0.07f * (1 - t) * (1 - t))));
    public static readonly AnimationController Float = Loop(3.4f, clip => clip.Move("", t => new Vector3(0, 0.09f * Wave(t), 0)));
    public static readonly AnimationController Sway = Loop(4, clip => clip.Turn("", t => new Vector3(0, 0, 3 * Wave(t))));
    public static readonly AnimationController Spin = Loop(12, clip => clip.Turn("", t => new Vector3(0, 360 * t, 0)));

    public static readonly ParticleEffect Steam = new()
    {
        Rate = 2, Life = (1.4f, 1.9f), Speed = (0.4f, 0.6f), Spread = 18, Size = (0.22f, 0.36f), FadeOut = 0.6f,
        Colors = [Color.White with { A = 0.7f }],
    };

    public static readonly ParticleEffect Twinkles = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 3, Area = new(0.7f), Life = (1, 1.6f), Speed = (0.1f, 0.3f), Size = (0.14f, 0.28f),
        Colors = [Palette.Lantern, Palette.Cream],
    };

    private static AnimationController Loop(float seconds, Func<AnimationClip, AnimationClip> track) =>
        new(track(new AnimationClip(seconds, loops: true)));

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
