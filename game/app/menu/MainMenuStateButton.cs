/*
 * Switches the menu to the tab in value by writing it into variable, after logging and telling the
 * tutorial about moves into or out of the outfit screen.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.MainMenu;

public sealed class MainMenuStateButton : ClickHandler
{
    public required MainMenuState value;
    public required MainMenuStateVariable variable;

    protected override void OnClick()
    {
        if (value == MainMenuState.Outfits)
        {
            AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.OutfitScreenOpen);
            TutorialManager.Instance.OnOutfitButton();
        }
        // Needs the old tab, so it must run before the assignment below: Outfits to Home reports,
        // Quests to Home does not.
        if (value == MainMenuState.Home && variable.Value == MainMenuState.Outfits) TutorialManager.Instance.OnMenuButtonFromOutfitScreen();
        variable.Value = value;
    }
}
