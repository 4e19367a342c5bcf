/*
 * Asks before quitting, and closes by its button or the back key.
 */
namespace Norvane.Duskhollow.UI;

public sealed class QuitGamePopup : ClosablePopup
{
    public void OnCloseButton() => CloseOnce();

    public void QuitGame() => Device.Quit();
}
