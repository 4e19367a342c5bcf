namespace Gloomrun.Engine;

/// <summary>Layers of states; each plays over the ones before it. A controller never changes, so runs may share it.</summary>
public sealed class AnimationController(params AnimationLayer[] layers)
{
    /// <summary>A controller that plays one clip.</summary>
    public AnimationController(AnimationClip clip) : this(new AnimationLayer().State("Idle", clip)) { }

    public IReadOnlyList<AnimationLayer> Layers { get; } = layers;

    /// <summary>Parameters that do not begin at 0; true is 1.</summary>
    public Dictionary<string, float> Defaults { get; } = [];
}
