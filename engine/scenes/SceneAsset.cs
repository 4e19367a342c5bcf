namespace Gloomrun.Engine;

/// <summary>A scene that can be loaded by its name.</summary>
public abstract class SceneAsset : Asset
{
    /// <summary>Builds the whole scene, asleep, under one object.</summary>
    public abstract SceneObject Build();
}

/// <summary>A scene written as a function.</summary>
public sealed class CodeScene(Func<SceneObject> build) : SceneAsset
{
    public override SceneObject Build() => build();
}
