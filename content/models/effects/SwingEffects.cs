/*
 * Assembles the visuals of a swing from streaks and particle bursts. Each template holds a lambda
 * that builds its parts and hangs them on the character's root point through Effect. The parts
 * stay idle until their trigger component plays them, and impacts wait a moment longer so that
 * they follow the streak. TryOnSparkles stands apart: it builds its object directly and answers to
 * a trigger with an id.
 */
using Norvane.Duskhollow.Customization;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

/// <summary>The streaks, dust and stars of a swing.</summary>
internal static class SwingEffects
{
    private static readonly ParticleEffect Stars = new()
    {
        Shape = ParticleShape.Star, Burst = 5, Speed = (3, 5), Spread = 65, Gravity = 12, Life = (0.3f, 0.5f), Spin = 300,
        Colors = [Lantern, Cream], Outlined = true,
    };

    private static readonly ParticleEffect Dust = new()
    {
        Burst = 8, Speed = (3, 4.5f), Axes = new(1, 0.1f, 1), Drag = 6, Life = (0.3f, 0.45f), Size = (0.35f, 0.5f), Colors = [Cream],
    };

    private static readonly ParticleEffect Glitter = new()
    {
        Shape = ParticleShape.Sparkle, Burst = 16, Speed = (2, 4), Drag = 3.5f, Area = new(0.3f, 0.5f, 0.3f), Size = (0.14f, 0.3f),
        Colors = [Lantern, Cream, Color.White],
    };

    public static readonly Template Swipe = new(() => Effect(Streak(1.5f, new(0, 0.65f, 0), roll: 0)));
    public static readonly Template WideSwipe = new(() => Effect(Streak(1.8f, new(0, 0.65f, 0), roll: 0)));
    /// <summary>
    /// The roll of 58 degrees lifts the right side, so the streak starts about 1.7 high and comes
    /// down in front to about 0.34, near the spot where Impact puts its dust.
    /// </summary>
    public static readonly Template Slam = new(() => Effect(Streak(1.45f, new(0.05f, 0.6f, 0.2f), roll: 58), Impact(Dust)));
    public static readonly Template HeavySlam = new(() =>
        Effect(Streak(1.7f, new(0.05f, 0.6f, 0.2f), roll: 58), Impact(Dust), Impact(Stars)));

    public static SceneObject TryOnSparkles()
    {
        var emitter = new ParticleEmitter(Glitter) { StartsByItself = false };
        return new SceneObject("Sparkles") { LocalPosition = new(0, 0.9f, 0) }
            .With(emitter, new CharacterVisualsTrigger { id = "ShopSelect", trigger = emitter.Play });
    }

    private static SceneObject Effect(params SceneObject[] parts) =>
        new("SwingEffect") { new SkinDecoration { position = DecorationPointId.Root }, parts };

    private static SceneObject Streak(float reach, Vector3 center, float roll)
    {
        // A level streak sweeps 200 degrees, from 115 to -85. With any roll it stops at -12, just
        // past straight ahead, where a downward blow lands.
        var streak = new SwingStreak { Reach = reach, EndsAt = roll == 0 ? -85 : -12 };
        return new SceneObject("Streak") { LocalPosition = center, LocalRotation = Turn.Euler(0, 0, roll) }
            .With(streak, new CharacterVisualsComponentTrigger { onTrigger = streak.Play });
    }

    private static SceneObject Impact(ParticleEffect effect)
    {
        var emitter = new ParticleEmitter(effect) { StartsByItself = false };
        // The delay matches SwingStreak, whose front arrives after 0.28 / 3.2 = 0.0875 seconds.
        // Retime the two together.
        return new SceneObject("Impact") { LocalPosition = new(0, 0.15f, 1.4f) }
            .With(emitter, new CharacterVisualsComponentTrigger { onTrigger = () => Tween.After(0.09f, emitter, emitter.Play) });
    }
}
