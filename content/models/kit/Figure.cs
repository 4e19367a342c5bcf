namespace Gloomrun.Content.Models;

/// <summary>One shape as three meshes, each made when first needed: light for rounds, smooth for close-ups, and one between.</summary>
internal sealed class Figure(Action<MeshBuilder> shapes)
{
    public const int SmoothSides = 20;

    private readonly Lazy<Mesh> light = new(() => Make(shapes, sides: 8));
    private readonly Lazy<Mesh> medium = new(() => Detailed(Make(shapes, sides: 12)));
    private readonly Lazy<Mesh> smooth = new(() => Detailed(Make(shapes, SmoothSides)));

    public Mesh Light => light.Value;
    public Mesh Medium => medium.Value;
    public Mesh Smooth => smooth.Value;

    public SceneObject Rigid(string name) => new(name) { new MeshRenderer(Light), new FigureDetail(this) };

    public SceneObject Skinned(string name, SceneObject[] bones) =>
        new(name) { new SkinnedMeshRenderer(Light) { Bones = bones }, new FigureDetail(this) };

    private static Mesh Detailed(Mesh mesh) => new(mesh.Vertices, mesh.Indices) { IsDetailed = true };

    private static Mesh Make(Action<MeshBuilder> shapes, int sides)
    {
        var builder = new MeshBuilder { Sides = sides };
        shapes(builder);
        return builder.ToMesh();
    }
}

/// <summary>Swaps in the smooth mesh unless the character is seen from afar.</summary>
internal sealed class FigureDetail(Figure figure) : Component
{
    /// <summary>Enough for an icon, or across a room.</summary>
    public void UseMedium() => SceneObject.Get<MeshRenderer>().Mesh = figure.Medium;

    protected override void OnCreated()
    {
        if (SceneObject.FindAbove<SeenAcrossRoom>() is not null) UseMedium();
        else if (SceneObject.FindAbove<SeenFromAbove>() is null) SceneObject.Get<MeshRenderer>().Mesh = figure.Smooth;
    }
}

/// <summary>Marks a view in a round: its models stay light, and lift their chins so that the camera sees their faces.</summary>
internal sealed class SeenFromAbove : Component;

/// <summary>Marks a view that shares the screen with a room full of furniture.</summary>
internal sealed class SeenAcrossRoom : Component;

/// <summary>Tips its bone back in such a view.</summary>
internal sealed class TipBack(float degrees) : Component
{
    protected override void OnCreated()
    {
        if (SceneObject.FindAbove<SeenFromAbove>() is not null) SceneObject.LocalRotation *= Turn.Euler(-degrees, 0, 0);
    }
}
