using Norvane.Duskhollow.UI;

namespace Norvane.Common;

public sealed class NoInternetPopup : ClosablePopup
{
    public required Text titleText;
    public required Text messageText;

    public void OverrideTitle(string title) => titleText.Value = title;

    public void OverrideMessage(string message) => messageText.Value = message;
}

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
        if (autoFire) Wait.ForFramesThenDo(FireIfStillShown, 1);
    }

    private void FireIfStillShown()
    {
        if (IsActiveAndEnabled) Fire();
    }
}
