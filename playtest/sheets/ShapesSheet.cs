/*
 * Renders a sample of the mesh builder's shapes and of the particle shapes onto one contact sheet,
 * all from the same angle. Solids pairs a label with the call that adds the shape, and Make builds
 * a mesh from each before it goes on to the particles, which need game time to show anything.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Playtest;

/// <summary>Every shape that models are made of, and every kind of particle.</summary>
internal static class ShapesSheet
{
    /// <summary>
    /// A new builder shape shows up on the sheet only once it is listed here, whereas particle
    /// shapes are taken from their enum.
    /// </summary>
    public static readonly (string Name, Action<MeshBuilder> Add)[] Solids =
    [
        ("Sphere", mesh => mesh.Sphere(0.5f, Ember, 20)),
        ("Ellipsoid", mesh => mesh.Ellipsoid(0.6f, 0.3f, 0.4f, Lantern)),
        ("Capsule", mesh => mesh.Capsule(0.3f, 0.6f, Sky)),
        ("Rod", mesh => mesh.Rod(new(-0.5f, 0, 0), new(0.5f, 0.6f, 0.2f), 0.12f, Cream)),
        ("Cylinder", mesh => mesh.Cylinder(0.4f, 0.8f, Leaf)),
        ("Cone", mesh => mesh.Cone(0.4f, 0, 0.9f, Gem)),
        ("Lathe", mesh => mesh.Lathe([(0, 0), (0.25f, 0), (0.42f, 0.3f), (0.2f, 0.65f), (0.28f, 0.8f), (0, 0.8f)], Sky)),
        ("Torus", mesh => mesh.Torus(0.4f, 0.14f, Lantern)),
        ("Tube", mesh => mesh.Tube(
            [(new(0, 0, 0), 0.1f), (new(0.3f, 0.15f, 0), 0.2f), (new(0.45f, 0.5f, 0), 0.17f), (new(0.35f, 0.8f, 0), 0.04f)], Ember)),
        ("Box", mesh => mesh.Box(0.9f, 0.6f, 0.7f, Dusk)),
        ("Slab", mesh => mesh.Slab([new(-0.5f, 0), new(0.5f, 0), new(0.4f, 0.5f), new(0, 0.9f), new(-0.4f, 0.5f)], 0.2f, Leaf)),
        ("Mirror", mesh => mesh.Cone(0.2f, 0, 0.6f, Cream).Turn(0, 0, -25).At(0.25f, 0, 0).Mirror()),
    ];

    public static void Make(HeadlessHost host, Studio studio)
    {
        var sheet = new ContactSheet(studio);
        var view = new Vector3(30, 205, 0);
        foreach (var (name, add) in Solids) sheet.Add(name, new SceneObject { new MeshRenderer(MeshBuilder.Build(add)) }, view);
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var effect = new ParticleEffect
            {
                Shape = shape, Burst = 9, Speed = (1, 3), Colors = [Lantern, Ember, Cream], Spin = shape == ParticleShape.Confetti ? 400 : 0,
                Outlined = shape is ParticleShape.Star or ParticleShape.Heart,
            };
            var emitter = new SceneObject { new ParticleEmitter(effect) }.Spawn();
            // The emitter is already spawned, and this quarter of a second lets its burst fly
            // apart before the picture is taken.
            host.Wait(0.25f);
            sheet.Add(shape.ToString(), emitter, view);
        }
        sheet.Save("shapes");
    }
}
