using Norvane.Basics.TutorialSystem;
using Norvane.Basics.UI;
using Norvane.Common;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.Tutorial;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Playtest;

/// <summary>From a first start to the menu, its settings, and the messages that can appear anywhere.</summary>
internal static class MenuChapter
{
    public static void FirstStart(Tour tour)
    {
        var (host, player) = (tour.Host, tour.Player);
        TutorialManager.Instance.SkipAll();
        host.Boot();
        Settled(tour, "intro");
        player.WaitToSee("Mind the horns");
        Settled(tour, "splash");
        player.Find("Allow");
        Settled(tour, "consent");
        player.Tap("Allow");
        player.Find("Settings");
        Settled(tour, "home");

        player.Tap("Settings");
        player.Tap("Vibration");
        Settled(tour, "settings");
        player.PressEscape();
        player.PressEscape();
        Settled(tour, "quit");
    }

    public static void Messages(Tour tour)
    {
        TutorialManager.Instance.SkipAll();
        TutorialSystemManager.Instance.DebugSkipAllTutorials();
        for (var level = 1; level < 9; level++) ProgressManager.Instance.mapProgress.SkipToNextLevel();
        tour.Host.LoadScene(SceneChanger.Instance.GetMainMenu());
        Settled(tour, "home-later");
        CurrencyAnimator.Instance.ShowCoins(20, new Vector3(Screen.Center, 0));
        Popup.Spawn<DebugTextMessagePopup>().ShowMessageFor("Come back tomorrow for more!", 1);
        tour.Host.Wait(0.75f);
        tour.Shot("coins-and-message");
        tour.Host.Wait(2);

        Popup.Spawn<NoAdsPopup>();
        Settled(tour, "no-video");
        tour.Player.Tap("OK");
        Popup.Spawn<LoadScenePopup>();
        Settled(tour, "loading");
    }

    private static void Settled(Tour tour, string name)
    {
        tour.Host.Wait(0.5f);
        tour.Shot(name);
    }
}
