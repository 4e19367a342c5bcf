/*
 * Asks SceneChanger for the menu on click, passing on the tab held in state.
 */
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Norvane.Duskhollow.MainMenu;

public sealed class TapToMainMenuButton : ClickHandler
{
    public MainMenuState state;

    protected override void OnClick()
    {
        Log.Info("Play!");
        SceneChanger.Instance.GoToMenu(state);
    }
}
