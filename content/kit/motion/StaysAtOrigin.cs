namespace Gloomrun.Content;

/// <summary>Keeps a 3D stage on the world's floor at its true size, however the UI above it moves and pops.</summary>
internal sealed class StaysAtOrigin : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected override void OnLateUpdate() =>
        (SceneObject.Position, SceneObject.Rotation, SceneObject.WorldScale) = (default, Quaternion.Identity, Vector3.One);
}
