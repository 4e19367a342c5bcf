namespace Gloomrun.Engine;

public enum Surface
{
    /// <summary>Toon-lit and outlined.</summary>
    Solid,

    /// <summary>Lit, drawn first and without depth, triangles in their own order: floors, rugs, patterns.</summary>
    Floor,

    /// <summary>Unlit and blended onto the floor, under everything that stands: rings, cones, pools of light.</summary>
    Decal,

    /// <summary>Unlit and blended, drawn last: ghosts, trails, halos.</summary>
    SeeThrough,
}

/// <summary>How a mesh is drawn. A material never changes, so runs may share it; a renderer holds what varies.</summary>
public sealed class Material : Asset
{
    public static readonly Material Toon = new() { Name = nameof(Toon) };
    public static readonly Material Floor = new() { Name = nameof(Floor), Surface = Surface.Floor };
    public static readonly Material Decal = new() { Name = nameof(Decal), Surface = Surface.Decal };
    public static readonly Material SeeThrough = new() { Name = nameof(SeeThrough), Surface = Surface.SeeThrough };

    public Surface Surface { get; init; }

    /// <summary>Multiplies the vertex colours. A solid with alpha below 1 is blended.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Laid over the result by its own alpha.</summary>
    public Color Tint { get; init; } = Color.Clear;

    public Color OutlineColor { get; init; } = Color.Hex(0x241B3F);

    /// <summary>In world units; 0 draws none.</summary>
    public float OutlineWidth { get; init; } = 0.035f;
}
