namespace Gloomrun.Engine;

/// <summary>A scene on its way in. It replaces the active scene at the start of a later frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneAsset scene) => Scene = scene;

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal SceneAsset Scene { get; }
}
