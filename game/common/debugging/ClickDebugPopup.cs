/*
 * Spawns the click debug popup at start, unless one is found in the world already.
 */
namespace Norvane.Common;

public sealed class ClickDebugPopup : Popup;

public sealed class OpenClickDebug : Component
{
    protected override void OnStart()
    {
        if (World.Find<ClickDebugPopup>() is null) Popup.Spawn<ClickDebugPopup>();
    }
}
