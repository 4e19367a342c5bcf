/*
 * Carries the prize strip and a wait time as settings, adding no behaviour to Popup.
 */
namespace Norvane.Common;

public sealed class PrizeRoulettePopup : Popup
{
    public required PrizeRouletteStrip strip;
    public float resultWaitTime = 0.5f;
}
