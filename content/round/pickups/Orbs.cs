/*
 * Builds the template of a powerup's pickup: a hovering bubble with an icon inside, a glow on the
 * floor and a burst for when it is taken. The pickup component is handed the bubble's renderer and
 * the icon's sprite, so one template can serve different powerups. Its CollectEvent then sets off
 * the burst.
 */
using Norvane.Duskhollow.Powerups;

namespace Gloomrun.Content.Round;

/// <summary>The bubble that a powerup floats in.</summary>
public static class Orbs
{
    public static readonly Template<PowerupPickup> Template = new(Build) { Name = "Orb" };

    private static readonly Model Bubble = new(mesh => mesh.Sphere(0.62f, Color.White, 16).Glow(0.8f));
    private static readonly Model Pool = new(mesh => mesh.Haze(1.3f, Color.White with { A = 0.55f }, 16));

    private static readonly ParticleEffect Twinkle = new()
    {
        Shape = ParticleShape.Sparkle, Rate = 3, Area = new(0.7f, 0.4f, 0.7f), Speed = (0.4f, 0.8f), Spread = 10,
    };

    private static readonly ParticleEffect Pop = new()
    {
        Shape = ParticleShape.Star, Burst = 12, Speed = (4, 7), Drag = 4, Spin = 240, Size = (0.35f, 0.55f), Outlined = true,
    };

    private static SceneObject Build()
    {
        // A little towards the camera, so that the bubble does not cover it.
        var icon = new SceneObject("Icon") { LocalPosition = new(0, 0.6f, -0.42f) }.With(new SpriteRenderer(height: 0.95f).As(out var sprite));
        // The icon is a child of the bubble, so the one Hovering moves, turns and scales both.
        var bubble = Bubble.Build("Bubble").With(new Hovering { Height = 0.95f }, new ParticleEmitter(Twinkle)).With(icon);
        var visuals = new SceneObject("Visuals") { new BlobShadow(0.45f), Pool.Build("Pool", Material.Decal), bubble };
        // It waits for CollectEvent, and hangs from the root rather than from the visuals, so it
        // does not depend on their being active.
        var pop = new ParticleEmitter(Pop) { StartsByItself = false };
        var pickup = new PowerupPickup { visualsPivot = visuals, orb = bubble.Get<MeshRenderer>(), iconSprite = sprite, defaultSfx = Sfx.Powerup };
        pickup.CollectEvent = () =>
        {
            // The colour is read when the orb is taken, not when it is built, so the burst matches
            // whatever colour the bubble has by then.
            pop.Color = pickup.orb.Color;
            pop.Play();
        };
        return new SceneObject("Orb")
        {
            new SphereCollider(0.65f) { IsTrigger = true, Detects = Layers.Characters },
            pickup,
            visuals,
            new SceneObject("Pop") { LocalPosition = Vector3.UnitY }.With(pop),
        };
    }
}
