namespace Gloomrun.Engine;

/// <summary>A picture, described; the host makes the pixels when they are first needed.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Its natural size in screen units.</summary>
    public Vector2 Size { get; init; } = new(256);
}

public sealed class VectorSprite(string svg) : Sprite
{
    public string Svg { get; } = svg;
}

/// <summary>A picture of a model, taken once. The tree that <paramref name="build"/> makes is never woken.</summary>
public sealed class ModelSprite(Func<SceneObject> build) : Sprite
{
    public Func<SceneObject> Build { get; } = build;

    /// <summary>The camera's Euler angles; the default looks the model in the face from a little above.</summary>
    public Vector3 View { get; init; } = new(10, 195, 0);

    /// <summary>The centre and radius of what to show; null fits the whole model.</summary>
    public (Vector3 Center, float Radius)? Frame { get; init; }
}

/// <summary>What a camera sees, live, for showing 3D inside the UI.</summary>
public sealed class RenderTexture : Sprite
{
    /// <summary>Keeps the last picture instead of taking new ones.</summary>
    public bool IsHeld { get; set; }
}
