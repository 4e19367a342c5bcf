using Norvane.Duskhollow.Core;

namespace Norvane.Common;

/// <summary>Opens the game's pages, and tells the player when one cannot be opened, since nothing else would.</summary>
public static class WebPages
{
    /// <param name="answered">Told whether the page opened, after the player has been told that it did not.</param>
    public static void Open(WebPage page, Action<bool>? answered = null) => Device.Current.OpenPage(page, opening =>
    {
        if (opening != PageOpening.Opened) Popup.Spawn<ErrorTextPopup>().Init(Explain(opening));
        answered?.Invoke(opening == PageOpening.Opened);
    });

    public static string Explain(PageOpening failure) => failure == PageOpening.NoBrowser
        ? "Couldn't open the page. No web browser was found."
        : "Couldn't open the page. It could not be found.";
}
