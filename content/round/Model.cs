namespace Gloomrun.Content.Round;

/// <summary>A small mesh of the round, built when it is first needed and then shared.</summary>
public sealed class Model(Action<MeshBuilder> shapes)
{
    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(shapes, sides: 10));

    public Mesh Mesh => mesh.Value;

    /// <summary>So low that one steps over it, as over a mound or a pile of dust: it takes no floor.</summary>
    public bool Underfoot { get; init; }

    public SceneObject Build(string name, Material? material = null) => new(name) { new MeshRenderer(Mesh) { Material = material ?? Material.Toon } };
}
