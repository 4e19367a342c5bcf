/*
 * Plays staged rounds to their end and pictures the screens that follow a win, a loss and a daily
 * challenge. Each public method boots its own save through Begin, ends a round and then taps its
 * way on from the result. Won plays three rounds in one game, so coins and progress carry over,
 * and its screens depend on the order of the wins.
 */
using Norvane.Basics.UI;
using Norvane.Common;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes.DailyChallenges;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

internal static class ResultsChapter
{
    public static void Won(Tour tour)
    {
        var player = tour.Player;
        Begin(tour, level: 9);
        Win(tour, level: 9);
        tour.Shot("won-line", after: 0.7f);
        tour.Shot("won-closeup", after: 2.4f);
        // Find looks for the button without pressing it, so the shop is still open for the picture
        // and the purchase.
        player.Find("No thanks");
        tour.Shot("shop", after: 0.5f);
        player.TapAt(new Vector2(230, 600));
        tour.Shot("shop-try-on", after: 0.6f);
        player.Tap("Buy");
        tour.Shot("shop-bought", after: 0.6f);
        player.Tap("Continue");
        tour.Shot("gift", after: 1);
        player.Tap("Open");
        tour.Shot("gift-opening", after: 1.6f);
        tour.Shot("gift-roulette", after: 1.6f);
        player.Find("Collect");
        tour.Shot("gift-prize", after: 0.2f);
        player.Tap("Collect");
        tour.Shot("gift-rare", after: 1);
        player.Tap("Open it too");
        player.Find("Collect");
        tour.Shot("gift-rare-prize", after: 2.6f);
        player.Tap("Collect");
        tour.Shot("won-result", after: 2.2f);
        player.Tap("Claim");
        tour.Shot("won-multiplied", after: 2.3f);
        player.Find("Home");

        Win(tour, level: 10);
        player.Find("No thanks");
        // Replaces the popup's own offer with two fixed weapons, so that the Umbrella tapped next
        // is there.
        World.Get<RandomShopPopup>().Setup([Assets.Get<WeaponAsset>("Umbrella"), Assets.Get<WeaponAsset>("Fish")]);
        player.Tap("Umbrella");
        tour.Shot("shop-weapon", after: 1);
        player.Tap("No thanks");
        tour.Shot("weapon-progress", after: 0.9f);
        tour.Shot("weapon-offer", after: 1.4f);
        player.Tap("Get it");
        tour.Shot("weapon-claimed", after: 0.8f);
        player.Tap("Continue");
        player.Tap("Collect");
        player.Find("Rate Gloomrun");
        tour.Shot("rate", after: 1);
        player.Tap("Close");

        Win(tour, level: 13);
        player.Tap("No thanks");
        tour.Shot("won-bonus", after: 1.1f);
        player.Tap("Collect");
        player.Tap("Home");
        tour.Shot("home-track", after: 1);
    }

    public static void Lost(Tour tour)
    {
        Begin(tour, level: 7);
        var round = new StagedRound(tour.Host, "Market2", PlayerRole.Impostor);
        new CarefulPlayer(tour.Host) { StandsStill = true }.Play();
        // The delays below count from the moment there is a result, so this wait has to come
        // before them.
        tour.Host.WaitUntil(() => round.Session.Result is not null);
        tour.Shot("lost-line", after: 0.7f);
        tour.Shot("lost-closeup", after: 2.4f);
        tour.Player.Tap("No thanks");
        tour.Shot("lost-result", after: 1.2f);
        // Spawned directly over the result; no connection is cut for it.
        Popup.Spawn<NoInternetPopup>();
        tour.Shot("no-connection", after: 0.5f);
    }

    public static void Challenge(Tour tour)
    {
        Begin(tour, level: 7);
        var challenge = Assets.Get<DailyChallengeDefinition>("Pirate Night");
        Finish(new StagedRound(tour.Host, "Pirates1", PlayerRole.Crewmate, builder => builder.session.SetupAsDailyChallenge(challenge)));
        // Won reaches its closeup in two waits, 0.7 and 2.4 seconds, which make up these 3.1.
        tour.Shot("challenge-closeup", after: 3.1f);
        // The order is the path through the screens: one "No thanks" comes before the gift is
        // opened and collected, the other after.
        foreach (var button in new[] { "No thanks", "Open", "Collect", "No thanks" }) tour.Player.Tap(button);
        tour.Shot("challenge-result", after: 1.2f);
    }

    private static void Begin(Tour tour, int level)
    {
        tour.BootFrom(new LaterSave { Level = level, Coins = 1250, Gems = 12, Stars = 4 });
        // Returns once the menu offers Play, so callers start from a menu that is up.
        tour.Player.Find("Play");
    }

    private static void Win(Tour tour, int level)
    {
        // Skips forward without playing the levels between. A game already at the level or past it
        // stays where it is, so levels must be asked for in rising order, as Won does with 9, 10
        // and 13.
        var progress = ProgressManager.Instance.mapProgress;
        while (progress.CurrentLevelDisplayNumber < level) progress.SkipToNextLevel();
        Finish(new StagedRound(tour.Host, progress.CurrentLevel.SceneName, PlayerRole.Crewmate));
    }

    /// <summary>
    /// The session sets its result when the round is over, and that alone ends the tasks.
    /// </summary>
    private static void Finish(StagedRound round) => round.InPeace().DoTasks(until: () => round.Session.Result is not null);
}
