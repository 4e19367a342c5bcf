using Norvane.Duskhollow.Customization;

namespace Norvane.Common.UI;

/// <summary>Asks whether powerups should also be spent in rounds as the impostor.</summary>
public sealed class ImpostorPowerupsTogglePopup : Popup
{
    public void Enable(bool value)
    {
        CustomizationManager.Instance.ImpostorPowerupEnabled = value;
        CloseOnce();
    }
}
