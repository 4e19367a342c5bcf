/*
 * A closable popup whose title and message can be replaced after spawning; a text that is not
 * overridden keeps what it holds.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Common;

public sealed class NoInternetPopup : ClosablePopup
{
    public required Text titleText;
    public required Text messageText;

    public void OverrideTitle(string title) => titleText.Value = title;

    public void OverrideMessage(string message) => messageText.Value = message;
}
