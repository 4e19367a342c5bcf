namespace Norvane.Duskhollow.Session;

/// <summary>Keeps its object where another one is.</summary>
public sealed class Attacher : Component
{
    public SceneObject? target;

    protected override void OnLateUpdate()
    {
        if (target.Exists()) (SceneObject.Position, SceneObject.Rotation) = (target.Position, target.Rotation);
    }
}
