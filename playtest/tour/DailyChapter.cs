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
        quests[0].Asset.progressVariable.Value = 1;
        quests[1].Asset.progressVariable.Value = quests[1].Requirement;
        player.Tap("Swap");
        tour.Settled("quests", 1);
        player.Tap("Claim");
        tour.Settled("quests-claiming");

        foreach (var quest in quests) quest.Asset.progressVariable.Value = quest.Requirement;
        tour.Host.Wait(1);
        player.Tap("x2");
        tour.Host.Wait(0.5f);
        player.Tap("Claim");
        tour.Settled("quests-bonus-ready", 2.5f);
        player.Tap("Claim");
        tour.Settled("quests-bonus");
        tour.Settled("quests-done", 4);
    }

    public static void Reward(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Tap("Daily");
        tour.Settled("daily-ready");
        tour.Player.Tap("Get gift");
        tour.Settled("daily-box");
        tour.Player.Tap("Open");
        tour.Player.Tap("Collect");
        tour.Settled("daily-waiting", 3);
    }

    public static void Challenges(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Find("Challenge");
        tour.Settled("challenge-announced", 1);
        for (var day = 1; day <= 4; day++)
        {
            tour.Player.Tap("Challenge");
            tour.Settled($"challenge-{day}");
            tour.Host.Clock.Now += TimeSpan.FromDays(1);
            tour.Host.Restart();
            tour.Host.Boot();
        }
    }

    public static void Locked(Tour tour)
    {
        tour.BootFrom(new LaterSave { Level = 2, TutorialState = 3, GraphTutorialsDone = false });
        tour.Host.WaitUntil(() => World.ActiveName == "MainMenu");
        tour.Settled("locked-home");
    }

    public static void Offline(Tour tour)
    {
        tour.Host.Services.Backend.Online = false;
        tour.BootFrom(new LaterSave());
        tour.Player.Tap("Quests");
        tour.Settled("offline-quests");
        tour.Player.Tap("Home");
        tour.Player.Tap("Daily");
        tour.Settled("offline-daily");
    }

    public static void SlowServer(Tour tour)
    {
        tour.BootFrom(new LaterSave());
        tour.Player.Find("Quests");
        tour.Host.Services.Backend.IsStalled = true;
        tour.Host.PauseFor(TimeSpan.FromMinutes(2));
        tour.Player.Tap("Quests");
        tour.Settled("slow-quests", 1);
        tour.Player.Tap("Home");
        tour.Player.Tap("Daily");
        tour.Settled("slow-daily");
        tour.Player.Tap("Close");
        tour.Player.Tap("Challenge");
        tour.Settled("slow-challenge");
    }

    private static void Settled(this Tour tour, string name, float seconds = 0.6f)
    {
        tour.Host.Wait(seconds);
        tour.Shot(name);
    }
}
