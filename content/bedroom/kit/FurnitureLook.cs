namespace Gloomrun.Content.Bedrooms;

/// <summary>One look of a piece. It stands on the origin and faces the viewer, along +z.</summary>
internal sealed class FurnitureLook
{
    private readonly Lazy<Mesh> body;
    private readonly bool isRug;
    private readonly List<Func<SceneObject>> parts = [];
    private readonly List<Func<SceneObject>> effects = [];

    public FurnitureLook(Action<MeshBuilder> shape, bool isRug = false)
    {
        (body, this.isRug) = (RoomShapes.Later(shape), isRug);
        Picture = new ModelSprite(() => RoomShapes.Stage().With(Body())) { Size = new(384), View = isRug ? new(55, 0, 0) : new(20, -20, 0) };
    }

    public Sprite Picture { get; }

    public SceneObject Build() => Body().With(effects.Select(effect => effect()));

    /// <summary>Adds a part that is drawn about its pivot and moves by itself.</summary>
    public FurnitureLook Moving(Vector3 pivot, AnimationController motion, Action<MeshBuilder> shape)
    {
        var mesh = RoomShapes.Later(shape);
        parts.Add(() => new SceneObject("Pivot") { LocalPosition = pivot }.With(Drawn(mesh.Value).With(new Animator(motion))));
        return this;
    }

    public FurnitureLook Lit(Vector3 from, Color color, float reach = 2.2f)
    {
        effects.Add(() => RoomShapes.Lamp(from, color, reach));
        return this;
    }

    public FurnitureLook Emitting(Vector3 from, ParticleEffect effect)
    {
        effects.Add(() => new SceneObject("Particles") { LocalPosition = from }.With(new ParticleEmitter(effect)));
        return this;
    }

    private SceneObject Body() => Drawn(body.Value).With(parts.Select(part => part()));

    // A rug is part of the floor, so that shadows and lamplight fall on it.
    private SceneObject Drawn(Mesh mesh) =>
        new("Look") { new MeshRenderer(mesh) { Material = isRug ? Material.Floor : Material.Toon, Order = 1 } };
}
