/*
 * Adds a see-through material and three named effect templates to the asset library. Each effect
 * is an object with an emitter at a given height, made to hang from a character, and carries a
 * WearOffSound that speaks up when the effect is destroyed.
 */
using Norvane.Duskhollow;

namespace Gloomrun.Content.Round;

/// <summary>What a character wears and trails while a powerup lasts.</summary>
internal static class PowerupLooks
{
    private static readonly Material Ghost = new()
    {
        Name = nameof(Ghost), Color = Color.White with { A = 0.55f }, Tint = Palette.Lilac with { A = 0.7f }, OutlineWidth = 0,
    };

    private static readonly ParticleEffect Streaks = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 26, Life = (0.3f, 0.5f), Speed = (0.3f, 1), Area = new(0.3f), Size = (0.35f, 0.6f),
        Colors = [Palette.Lantern, Color.White],
    };

    /// <summary>
    /// The rings close in on the holder instead of spreading. Each starts at 4.5 * 1.4 = 6.3,
    /// shrinks to 0.15 of that, about 0.95, and goes from clear to nearly opaque on the way. The
    /// size follows the coin magnet's reach.
    /// </summary>
    private static readonly ParticleEffect Ripples = new()
    {
        Shape = ParticleShape.Ring, Burst = 1, Rate = 1.8f, Life = (0.9f, 0.9f), Speed = (0, 0),
        Size = (Coins.MagnetReach * 1.4f, Coins.MagnetReach * 1.4f),
        SizeOverLife = new((0, 1), (1, 0.15f)), Flat = true, LocalSpace = true,
        Colors = [Palette.Ember with { A = 0 }], EndColor = Palette.Ember with { A = 0.8f }, FadeOut = 0.2f,
    };

    private static readonly ParticleEffect Wisps = new()
    {
        Shape = ParticleShape.Dot, Rate = 9, Speed = (0.6f, 1.2f), Spread = 15, Area = new(0.45f), Size = (0.15f, 0.3f), FadeOut = 0.5f,
        Colors = [Palette.Lilac, Color.White],
    };

    public static void AddTo(AssetLibrary library) => library.Add(
        Ghost,
        Effect("SpeedTrail", Streaks, height: 0.5f, () => new Trail { Seconds = 0.3f, Width = 0.7f, Color = Palette.Lantern with { A = 0.7f } }),
        Effect("MagnetField", Ripples, height: 0.08f),
        Effect("GhostWisps", Wisps, height: 0.7f));

    /// <summary>
    /// The extra part comes as a function, not as a component, so that each object built from the
    /// template gets one of its own.
    /// </summary>
    private static Template Effect(string name, ParticleEffect particles, float height, Func<Component>? extra = null) => new(() =>
    {
        var effect = new SceneObject(name) { LocalPosition = Vector3.UnitY * height }.With(new ParticleEmitter(particles), new WearOffSound());
        return extra is null ? effect : effect.With(extra());
    })
    { Name = name };

    /// <summary>Tells the ear that a powerup is over, unless it ends because its holder does.</summary>
    private sealed class WearOffSound : Component
    {
        protected override void OnDestroyed()
        {
            // The parent must still be active in the scene, which keeps this quiet when the holder
            // is switched off along with the effect. Bots are left out too, since only a holder
            // with IsPlayer set passes.
            if (SceneObject.Parent is { ActiveInScene: true } holder && holder.Find<IPlayableCharacter>() is { IsPlayer: true })
            {
                Sfx.PowerupEnd.Play();
            }
        }
    }
}
