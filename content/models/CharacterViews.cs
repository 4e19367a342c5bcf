/*
 * Builds the scene objects in which a character is shown, and the ring for a player. Crewmate,
 * Impostor and CloseUp share View, and differ in whether the weapon is out, in their tags and in
 * the component added afterwards. View looks up the DecorationPoints table and the Tee suit when
 * called, so both must be in Assets by then.
 */
using Norvane.Duskhollow.Customization;
using static Norvane.Duskhollow.Customization.WeaponAsset.AttackType;

namespace Gloomrun.Content.Models;

/// <summary>Objects with a <see cref="CharacterVisuals"/> ready to be dressed, about 1.6 tall and facing +z.</summary>
public static class CharacterViews
{
    /// <summary>
    /// Animal gives the horns this same tag with invert set, so they show only while the tag is up.
    /// </summary>
    public const string ImpostorTag = "Impostor";

    /// <summary>
    /// White, so that the renderer's colour alone decides the tint and one mesh serves every ring.
    /// The rim starts at 0.62, where the faint disc ends.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Build(m =>
    {
        m.Disc(0.62f, Color.White with { A = 0.22f }, 24);
        m.Ring(0.62f, 0.76f, Color.White, 24);
    });

    private static readonly AnimationController RingPulse =
        new(new AnimationClip(1.4f, loops: true).Scale("", t => new Vector3(1 + 0.05f * Acting.Wave(t))));

    public static SceneObject Crewmate() => View(armed: false).With(new SeenFromAbove());

    /// <summary>With horns, and its weapon in its paw.</summary>
    public static SceneObject Impostor() => View(armed: true, ImpostorTag).With(new SeenFromAbove());

    /// <summary>With smooth models, for menus and the like.</summary>
    public static SceneObject CloseUp(bool withWeapon = false) => View(withWeapon).With(SwingEffects.TryOnSparkles());

    public static SceneObject PlayerRing(Color color) => new("Ring")
    {
        new MeshRenderer(Ring) { Material = Material.Decal, Color = color, Order = 2 },
        new Animator(RingPulse),
    };

    /// <summary>
    /// The overrider is listed first because As has to assign the variable before CharacterVisuals
    /// takes it.
    /// </summary>
    private static SceneObject View(bool armed, params string[] tags) => new("Visuals")
    {
        new MaterialOverriderNode().As(out var overrider),
        new CharacterVisuals
        {
            decorationPointsTable = Assets.Get<DecorationPointTable>("DecorationPoints"),
            defaultSuitAsset = Assets.Get<SuitAsset>("Tee"),
            materialOverrider = overrider,
            weaponStartSpawned = armed,
            hideWeaponByDefault = false,
            viewTags = tags,
        },
        new CharacterVisualsEffectsSpawner
        {
            weaponEffects =
            [
                new(SwipeOneHand, [SwingEffects.Swipe]), new(SwipeTwoHands, [SwingEffects.WideSwipe]),
                new(SlamOneHand, [SwingEffects.Slam]), new(SlamTwoHands, [SwingEffects.HeavySlam]),
            ],
        },
        new CharacterHitSfx
        {
            weaponEffects = [new(SwipeOneHand, Sfx.Swing), new(SwipeTwoHands, Sfx.SwingHeavy), new(SlamOneHand, Sfx.HitWood),
                new(SlamTwoHands, Sfx.HitBonk)],
            parameters = Mix.Effect(0.8f),
        },
    };
}
