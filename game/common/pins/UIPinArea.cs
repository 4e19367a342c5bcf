namespace Norvane.Common;

/// <summary>The part of the screen that pins stay inside.</summary>
public sealed class UIPinArea : UiComponent
{
    public required Template<UIPinToWorldObject> pinTemplate;

    /// <summary>The caller gives it a target and destroys it in the end.</summary>
    public UIPinToWorldObject SpawnPin(Template<UIPinToWorldObject>? customPin = null) => (customPin ?? pinTemplate).Spawn(SceneObject);
}
