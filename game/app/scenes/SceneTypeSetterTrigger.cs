namespace Norvane.Duskhollow.Scenes;

/// <summary>Every scene has one, to say what kind it is.</summary>
public sealed class SceneTypeSetterTrigger : Component
{
    public required SceneType scene;
    public required SceneTypeVariable variable;

    protected override void OnStart() => variable.Value = scene;
}
