/*
 * Spawns the rating prompt on start if the flag is up, and lowers the flag first so that one
 * trigger asks once.
 */
namespace Norvane.Common;

/// <summary>On the screen that follows: asks.</summary>
public sealed class RateUsPopupSpawner : Component
{
    public required BoolVariable rateUsTriggeredVar;

    protected override void OnStart()
    {
        if (!rateUsTriggeredVar.Value) return;
        rateUsTriggeredVar.Value = false;
        Popup.Spawn<RateUsPopup>();
    }
}
