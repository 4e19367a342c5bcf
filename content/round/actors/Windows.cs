/*
 * Builds a sill with two posts, and gives each face of the wall the same pair of triggers. Build
 * puts the JumpableWindow on the root and calls Side twice, at yaw 0 and 180, so everything in
 * Side is laid out for the face at -z only. There a shallow trigger at the wall holds the
 * entrance, and a deeper one in front of it drives the lit arrows.
 */
using Norvane.Duskhollow.Obstacles;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Round;

/// <summary>A low sill that crewmates vault and impostors must go round. The wall runs along x; the level makes it solid.</summary>
public static class Windows
{
    private const float Reach = 0.3f;

    private static readonly Color Timber = Color.Hex(0xC98A52);

    private static readonly Model Chevrons = new(mesh =>
    {
        foreach (var ahead in new[] { 0, -0.45f }) mesh.Tile(0.2f, 0.72f, Color.White).Turn(0, -48, 0).At(0.21f, 0, ahead).Mirror();
    });

    private static readonly AnimationController Beckon =
        new(new AnimationClip(0.8f, loops: true).Move("", t => Vector3.UnitZ * 0.12f * MathF.Sin(t * MathF.Tau)));

    public static SceneObject Build(float width, float wallThickness) => new("Sill")
    {
        new JumpableWindow { jumpCount = Variables.Int("windowJumps") },
        new MeshRenderer(Frame(width, wallThickness)) { IsStatic = true },
        Side(0, width, wallThickness),
        Side(180, width, wallThickness),
    };

    /// <summary>
    /// Both triggers start exactly at the wall's face. With a wall 0.4 thick, the entrance is
    /// centred at -(0.4 + 0.3) / 2 = -0.35 and spans -0.5 to -0.2, while the arrows' trigger is
    /// centred at -1.3 and spans -2.4 to -0.2. A change of depth needs a matching change of centre.
    /// </summary>
    private static SceneObject Side(float yaw, float width, float wallThickness)
    {
        // Made before the tree because both the fading component and the chevrons refer to it. Its
        // higher order draws it over the white copy of the same mesh.
        var lit = new MeshRenderer(Chevrons.Mesh) { Material = Material.Decal, Color = Lantern, Order = 2, InsideFill = -1 };
        var entrance = new SceneObject("Entrance") { LocalPosition = -Vector3.UnitZ * (wallThickness + Reach) / 2 }
            .With(Trigger(width - 0.7f, Reach), new JumpableWindowEntrance());
        var arrows = new SceneObject("Arrows") { LocalPosition = -Vector3.UnitZ * (wallThickness / 2 + 1.1f) }
            .With(Trigger(width + 1.5f, 2.2f), new ArrowFadeChannels { target = lit })
            .With(new SceneObject("Chevrons")
            {
                new Animator(Beckon),
                new MeshRenderer(Chevrons.Mesh) { Material = Material.Decal, Color = Color.White with { A = 0.8f }, Order = 1 },
                lit,
            });
        return new SceneObject("Side") { LocalRotation = Turn.Euler(0, yaw, 0) }.With(entrance, arrows);
    }

    private static BoxCollider Trigger(float width, float depth) =>
        new(new Vector3(width, 1, depth)) { IsTrigger = true, Layer = Layers.None, Detects = Layers.Characters };

    private static Mesh Frame(float width, float wallThickness) => MeshBuilder.Build(mesh =>
    {
        mesh.Box(width, 0.36f, wallThickness * 0.8f, Timber.Darker(0.25f)).At(0, 0.18f, 0);
        mesh.Box(width, 0.14f, wallThickness + 0.16f, Timber.Lighter(0.15f)).At(0, 0.42f, 0);
        mesh.Box(0.24f, 1.35f, wallThickness + 0.12f, Timber).At(width / 2, 0.675f, 0).Mirror();
        mesh.Sphere(0.17f, Lantern).Glow().At(width / 2, 1.5f, 0).Mirror();
    }, sides: 8);
}
