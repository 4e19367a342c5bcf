namespace Norvane.Common;

/// <summary>Keeps its object's rotation in the world, however its parent turns.</summary>
public sealed class FixateOrientationGlobal : Component
{
    public Vector3 orientation;

    protected override void OnLateUpdate() => SceneObject.Rotation = Turn.Euler(orientation);
}

/// <summary>Keeps its object's size in the world, however its parent is scaled.</summary>
public sealed class FixateScaleGlobal : Component
{
    public Vector3 scale = Vector3.One;

    protected override void OnLateUpdate() => SceneObject.WorldScale = scale;
}
