/*
 * Checks the daily quest sets: when they are renewed, what survives a restart, how the completion
 * bonus advances, and how rerolls, missing definitions and the tutorial set behave. Quests come
 * from ProgressManager.Instance and are valid to read once Refresh has had its answer, so tests
 * refresh first, and again after a restart or a change of the clock. Counters live in variables on
 * the quest assets, and setting those stands in for play.
 */
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Quests;
using static Norvane.Duskhollow.Quests.QuestInstance.DifficultyLevel;

namespace Gloomrun.Tests.Progression;

public class QuestTests
{
    private static QuestsProgress Quests => ProgressManager.Instance.questsProgess;

    [Fact]
    public void A_set_and_its_counters_last_until_eight_the_next_morning()
    {
        using var host = new HeadlessHost();
        Refresh(host);
        Assert.Equal([Hard, Easy, Easy], Quests.ActiveQuests.Select(quest => quest.Difficulty));
        Assert.Equal(new DateTime(2026, 3, 11, 8, 0, 0), Quests.NextRefresh, TimeSpan.FromSeconds(1));
        // Far above any requirement here, so the second quest completes, and a counter that failed
        // to reset would show later.
        Quests.ActiveQuests[1].Asset.progressVariable.Value = 5000;
        Assert.True(Quests.HasNewCompleteQuest);
        var titles = Quests.ActiveQuests.Select(quest => quest.Title).ToArray();

        // One minute before eight the set must be unchanged, with the completed quest still
        // claimable from storage. The minute added below reaches eight exactly, which already
        // counts as the new day.
        host.Clock.Now = new DateTimeOffset(2026, 3, 11, 7, 59, 0, TimeSpan.Zero);
        host.Restart();
        Refresh(host);
        Assert.Equal(titles, Quests.ActiveQuests.Select(quest => quest.Title));
        Assert.Equal([false, true, false], Quests.ActiveQuests.Select(quest => quest.IsClaimable));

        host.Clock.Now += TimeSpan.FromMinutes(1);
        Refresh(host);
        Assert.Equal([0, 0, 0], Quests.ActiveQuests.Select(quest => quest.Progress));
        Assert.False(Quests.HasCompleteQuest);
    }

    /// <summary>
    /// The index is noted after claiming, and a claim moves it only at the next day's refresh. Day
    /// 2 is left unclaimed, so 2 appears twice; after index 6 the seven bonuses start again at 0.
    /// </summary>
    [Fact]
    public void The_bonus_prize_moves_on_only_when_claimed_and_comes_round_again()
    {
        using var host = new HeadlessHost();
        var offered = new List<int>();
        for (var day = 0; day < 9; day++, host.Clock.Now += TimeSpan.FromDays(1))
        {
            Refresh(host);
            if (day != 2)
            {
                // Claiming the three quests is what makes the bonus claimable; their counters are
                // not filled here.
                foreach (var quest in Quests.ActiveQuests) quest.OnClaimed(withBonus: false);
                Assert.True(Quests.dailyCompletionQuest.IsClaimable);
                Quests.dailyCompletionQuest.OnClaimed(withBonus: false);
            }
            host.Restart();
            offered.Add(Quests.activeDailyCompletionIndex);
        }
        Assert.Equal([0, 1, 2, 2, 3, 4, 5, 6, 0], offered);
    }

    [Fact]
    public void A_reroll_gives_an_unused_quest_once_or_keeps_the_quest_when_there_is_none()
    {
        using var host = new HeadlessHost();
        Refresh(host);
        var before = Quests.ActiveQuests.Select(quest => quest.Asset).ToArray();
        var swapped = Quests.RerollQuest(Quests.ActiveQuests[0]);
        // The replacement takes the same slot and difficulty and can't be rerolled again. Its
        // asset must be none of the three held before, including the one given up.
        Assert.Equal((swapped, Hard, false), (Quests.ActiveQuests[0], swapped.Difficulty, swapped.CanReroll));
        Assert.DoesNotContain(swapped.Asset, before);

        // With no easy quest left to draw, the reroll must hand back the very same instance and
        // leave the slot alone.
        foreach (var definition in Assets.All<QuestDefinitionAsset>()) definition.easyEnabled = false;
        var kept = Quests.ActiveQuests[1];
        Assert.Same(kept, Quests.RerollQuest(kept));
        Assert.Same(kept, Quests.ActiveQuests[1]);
    }

    [Fact]
    public void Stored_quests_whose_definitions_are_gone_get_different_replacements()
    {
        using var host = new HeadlessHost();
        // The date is the current time, so the set counts as today's and is repaired rather than
        // renewed. In this raw string the double braces insert a value and single ones are plain
        // JSON.
        host.Preferences.SetString("Norvane.Duskhollow.Quests.QuestsProgress+State", $$"""
            { "lastRefreshDate": {{host.Clock.Now.ToFileTime()}}, "questStates": [
              { "assetId": "gone", "difficulty": 1, "status": 0, "uncappedProgress": 2 },
              { "assetId": "also gone", "status": 1, "uncappedProgress": 7 },
              { "assetId": "quest.playRounds", "uncappedProgress": 1 }] }
            """);
        Refresh(host);
        // The unfinished quest's replacement starts from 0, while the finished one keeps its 7 and
        // its claim although its new goal is 80. The third definition still exists and is
        // untouched.
        Assert.Equal([("Finish 15 chores", 0, false), ("Pick up 80 coins", 7, true), ("Play 3 rounds", 1, false)],
            Quests.ActiveQuests.Select(quest => (quest.Title, quest.UncappedProgess, quest.IsClaimable)));
    }

    [Fact]
    public void The_tutorial_set_starts_with_a_quest_to_claim()
    {
        using var host = new HeadlessHost();
        Refresh(host);
        Quests.SetupTutorialQuests();
        // Refreshing again must not replace the tutorial set, because it belongs to the current
        // day.
        Refresh(host);
        Assert.Equal([true, false, false], Quests.ActiveQuests.Select(quest => quest.IsClaimable));
    }

    [Fact]
    public void The_tutorial_quest_is_still_itself_after_a_restart()
    {
        using var host = new HeadlessHost();
        Refresh(host);
        Quests.SetupTutorialQuests();
        var title = Quests.ActiveQuests[0].Title;
        Quests.ActiveQuests[0].OnClaimed(withBonus: false);

        host.Restart();
        Refresh(host);
        // The restored quest must keep its title and remember the claim; the distinct count shows
        // that no other slot was filled with a copy of it.
        Assert.Equal((title, false), (Quests.ActiveQuests[0].Title, Quests.ActiveQuests[0].IsClaimable));
        Assert.Equal(3, Quests.ActiveQuests.Select(quest => quest.Title).Distinct().Count());
    }

    /// <summary>
    /// Refresh answers through a callback that may come frames later, so this runs the host until
    /// it does.
    /// </summary>
    private static void Refresh(HeadlessHost host)
    {
        var answered = false;
        Quests.Refresh(() => answered = true);
        host.WaitUntil(() => answered);
    }
}
