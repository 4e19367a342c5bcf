/*
 * Writes its tab into the tab variable on a click and then raises Click, whose listeners can
 * already read the new tab.
 */
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.Customization;

/// <summary>Opens a tab of the outfit screen.</summary>
public sealed class OutfitPanelStateButton : ClickHandler
{
    public OutfitPanelState value;
    public required OutfitPanelStateVariable variable;

    public event Action? Click;

    protected override void OnClick()
    {
        variable.Value = value;
        Click?.Invoke();
    }
}
