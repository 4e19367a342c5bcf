/*
 * Holds the particle effects and small movements that the task items share. Most bursts come from
 * Toss, which sets common values, and the variants change a few of them using with, which leaves
 * the base as it was. Hop, Bounce and Celebrate are called by the item and task builders.
 */
using Norvane.Basics.Audio;
using Norvane.Duskhollow.Tasks;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Round;

internal static class TaskEffects
{
    public static readonly ParticleEffect PickUp = new()
    {
        Shape = ParticleShape.Sparkle, Burst = 9, Speed = (3, 5), Drag = 4, Size = (0.35f, 0.6f), Colors = [Color.White, Lantern],
    };

    /// <summary>
    /// One pour gives about 60 * 0.32 = 19 drops, and it ends before the 0.45 second gesture that
    /// starts it.
    /// </summary>
    public static readonly ParticleEffect Stream = new()
    {
        Shape = ParticleShape.Drop, Rate = 60, Duration = 0.32f, Life = (0.25f, 0.35f), Speed = (1, 2), Size = (0.2f, 0.3f),
        Direction = Vector3.UnitZ, Spread = 25, Gravity = 14,
    };

    public static readonly ParticleEffect Splash = Toss(ParticleShape.Drop, Sky, Color.White);
    public static readonly ParticleEffect Leaves = Toss(ParticleShape.Confetti, Leaf, TaskTones.Moss);
    public static readonly ParticleEffect Petals = Toss(ParticleShape.Heart, TaskTones.Pink, Lantern);
    public static readonly ParticleEffect Chaff = Toss(ParticleShape.Confetti, TaskTones.Straw, Lantern);
    public static readonly ParticleEffect Paint = Toss(ParticleShape.Dot, Ember, Sky, Lantern);
    public static readonly ParticleEffect Sparks = Toss(ParticleShape.Sparkle, Lantern, TaskTones.Orange) with { Gravity = 2, Drag = 3 };
    public static readonly ParticleEffect Hearts = Toss(ParticleShape.Heart, Ember, TaskTones.Pink) with { Gravity = -1, Drag = 3, Spin = 0 };
    public static readonly ParticleEffect Puffs = Toss(ParticleShape.Puff, Cream, Color.White) with { Gravity = -1, Drag = 4, Size = (0.45f, 0.7f) };

    private static readonly ParticleEffect Confetti = Toss(ParticleShape.Confetti, Lantern, Leaf, Sky, Gem, Ember) with
    {
        Burst = 28,
        Speed = (6, 10),
        Life = (0.8f, 1.2f),
        Drag = 2,
    };

    /// <summary>
    /// The height overshoots to 2 a little before halfway, then comes down to 1 at the end, which
    /// makes the hop an arc rather than a straight line.
    /// </summary>
    private static readonly Curve Arc = new((0, 0), (0.45f, 2), (1, 1));

    public static T Hop<T>(float seconds) where T : ItemJump, new() =>
        new() { duration = seconds, matchScale = true, heightCurve = Arc, useCustomHeightOffset = true, heightOffsetOverride = 0.9f };

    /// <summary>
    /// Squashes a thing and lets it spring back. The tween ends at a scale of 1, not at the earlier
    /// scale, so pass only things that rest at 1. Running tweens are stopped first, or they would
    /// go on changing the scale against the new one.
    /// </summary>
    public static void Bounce(SceneObject thing)
    {
        Tween.KillAll(thing);
        thing.LocalScale = new Vector3(1.25f, 0.7f, 1.25f);
        thing.TweenScale(1, 0.6f).Eased(Ease.OutElastic);
    }

    /// <summary>A bot's work is seen, and heard softly from anywhere, since it counts for or against the player.</summary>
    public static void Celebrate(Task task)
    {
        // Needs the task to have a crewmate when it finishes, because the confetti appears one
        // unit above them.
        ParticleEmitter.PlayAt(Confetti, task.Crewmate!.SceneObject.Position + Vector3.UnitY);
        if (!task.IsForPlayer) AudioManager.Instance.OnSoundEffectTrigger(Sfx.Notice, Mix.Effect(volume: 0.6f));
    }

    private static ParticleEffect Toss(ParticleShape shape, params Color[] colors) => new()
    {
        Shape = shape, Colors = colors, Burst = 10, Speed = (3, 5.5f), Spread = 60, Gravity = 10, Size = (0.28f, 0.42f), Spin = 200,
    };
}
