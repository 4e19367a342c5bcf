using Gloomrun.Content.Round;

namespace Gloomrun.Content.Levels;

/// <summary>A piece of scenery. It stands on the origin, faces +z and takes <paramref name="width"/> by <paramref name="depth"/> of floor.</summary>
public sealed class Prop(float width, float depth, Action<MeshBuilder> shape) : Model(shape, MeshBuilder.UsualSides)
{
    public Prop(float diameter, Action<MeshBuilder> shape) : this(diameter, diameter, shape) => IsRound = true;

    public Vector2 Size { get; } = new(width, depth);
    public bool IsRound { get; }
    public int Columns => (int)MathF.Ceiling(Size.X / LevelPlan.CellSize);
    public int Rows => (int)MathF.Ceiling(Size.Y / LevelPlan.CellSize);
    public bool BlocksSight => Size.Y >= 1 && Mesh.Max.Y >= 0.95f;
    public Lamp? Lamp { get; init; }
    public MovingPart[] Moving { get; init; } = [];
}

/// <summary>A glow at some height, and the pool of light below it. Without a colour it takes the theme's.</summary>
public sealed record Lamp(float Height, float Reach = 4, Color? Color = null);

/// <summary>A part of a prop, shaped about its own pivot.</summary>
public sealed class MovingPart(Vector3 pivot, Action<MeshBuilder> shape)
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How far it drifts to and fro.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    public float Pace { get; init; } = 2;

    private Mesh Mesh => field ??= MeshBuilder.Build(shape);

    public SceneObject Build(float phase) =>
        new SceneObject("Moving") { LocalPosition = pivot }.With(new MeshRenderer(Mesh), new SceneryMotion(Spin, Sway, Pulse, Pace, phase));
}
