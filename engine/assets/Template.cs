namespace Gloomrun.Engine;

/// <summary>A function that builds an object tree asleep, so that its fields are set before anything wakes.</summary>
public class Template(Func<SceneObject> build) : Asset
{
    /// <summary>One sleeping copy that answers questions about the template. Never spawn it.</summary>
    public SceneObject Sample => field ??= build();

    /// <summary>The component that the template is known by, if it has one.</summary>
    public virtual Type? ComponentType => null;

    public SceneObject Build() => build();

    public SceneObject Spawn(SceneObject? parent = null) => build().Spawn(parent);
}

/// <summary>A template with a <typeparamref name="T"/> on its top object.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    public override Type ComponentType => typeof(T);

    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Get<T>();
}
