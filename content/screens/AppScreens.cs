/*
 * Registers the boot scene, the menu scene, a picture template and the general popups with the
 * asset library. Each entry passes a builder method and not a finished object, and the popup
 * entries are keyed by component type. A popup's builder therefore has to produce an object that
 * carries the component it is registered under.
 */
using Norvane.Duskhollow;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Core;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Content.Screens;

/// <summary>The boot, the menu, and the popups that belong to no one screen.</summary>
public static class AppScreens
{
    public const string MenuSceneName = "MainMenu";

    public static void AddTo(AssetLibrary library)
    {
        library.AddScene(GameContent.BootScene, BootScene.Build);
        library.AddScene(MenuSceneName, MenuScene.Build);
        // The picture has no image of its own here; whoever uses the template has to supply one.
        library.AddTemplate<Image>("FlyingCurrency", () => Ui.Picture(null, 96, 96));

        library.AddPopup<PersonalizedAdsPopup>(ConsentPopup.Build);
        library.AddPopup<LoadScenePopup>(SystemPopups.Loading);
        library.AddPopup<TransitionBackgroundPopup>(SystemPopups.Cover);
        library.AddPopup<QuitGamePopup>(SystemPopups.QuitQuestion);
        library.AddPopup<ErrorTextPopup>(SystemPopups.ErrorText);
        library.AddPopup<NoInternetPopup>(SystemPopups.NoInternet);
        library.AddPopup<NoAdsPopup>(SystemPopups.NoVideo);
        library.AddPopup<DebugTextMessagePopup>(Toast.Build);
        library.AddPopup<ClickDebugPopup>(DebugPanel.ClickSquare);
    }
}
