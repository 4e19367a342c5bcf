/*
 * Builds the clips of CharacterMotion's weapon arm: a steady carrying pose and two kinds of
 * attack. Swipe and Slam each work out a path for the paw and an aim for the weapon, and hand both
 * to Attack. Attack adds what all blows share, including the calls that start the attack, switch
 * the hitbox on and off and finish it. Swipe and Slam then add the movement of the body.
 */
using Norvane.Duskhollow.Customization;
using static Gloomrun.Content.Models.Acting;

namespace Gloomrun.Content.Models;

/// <summary>Carrying a weapon and swinging it. These leave the legs alone, so they play over a run.</summary>
internal static class Swings
{
    /// <summary>
    /// The length of an attack in seconds. Strike and Spent are shares of it, so a change here also
    /// stretches or shortens the time in which a blow can land.
    /// </summary>
    private const float Seconds = 0.6f;

    // The wind-up ends at Strike; the blow can land until Spent.
    private const float Strike = 0.28f;
    /// <summary>
    /// The hitbox is on from 0.168 to 0.36 seconds, just under 0.2 seconds in all.
    /// </summary>
    private const float Spent = 0.6f;

    public static AnimationClip Carry() => new AnimationClip(1.2f, loops: true)
        .RightPaw(t => new(0.43f, 0.52f + 0.015f * Wave(t), 0.18f))
        .Bend(Bone.Grip, t => new(10 + 4 * Wave(t, 1, 0.2f), 0, -31));

    /// <summary>
    /// The weapon is drawn back to 100 degrees and swept across to -62. The hitbox comes on at 96,
    /// before the fast part, which covers 144 degrees up to 0.46. The head turns back by 0.65 of
    /// the chest's twist, so that the face stays closer to the front.
    /// </summary>
    public static AnimationClip Swipe(bool twoPaws)
    {
        var sweep = twoPaws ? 1.25f : 1;
        var heading = Keys((0, 50), (0.22f, 100), (Strike, 96), (0.46f, -48), (0.66f, -62), (1, 30));
        var twist = Keys((0, 0), (0.22f, 42 * sweep), (Strike, 40 * sweep), (0.46f, -44 * sweep), (0.66f, -52 * sweep), (1, 0));
        var level = Keys((0, 25), (0.22f, 52), (0.34f, 84), (0.55f, 86), (0.72f, 70), (1, 25));
        // The paw moves on an arc of radius 0.4 and turns less than the weapon. At a heading of
        // 100 it stands at 80 degrees with one paw and at 55 with two, so the weapon swings wider
        // than the arm.
        Vector3 Paw(float t) => new Vector3(twoPaws ? 0 : 0.12f, 0.6f, 0.06f) + Blob.Toward(heading(t) * (twoPaws ? 0.55f : 0.8f), 0) * 0.4f;
        return Attack(Paw, t => new(level(t), heading(t), 0), twoPaws)
            .Bend(Bone.Chest, t => new(8 * Hop(t), twist(t), 0))
            .Bend(Bone.Head, t => new(-6 * Hop(t), -0.65f * twist(t), 0));
    }

    /// <summary>
    /// Paw, aim, bow and leap all have a key at 0.45, so the weapon comes down as the feet land,
    /// well inside the hitbox's time. Keep these keys together when retiming.
    /// </summary>
    public static AnimationClip Slam(bool twoPaws)
    {
        // Only the key at 0.22 depends on twoPaws: one paw draws back at the side, two come nearer
        // the middle.
        var paw = Path((0, 0.43f, 0.55f, 0.18f), (0.22f, twoPaws ? 0.42f : 0.58f, 0.92f, twoPaws ? 0.3f : 0.05f),
            (Strike, 0.48f, 0.96f, 0.28f),
            (0.36f, 0.3f, 0.9f, 0.52f), (0.45f, 0.08f, 0.6f, 0.52f), (0.7f, 0.08f, 0.6f, 0.5f), (1, 0.43f, 0.52f, 0.18f));
        var aim = Path((0, 10, 0, -24), (0.22f, -52, 0, -28), (Strike, -44, 0, -24), (0.45f, 76, 0, 0), (0.53f, 68, 0, 0),
            (0.7f, 74, 0, 0), (1, 10, 0, -24));
        var bow = Keys((0, 0), (0.22f, -17), (Strike, -15), (0.45f, 24), (0.7f, 19), (1, 0));
        var leap = Keys((0.08f, 0), (Strike, twoPaws ? 0.42f : 0.12f), (0.45f, 0));
        return Attack(paw, aim, twoPaws)
            .Lift(leap)
            .Stretch(Keys((0, -0.08f), (Strike, 0.14f), (0.42f, 0.02f), (0.5f, -0.18f), (0.75f, 0)))
            .Bend(Bone.Chest, t => new(bow(t), -0.3f * bow(t), 0))
            .Bend(Bone.Head, t => new(-0.8f * bow(t), 0.3f * bow(t), 0));
    }

    /// <summary>
    /// Both functions take the share of the clip, from 0 to 1. With two paws the left one is 0.15
    /// further down the weapon's own axis, turned by the same aim, so it stays on the handle
    /// wherever the weapon points. With one paw it swings free at the side.
    /// </summary>
    private static AnimationClip Attack(Func<float, Vector3> paw, Func<float, Vector3> aim, bool twoPaws)
    {
        // The weapon swells as it strikes, which is what makes a blow read from the round's distance.
        var swell = Keys((0.1f, 1), (0.4f, 1.3f), (Spent, 1.25f), (0.9f, 1));
        return new AnimationClip(Seconds)
            .RightPaw(paw)
            .LeftPaw(t => twoPaws ? paw(t) - Turn.Euler(aim(t)).Rotate(Vector3.UnitY) * 0.15f : new(-0.44f, 0.58f, -0.2f * Wave(t, 1, 0.3f)))
            .Bend(Bone.Grip, aim)
            .Scale(Bone.Grip.Name(), t => new Vector3(swell(t)))
            .Feel(Mood.Eager, Strike, 0.8f)
            .Event<CharacterInstance>(0, model => model.OnAttackStart())
            .Event<CharacterInstance>(Strike, model => model.ActivateAttackHitbox())
            .Event<CharacterInstance>(Spent, model => model.DeactivateAttackHitbox())
            .Event<CharacterInstance>(1, model => model.OnAttackFinished());
    }
}
