/*
 * Builds a small scene by hand, with no level or save, to exercise the renderers side by side.
 * Room puts together the tree and Play spawns and photographs it. Place gives each component a
 * scene object of its own, while Floor, Furniture and Body are the recipes that MeshBuilder turns
 * into meshes. Figure joins the Body mesh to two bones, and serves the room, a half transparent
 * copy and the picture inside a sprite.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Playtest;

/// <summary>A little room that holds one of everything the 3D renderer can draw.</summary>
internal static class FixtureChapter
{
    private static readonly Color Wood = Color.Hex(0xC98A54);
    private static readonly Color Fur = Color.Hex(0xFF9447);

    public static void Play(Tour tour)
    {
        Room().Spawn();
        tour.Shot("fixture", after: 0.3f);
    }

    /// <summary>
    /// Returns the room without spawning it, so the caller decides when it enters the world.
    /// </summary>
    public static SceneObject Room() => new SceneObject("Fixture").With(
        Place(0, 22, -15.4f, new Camera { Background = Night }, Turn.Euler(55, 0, 0)),
        Place(0, 0, 0, new MeshRenderer(MeshBuilder.Build(Floor)) { Material = Material.Floor }),
        Place(0, 0, 0, new MeshRenderer(MeshBuilder.Build(Furniture)) { IsStatic = true }),
        Place(-3.6f, 1.9f, 0.5f, new Light { Color = Lantern, Range = 3.5f }),
        Place(0, 0, -3, new MeshRenderer(MeshBuilder.Build(mesh => mesh.Ring(0.7f, 0.85f, Leaf, 24))) { Material = Material.Decal }),
        Figure(0, -3, Color.White),
        Figure(3, 0, Color.White with { A = 0.5f }),
        Place(-2.5f, 1, -6.5f,
            new ParticleEmitter(new() { Shape = ParticleShape.Star, Burst = 8, Speed = (3, 4), Colors = [Lantern], Outlined = true })),
        Place(0, 3, -3, new SpriteRenderer(new ModelSprite(() => Figure(0, 0, Color.White)), 1.4f)),
        Place(0, 0, 0, new LineRenderer { Points = [new(1, 0, -5), new(2.5f, 0, -6), new(3.5f, 0, -8)], Material = Material.Decal }));

    /// <summary>
    /// A missing rotation becomes the identity, because the default value of a quaternion is all
    /// zeros and turns nothing properly.
    /// </summary>
    private static SceneObject Place(float x, float y, float z, Component component, Quaternion? rotation = null) =>
        new SceneObject { LocalPosition = new(x, y, z), LocalRotation = rotation ?? Quaternion.Identity }.With(component);

    private static SceneObject Figure(float x, float z, Color color)
    {
        var (hips, head) = (new SceneObject(), new SceneObject { LocalPosition = new(0, 1.15f, 0), LocalRotation = Turn.Euler(-15, 0, 8) });
        // The order of the bones matters: Body refers to the head by its index, 1.
        var body = new JointedRenderer(MeshBuilder.Build(Body)) { Bones = [hips, head], Color = color };
        // The bones also become children of the figure, so they move and turn along with it.
        return Place(x, 0, z, body, Turn.Euler(0, 170, 0)).With(new BlobShadow(0.55f)).With(hips, head);
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Capsule(0.28f, 0.2f, Sky).At(0, 0.45f, 0);
        mesh.Sphere(0.12f, Fur, 8).At(0.36f, 0.5f, 0.05f).Mirror();
        // The head is modelled around its own origin and carried up by its bone: an ear at 0.28
        // ends near 1.43 before the tilt, as the bone sits at 1.15.
        mesh.Group(() =>
        {
            mesh.Ellipsoid(0.5f, 0.43f, 0.44f, Fur, 20);
            mesh.Cone(0.18f, 0, 0.4f, Fur).Turn(0, 0, -20).At(0.26f, 0.28f, 0).Mirror();
            mesh.Ellipsoid(0.24f, 0.16f, 0.14f, Cream).At(0, -0.14f, 0.34f).Outline(0);
            mesh.Ellipsoid(0.06f, 0.08f, 0.04f, Ink, 8).At(0.19f, 0.06f, 0.39f).Outline(0).Mirror();
        }).Bone(1);
    }

    private static void Floor(MeshBuilder mesh)
    {
        mesh.Tile(24, 34, Color.Hex(0xE9C08C));
        // Draws 33 dark seams one unit apart, from -16 to 16, which stops one unit short of both
        // ends of the 34 deep floor.
        for (var z = -16; z <= 16; z++) mesh.Tile(24, 0.07f, Color.Hex(0xD3A670)).At(0, 0, z);
        mesh.Disc(3.2f, Color.Hex(0xE58B8B), 40).At(0, 0, -3);
        mesh.Ring(2.7f, 2.8f, Cream, 40).At(0, 0, -3);
    }

    private static void Furniture(MeshBuilder mesh)
    {
        // Six wide around 4.5, the wall runs from 1.5 to 7.5; its mirror image leaves a gap of
        // three in the middle.
        mesh.Box(6, 1.2f, 0.7f, Dusk.Lighter(0.2f)).At(4.5f, 0.6f, 3).Mirror();
        mesh.Box(0.7f, 1.2f, 8, Dusk.Lighter(0.2f)).At(0, 0.6f, 11);
        mesh.Box(3, 0.9f, 1.4f, Wood).At(-3.5f, 0.45f, 8);
        // The balls sit at x -4.5, -3.85, -3.2 and -2.55, within the table's -5 to -2. Their
        // undersides, at 0.87, sink slightly into the top at 0.9, so none seems to float.
        for (var i = 0; i < 4; i++) mesh.Sphere(0.28f, i % 2 == 0 ? Ember : Leaf).At(-4.5f + i * 0.65f, 1.15f, 8);
        mesh.Cylinder(0.7f, 1, Wood, 16).At(3.8f, 0, -5);
        mesh.Cylinder(0.08f, 1.6f, Night).At(-3.6f, 0, 0.5f);
        // The glowing ball shares its position with the Light in Room; move both together, or the
        // light will come from beside the lamp.
        mesh.Sphere(0.35f, Lantern).At(-3.6f, 1.9f, 0.5f).Glow();
    }
}
