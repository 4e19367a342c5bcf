/*
 * Plays the daily features together: eight mornings of gift, challenge rounds, quest claims and
 * bonus, then the challenge's first appearance for a newcomer. ComeBack restarts the game at a
 * given time with shortened quests, OpenDailyGift and PlayUntilQuestsAreDone do the day's work,
 * and the test then claims the prizes and compares the purse and reminders. The host and its
 * preferences carry over from day to day, so each day depends on the one before.
 */
using Gloomrun.Content;
using Norvane.Duskhollow.Notifications;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Session;
using static Gloomrun.Tests.Progression.DailyPlay;

namespace Gloomrun.Tests.Progression;

public class EightDaysTests
{
    private const string Announcement = "New: challenges!";

    private static readonly string[] Rotation = ["Pirate Night", "Pumpkin Patch", "Stargazers", "Bakery Rush"];
    /// <summary>
    /// Seven bonuses make a cycle; the eighth entry repeats the first because the eighth day starts
    /// the cycle again.
    /// </summary>
    private static readonly (int Coins, int Gems, int Stars)[] Bonuses =
        [(150, 0, 0), (0, 0, 3), (0, 5, 0), (250, 0, 0), (0, 0, 5), (500, 0, 0), (0, 25, 0), (150, 0, 0)];

    private static (int Coins, int Gems, int Stars) Purse =>
        (Coins, ProgressManager.Instance.gemsWallet.Balance, ProgressManager.Instance.starsWallet.Balance);

    [Fact]
    public void Eight_days_of_play_go_round_the_bonus_cycle_and_the_challenges_and_set_the_reminders()
    {
        // Thirty frames a second, set for this long run.
        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences()) { FrameSeconds = 1 / 30f };
        var player = host.Player;
        for (var day = 0; day < 8; day++)
        {
            var morning = new DateTime(2026, 3, 11, 8, 0, 0, DateTimeKind.Utc).AddDays(day);
            if (day > 0)
            {
                // At 7:58 it is still yesterday's game day: the previous challenge is on show and
                // yesterday's quests count as completed.
                ComeBack(host, morning.AddMinutes(-2));
                Assert.True(player.Sees(Rotation[(day - 1) % 4]) && Quests.completedToday);
            }

            ComeBack(host, morning.AddMinutes(1));
            // The announcement belongs to the first day alone, while the challenge moves on daily
            // and returns to the first name after four.
            Assert.Equal((day == 0, true), (player.Sees(Announcement), player.Sees(Rotation[day % 4])));
            Assert.All(Quests.ActiveQuests, quest => Assert.Equal(0, quest.Progress));
            // 28 hours after eight is noon on the next day, and exactly one such reminder may be
            // pending after the restarts.
            Assert.Equal([morning.AddHours(28)], host.Reminders(LocalNotificationsTitles.NewDailyTasks));

            OpenDailyGift(host);
            // The cooldown runs from the moment the gift is opened, so the latest reminder falls
            // at twelve hours plus up to 0.1 hour, or six minutes, of play.
            Assert.InRange(host.Reminders(LocalNotificationsTitles.DailyReward).Max(), morning.AddHours(12), morning.AddHours(12.1));
            PlayUntilQuestsAreDone(host, Rotation[day % 4]);

            foreach (var card in host.OpenQuests()) player.Tap(card.claimButton.SceneObject);
            // Lets the three quest prizes finish paying out, so that they don't count towards the
            // bonus measured below.
            host.Wait(5);
            // With the bonus still unclaimed, a last reminder is due at one in the morning, seven
            // hours before the set ends. Claiming must remove it.
            Assert.InRange(host.Reminders(LocalNotificationsTitles.TaskLastChance).Single(), morning.AddHours(17), morning.AddHours(17.001));
            Assert.True(player.SeesPicture("attention"));

            var (before, bonus) = (Purse, Bonuses[day]);
            player.Tap("Claim");
            host.Wait(7);
            Assert.Equal((before.Coins + bonus.Coins, before.Gems + bonus.Gems, before.Stars + bonus.Stars), Purse);
            Assert.Empty(host.Reminders(LocalNotificationsTitles.TaskLastChance));
            // The marks fill up through the cycle: day 6 shows 7, and day 7 is back to 7 % 7 + 1 =
            // 1.
            Assert.Equal(day % 7 + 1, World.FindAll<DailyCompletionPrizeElement>().Count(prize => prize.collectedImage.SceneObject.Active));
        }
    }

    /// <summary>
    /// Three stages: a challenge round from within the tutorial map, an ordinary map round right
    /// after it, and the announcement once the map is left behind.
    /// </summary>
    [Fact]
    public void The_challenge_is_open_on_the_tutorial_map_once_the_tutorials_let_go_and_announced_once_beyond_it()
    {
        // A newcomer just past the daily reward's tutorial.
        using var host = new HeadlessHost(preferences: new LaterSave { Level = 3, TutorialState = 5 }.ToPreferences());
        host.Boot();
        host.Player.Find("Play");
        var map = ProgressManager.Instance.mapProgress;
        host.Player.Tap("Challenge");
        host.Player.Tap("Let's go!");
        var round = new CarefulPlayer(host);
        round.Play();
        Assert.NotNull(round.Session.DailyChallenge);
        AfterRound.ReturnToMenu(host);

        // The round left the tutorial map where it was, and its next round is the one the map holds.
        Assert.Equal((true, 3), (map.IsInTutorialMap, map.CurrentLevelDisplayNumber));
        host.Wait(1);
        Assert.False(host.Player.Sees(Announcement));
        host.Player.Tap("Home");
        host.Player.Tap("Play");
        host.WaitUntil(() => World.Find<GameplaySession>() is { HasBegun: true });
        // The challenge must not leak into the next round, which is a map level without one.
        Assert.Equal((true, null), (World.Get<GameplaySession>().IsMapLevel, World.Get<GameplaySession>().DailyChallenge));

        // Three skips take level 3 to level 6, the first beyond the tutorial map.
        map.SkipToNextLevel();
        map.SkipToNextLevel();
        map.SkipToNextLevel();
        Assert.False(map.IsInTutorialMap);
        host.LoadScene("MainMenu");
        host.Player.WaitToSee(Announcement);
        host.Player.Tap("Challenge");
        host.Player.Tap("Close");
        host.Wait(1);
        Assert.False(host.Player.Sees(Announcement));

        // Loading the menu afresh shows that the announcement was marked as seen, while the button
        // itself still works.
        host.LoadScene("MainMenu");
        host.Wait(1);
        Assert.True(host.Player.CanTap("Challenge") && !host.Player.Sees(Announcement));
    }

    private static void ComeBack(HeadlessHost host, DateTime when)
    {
        host.Restart();
        // The clock and the quest assets are changed between Restart and Boot, so the booting game
        // sees the new time and draws from the shortened quests.
        host.Clock.Now = when;

        // Short quests that any round moves on, so that a day takes two or three rounds.
        var goals = new Dictionary<string, int> { ["playRounds"] = 2, ["walk"] = 100, ["pickUpCoins"] = 5 };
        foreach (var quest in Assets.InFolder<QuestDefinitionAsset>("Daily Quests"))
        {
            // Leaves three quests enabled at both difficulties, as many as a set needs, so the
            // day's set is made up of these.
            quest.easyEnabled = quest.hardEnabled = goals.ContainsKey(quest.analyticsName);
            quest.easyThreshold = quest.hardThreshold = goals.GetValueOrDefault(quest.analyticsName, 1);
        }
        host.Boot();
        host.Player.Find("Challenge");
        host.Wait(1);
    }

    private static void OpenDailyGift(HeadlessHost host)
    {
        foreach (var button in new[] { "Daily", "Get gift", "Open", "Collect", "Close" }) host.Player.Tap(button);
    }

    private static void PlayUntilQuestsAreDone(HeadlessHost host, string challenge)
    {
        var hasWon = false;
        for (var rounds = 0; !Quests.ActiveQuests.All(quest => quest.ProgessComplete); rounds++)
        {
            // Turns quests that never complete into a failure: rounds 0 to 10 may run, and a
            // twelfth attempt fails here.
            Assert.InRange(rounds, 0, 10);
            host.Player.Tap("Home");
            host.Player.Tap("Challenge");
            // The gift box is for the first win of the day, so the text depends on whether an
            // earlier round was won.
            host.Player.WaitToSee(hasWon ? "Today's gift box is yours" : "Win today for a gift box!");
            host.Player.Tap("Let's go!");

            var (wins, round) = (Variables.Int("questChallengeWins"), new CarefulPlayer(host));
            var winsBefore = wins.Value;
            round.Play();
            Assert.Equal(challenge, round.Session.DailyChallenge?.Name);
            AfterRound.ReturnToMenu(host);
            // Compares the counter with its value before the round, and |= keeps an earlier win
            // when a later round is lost.
            hasWon |= wins.Value > winsBefore;
        }
    }
}
