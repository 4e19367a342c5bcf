using Norvane.Duskhollow.Ads;

namespace Norvane.Duskhollow.UI;

/// <summary>A popup that the back key closes.</summary>
public class ClosablePopup : Popup
{
    public Action? OnClosedByBackButton;

    /// <summary>Stays open while any popup that is not ignored is open. It counts itself too, unless it is listed.</summary>
    public bool checkForPopups;

    public Popup?[] ignoreList = [];
    public readonly HashSet<Type> typeIgnoreList = [];

    public void CloseByBackButton()
    {
        if (!checkForPopups || !IsAnyCountedPopupOpen()) StartRoutine(CloseAtEndOfFrame());
    }

    protected virtual void OnPopupEnabled()
    {
        typeIgnoreList.UnionWith([typeof(AdPopup), typeof(PersonalizedAdsPopup)]);
        BackButtonListener.OnBackButtonTapped += CloseByBackButton;
    }

    protected virtual void OnPopupDisabled() => BackButtonListener.OnBackButtonTapped -= CloseByBackButton;

    protected sealed override void OnEnabled() => OnPopupEnabled();

    protected sealed override void OnDisabled() => OnPopupDisabled();

    private bool IsAnyCountedPopupOpen()
    {
        typeIgnoreList.UnionWith(ignoreList.OfType<Popup>().Select(popup => popup.GetType()));
        return OpenPopups.All.Exists(popup => !typeIgnoreList.Contains(popup.GetType()));
    }

    // Everyone else who hears this press must still find the popup open.
    private IEnumerable<Yield> CloseAtEndOfFrame()
    {
        yield return Yield.EndOfFrame;
        if (IsClosed) yield break;
        OnClosedByBackButton?.Invoke();
        CloseOnce();
    }
}
