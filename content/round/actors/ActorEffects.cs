/*
 * Holds the particle settings that the characters' effects are played with. Landing and GraveMist
 * are `with` copies, so a change to Dust or Poof reaches them wherever they don't set the same
 * value themselves. Static fields are filled from top to bottom, so a base must stay above its
 * copies.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Round;

internal static class ActorEffects
{
    public static readonly ParticleEffect Dust = new()
    {
        Speed = (0.4f, 0.9f), Spread = 70, Life = (0.3f, 0.45f), Size = (0.3f, 0.48f), Area = new(0.15f, 0, 0.1f), FadeOut = 0.5f,
        Colors = [Cream with { A = 0.75f }],
    };

    /// <summary>
    /// Keeps the life, size, area, fade and colour of Dust, but goes off as one burst of 9 to all
    /// sides and is soon slowed by its drag.
    /// </summary>
    public static readonly ParticleEffect Landing = Dust with { Burst = 9, Speed = (2.5f, 3.5f), Spread = 180, Axes = new(1, 0.1f, 1), Drag = 5 };

    public static readonly ParticleEffect Poof = new()
    {
        Burst = 12, Speed = (2.5f, 4), Drag = 6, Life = (0.35f, 0.55f), Size = (0.6f, 1), Spin = 90, Colors = [Cream, Color.White, Lilac],
    };

    public static readonly ParticleEffect GraveMist = Poof with { Life = (0.6f, 0.9f), Gravity = -2, Colors = [Leaf, Leaf.Darker(0.3f), Dusk] };

    public static readonly ParticleEffect Bonk = new()
    {
        Shape = ParticleShape.Star, Burst = 9, Speed = (4.5f, 7), Spread = 75, Gravity = 14, Life = (0.5f, 0.8f), Size = (0.45f, 0.75f),
        Spin = 360, Colors = [Lantern, Cream], Outlined = true,
    };

    /// <summary>
    /// A single particle without speed, so what is seen to spread is the size curve: 0.2 at birth,
    /// 0.8 after 40% of its life and 1 at the end.
    /// </summary>
    public static readonly ParticleEffect Shockwave = new()
    {
        Shape = ParticleShape.Ring, Burst = 1, Speed = (0, 0), Life = (0.35f, 0.35f), Size = (4, 4), Flat = true, FadeOut = 0.7f,
        SizeOverLife = new Curve((0, 0.2f), (0.4f, 0.8f), (1, 1)), Colors = [Cream],
    };

    public static readonly ParticleEffect Hearts = new()
    {
        Shape = ParticleShape.Heart, Burst = 7, Speed = (2.5f, 4), Spread = 70, Drag = 2.5f, Gravity = -1, Life = (0.7f, 1),
        Size = (0.45f, 0.65f), Colors = [Ember, Ember.Lighter(0.4f)], Outlined = true,
    };

    public static readonly ParticleEffect Grace = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 16, Speed = (0.3f, 0.8f), Area = new(0.55f, 0.7f, 0.55f), Life = (0.35f, 0.55f),
        Size = (0.3f, 0.5f), Colors = [Lantern, Color.White],
    };
}
