/*
 * Closes the notice shown when no video can be offered.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Common;

public sealed class NoAdsPopup : ClosablePopup
{
    public void OnCloseButton() => CloseOnce();
}
