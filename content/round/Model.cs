namespace Gloomrun.Content.Round;

/// <summary>A mesh of the round, built when it is first needed and then shared.</summary>
public class Model(Action<MeshBuilder> shapes, int sides = 10)
{
    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(shapes, sides));

    public Mesh Mesh => mesh.Value;

    /// <summary>
    /// So small and low that one steps over it, as over a tuft, a mound or a pile of books: it takes no floor. Whatever
    /// stands on the floor and does not say so is solid, if it is higher than a mark on the floor.
    /// </summary>
    public bool Underfoot { get; init; }

    public SceneObject Build(string name, Material? material = null) => new(name) { new MeshRenderer(Mesh) { Material = material ?? Material.Toon } };
}
