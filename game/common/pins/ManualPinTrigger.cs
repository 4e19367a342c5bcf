/*
 * Spawns a pin through the scene's pin area and destroys it again, holding at most one at a time.
 * With autoStart the pin follows the component's enabling and disabling; without it, other code
 * calls ShowPin and HidePin.
 */
namespace Norvane.Common;

/// <summary>Shows a pin over its own object.</summary>
public sealed class ManualPinTrigger : Component
{
    public bool autoStart;

    /// <summary>None takes the area's own.</summary>
    public Template<UIPinToWorldObject>? pinTemplate;

    private UIPinArea? pinManager;
    private UIPinToWorldObject? pin;

    public void ShowPin()
    {
        // A pin that something else has destroyed no longer counts, so a new one is made.
        if (pin.Exists()) return;
        pin = pinManager.OrNull()?.SpawnPin(pinTemplate);
        pin?.target = SceneObject;
    }

    public void HidePin()
    {
        pin.OrNull()?.SceneObject.Destroy();
        pin = null;
    }

    protected override void OnStart()
    {
        pinManager = World.Find<UIPinArea>();
        if (autoStart) ShowPin();
    }

    protected override void OnEnabled()
    {
        // Spawns nothing until OnStart has found the area, which is why OnStart shows the pin as
        // well.
        if (autoStart) ShowPin();
    }

    protected override void OnDisabled()
    {
        if (autoStart) HidePin();
    }
}
