/*
 * Offers two alternative contents in one popup and turns the player's answers into events. Allow,
 * DontAllow and Next go through Answer, which announces and then closes; LearnMore opens a page
 * and leaves the question standing.
 */
namespace Norvane.Duskhollow.Ads;

/// <summary>The consent question. Only an answer closes it.</summary>
public sealed class PersonalizedAdsPopup : Popup
{
    public required SceneObject classicParent;
    public required SceneObject attParent;

    public event Action<bool>? OnUserAuthorization;
    public event Action? OnNext;

    public void ShowClassicContent() => (classicParent.Active, attParent.Active) = (true, false);

    public void ShowAttContent() => (classicParent.Active, attParent.Active) = (false, true);

    public void Allow() => Answer(() => OnUserAuthorization?.Invoke(true));

    public void DontAllow() => Answer(() => OnUserAuthorization?.Invoke(false));

    public void Next() => Answer(OnNext);

    public void LearnMore()
    {
        Log.Info("Clicked");
        WebPages.Open(WebPage.AdPrivacy);
    }

    private void Answer(Action? announce)
    {
        // A second press, once the popup is closed, must not announce a second answer.
        if (IsClosed) return;
        announce?.Invoke();
        Close();
    }
}
