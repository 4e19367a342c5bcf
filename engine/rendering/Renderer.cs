namespace Gloomrun.Engine;

/// <summary>Something that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Color? color;
    private Color? tint;
    private Color? outlineColor;

    public Material Material { get; set; } = Material.Toon;

    /// <summary>The material's colour until this renderer is given its own; likewise the two below.</summary>
    public Color Color { get => color ?? Material.Color; set => color = value; }

    public Color Tint { get => tint ?? Material.Tint; set => tint = value; }
    public Color OutlineColor { get => outlineColor ?? Material.OutlineColor; set => outlineColor = value; }

    /// <summary>At -1 nothing shows and at 0 all of it; above that it pales towards white.</summary>
    public float InsideFill { get; set; }

    /// <summary>Among floors, decals and see-through things, higher numbers are drawn later.</summary>
    public int Order { get; set; }

    /// <summary>Sets a number by the name that content knows it by.</summary>
    public void SetFloat(string property, float value) =>
        InsideFill = property == "_InsideFill" ? value : throw new ArgumentException($"A renderer has no number '{property}'.");

    /// <summary>A colour by the name that content knows it by; null when there is none of that name.</summary>
    public Color? GetColor(string property) => property switch
    {
        "_Color" => Color,
        "_Tint" => Tint,
        "_OutlineColor" => OutlineColor,
        _ => null,
    };

    public void SetColor(string property, Color value) => _ = property switch
    {
        "_Color" => Color = value,
        "_Tint" => Tint = value,
        "_OutlineColor" => OutlineColor = value,
        _ => throw new ArgumentException($"A renderer has no colour '{property}'."),
    };

    protected override void OnEnabled() => LiveList<Renderer>.Current.Add(this);

    protected override void OnDisabled() => LiveList<Renderer>.Current.Remove(this);
}

public class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Promises never to move or change, so it may be drawn in one batch with others.</summary>
    public bool IsStatic { get; init; }
}

/// <summary>A mesh whose vertices are each given in the space of one bone and move with it.</summary>
public sealed class JointedRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    public const int MaxBones = 32;

    public SceneObject[] Bones { get; set; } = [];
    public SceneObject? RootBone { get; set; }
}
