/*
 * Builds one shape at three levels of detail and wraps it in scene objects. Both kinds of object
 * start with the light mesh, and their FigureDetail may then swap in another through the
 * MeshRenderer it looks up.
 */
namespace Gloomrun.Content.Models;

/// <summary>One shape as three meshes, each made when first needed: light for rounds, smooth for close-ups, and one between.</summary>
internal sealed class Figure(Action<MeshBuilder> shapes)
{
    public const int SmoothSides = 20;

    /// <summary>
    /// The shapes action runs once for each mesh that is asked for, so it must be repeatable. Only
    /// the smooth build meets the SmoothSides threshold that Forms tests for fine detail.
    /// </summary>
    private readonly Lazy<Mesh> light = new(() => MeshBuilder.Build(shapes, sides: 8));
    private readonly Lazy<Mesh> medium = new(() => Detailed(MeshBuilder.Build(shapes, sides: 12)));
    private readonly Lazy<Mesh> smooth = new(() => Detailed(MeshBuilder.Build(shapes, SmoothSides)));

    public Mesh Light => light.Value;
    public Mesh Medium => medium.Value;
    public Mesh Smooth => smooth.Value;

    public SceneObject Rigid(string name) => new(name) { new MeshRenderer(Light), new FigureDetail(this) };

    public SceneObject Skinned(string name, SceneObject[] bones) =>
        new(name) { new JointedRenderer(Light) { Bones = bones }, new FigureDetail(this) };

    private static Mesh Detailed(Mesh mesh) => new(mesh.Vertices, mesh.Indices) { IsDetailed = true };
}
