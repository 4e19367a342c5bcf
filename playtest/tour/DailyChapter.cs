/*
 * Photographs quests, the daily reward and the challenges in the states a returning player can
 * meet. Each method boots its own LaterSave and then taps through the screens as a player would.
 * The states come from outside the screens: progress variables are written directly, the clock is
 * moved, and the backend is taken offline or stalled.
 */
using Gloomrun.Content.Screens;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Playtest;

/// <summary>The reasons to come back: quests, the daily reward and the four challenges, open, locked and offline.</summary>
internal static class DailyChapter
{
    public static void Quests(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        var player = tour.Player;
        player.Tap("Quests");
        player.Find("Swap");
        var quests = ProgressManager.Instance.questsProgess.ActiveQuests;
        // One quest is set to a progress of 1 and the next to its full requirement, so that a
        // single picture can show one under way beside one to claim.
        quests[0].Asset.progressVariable.Value = 1;
        quests[1].Asset.progressVariable.Value = quests[1].Requirement;
        player.Tap("Swap");
        tour.Shot("quests", after: 1);
        player.Tap("Claim");
        tour.Shot("quests-claiming", after: 0.6f);

        // Fills up every quest, which makes the remaining rewards and then the bonus claimable.
        foreach (var quest in quests) quest.Asset.progressVariable.Value = quest.Requirement;
        tour.Host.Wait(1);
        player.Tap("x2");
        tour.Host.Wait(0.5f);
        player.Tap("Claim");
        tour.Shot("quests-bonus-ready", after: 2.5f);
        player.Tap("Claim");
        tour.Shot("quests-bonus", after: 0.6f);
        tour.Shot("quests-done", after: 4);
    }

    public static void Reward(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Tap("Daily");
        tour.Shot("daily-ready", after: 0.6f);
        tour.Player.Tap("Get gift");
        tour.Shot("daily-box", after: 0.6f);
        tour.Player.Tap("Open");
        tour.Player.Tap("Collect");
        tour.Shot("daily-waiting", after: 3);
    }

    public static void Challenges(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Find("Challenge");
        tour.Shot("challenge-announced", after: 1);
        for (var day = 1; day <= 4; day++)
        {
            tour.Player.Tap("Challenge");
            tour.Shot($"challenge-{day}", after: 0.6f);
            // The clock moves before the restart, so the next run starts on the new day. The first
            // picture is of today and the fourth of three days later.
            tour.Host.Clock.Now += TimeSpan.FromDays(1);
            tour.Host.Restart();
            tour.Host.Boot();
        }
    }

    public static void Locked(Tour tour)
    {
        tour.BootFrom(new LaterSave { Level = 2, TutorialState = 3, GraphTutorialsDone = false });
        // Waits for the scene itself, since this save is still early in the tutorial and no button
        // is looked for.
        tour.Host.WaitUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        tour.Shot("locked-home", after: 0.6f);
    }

    public static void Offline(Tour tour)
    {
        // Set before booting, so that the game never gets an answer from the server in this run.
        tour.Host.Services.Backend.Online = false;
        tour.BootFrom(new LaterSave());
        tour.Player.Tap("Quests");
        tour.Shot("offline-quests", after: 0.6f);
        tour.Player.Tap("Home");
        tour.Player.Tap("Daily");
        tour.Shot("offline-daily", after: 0.6f);
    }

    public static void SlowServer(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Find("Quests");
        // The stall begins only once the menu is up, so the boot had a working server, unlike in
        // Offline. It precedes the pause, so the game comes back from two minutes away to a server
        // that does not answer.
        tour.Host.Services.Backend.IsStalled = true;
        tour.Host.PauseFor(TimeSpan.FromMinutes(2));
        tour.Player.Tap("Quests");
        tour.Shot("slow-quests", after: 1);
        tour.Player.Tap("Home");
        tour.Player.Tap("Daily");
        tour.Shot("slow-daily", after: 0.6f);
        tour.Player.Tap("Close");
        tour.Player.Tap("Challenge");
        tour.Shot("slow-challenge", after: 0.6f);
    }
}
