/*
 * Spawns the connection popup, by itself one frame after creation or whenever Fire is called, and
 * replaces only those texts that have an override.
 */
namespace Norvane.Common;

public sealed class NoInternetPopupTrigger : Component
{
    public bool autoFire = true;
    public string titleOverride = "";
    public string textOverride = "";

    public void Fire()
    {
        var popup = Popup.Spawn<NoInternetPopup>();
        if (textOverride != "") popup.OverrideMessage(textOverride);
        if (titleOverride != "") popup.OverrideTitle(titleOverride);
    }

    protected override void OnCreated()
    {
        // The frame in between lets other code switch this object off first, in which case
        // FireIfStillShown spawns nothing.
        if (autoFire) Wait.ForFramesThenDo(FireIfStillShown, 1);
    }

    private void FireIfStillShown()
    {
        if (IsActiveAndEnabled) Fire();
    }
}
