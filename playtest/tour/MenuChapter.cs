/*
 * Photographs the way from a first start to the menu, then the popups and messages. FirstStart
 * boots the game and goes on by taps and Escape, while Messages loads the menu directly and spawns
 * its popups from code, without having to bring about their causes.
 */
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
        tour.Shot("intro", after: 0.5f);
        player.WaitToSee("Mind the horns");
        tour.Shot("splash", after: 0.5f);
        player.Find("Allow");
        tour.Shot("consent", after: 0.5f);
        player.Tap("Allow");
        player.Find("Settings");
        tour.Shot("home", after: 0.5f);

        player.Tap("Settings");
        player.Tap("Vibration");
        tour.Shot("settings", after: 0.5f);
        // Must be set before the link is tapped, since the failure to open a browser is what
        // raises the message.
        host.Device.PageOpening = PageOpening.NoBrowser;
        player.Tap("Terms of Service");
        tour.Shot("page-not-opened", after: 0.5f);
        player.Tap("OK");
        // One Escape is for the settings, still open, and the next for the menu beneath, where it
        // asks about quitting.
        player.PressEscape();
        player.PressEscape();
        tour.Shot("quit", after: 0.5f);
    }

    public static void Messages(Tour tour)
    {
        TutorialManager.Instance.SkipAll();
        TutorialSystemManager.Instance.DebugSkipAllTutorials();
        // Eight skips, for 1 to 8, bring a new save from level 1 to level 9.
        for (var level = 1; level < 9; level++) ProgressManager.Instance.mapProgress.SkipToNextLevel();
        tour.Host.LoadScene(SceneChanger.Instance.GetMainMenu());
        tour.Shot("home-later", after: 0.5f);
        CurrencyAnimator.Instance.ShowCoins(20, new Vector3(Screen.Center, 0));
        Popup.Spawn<DebugTextMessagePopup>().ShowMessageFor("Come back tomorrow for more!", 1);
        tour.Shot("coins-and-message", after: 0.75f);
        // The message was to last 1 s; with the 0.75 s before the picture, this wait outlasts it
        // and keeps it out of the next.
        tour.Host.Wait(2);

        Popup.Spawn<NoAdsPopup>();
        tour.Shot("no-video", after: 0.5f);
        tour.Player.Tap("OK");
        Popup.Spawn<LoadScenePopup>();
        tour.Shot("loading", after: 0.5f);
    }
}
