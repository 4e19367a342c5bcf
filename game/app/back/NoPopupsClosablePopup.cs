namespace Norvane.Duskhollow.UI;

/// <summary>A popup that the back key closes only when it is the only one.</summary>
public class NoPopupsClosablePopup : Popup
{
    public new void Close()
    {
        if (OpenPopups.All.TrueForAll(popup => popup == this)) CloseOnce();
    }

    protected override void OnEnabled() => BackButtonListener.OnBackButtonTapped += Close;

    protected override void OnDisabled() => BackButtonListener.OnBackButtonTapped -= Close;
}
