/*
 * Chooses the quests a player gets, for a new day or in exchange for one. GetQuestPool shuffles
 * the definitions that are open now, GenerateNewQuestSet deals a whole set from it, and
 * RerollQuest takes the first that fits one slot. Regular quests pass through AsRegular, without
 * which a claim would not count towards the bonus quest.
 */
using static Norvane.Duskhollow.Quests.QuestInstance;

namespace Norvane.Duskhollow.Quests;

public sealed partial class QuestsProgress
{
    /// <summary>Swaps a quest for another of its difficulty, which cannot be swapped again. With no candidate the quest stays.</summary>
    public QuestInstance RerollQuest(QuestInstance quest)
    {
        ReportQuestRerollAnalytics(quest);
        var slot = Array.IndexOf(activeQuests, quest);
        // The quest being swapped is still active here, so it cannot be drawn again as its own
        // replacement.
        var definition = GetQuestPool().Find(candidate =>
            candidate.IsDifficultyEnabled(quest.Difficulty) && activeQuests.All(active => active.Asset != candidate));

        // The slot is gone when the day turned during the video.
        if (slot < 0 || definition is null) return quest;
        return activeQuests[slot] = BuildNewRegularQuest(definition, quest.Difficulty, isReroll: true);
    }

    public QuestInstance BuildNewRegularQuest(QuestDefinitionAsset definition, DifficultyLevel difficulty, bool isReroll) =>
        AsRegular(GenerateNew(definition, difficulty, isReroll));

    /// <summary>
    /// Call it once for each quest, or one claim would count twice.
    /// </summary>
    private QuestInstance AsRegular(QuestInstance quest)
    {
        quest.Claimed += OnRegularQuestCompleted;
        return quest;
    }

    /// <summary>
    /// Without a record the quest starts anew, and building it sets the counter of claims back to
    /// 0.
    /// </summary>
    private void SetDailyCompletionQuest(SaveData? record)
    {
        dailyCompletionQuest = record is null
            ? GenerateNew(setup.dailyCompletionQuest, DifficultyLevel.Easy, isReroll: false)
            : GenerateWithProgess(setup.dailyCompletionQuest, record);
        dailyCompletionQuest.Claimed += OnDailyCompletionQuestClaimed;
    }

    private void GenerateNewQuestSet()
    {
        var pool = GetQuestPool();
        activeQuests = [.. Draw(DifficultyLevel.Hard, setup.hardQuestAmount), .. Draw(DifficultyLevel.Easy, setup.easyQuestAmount)];
        // With 7 prizes, 7 claimed days become 0 here and 3 stay 3. The wrap waits for a new set
        // because, after the seventh claim, the index of the day's prize is still worked out as 7
        // - 1.
        state.completedDays %= setup.dailyCompletionMax;
        SetDailyCompletionQuest(null);

        List<QuestInstance> Draw(DifficultyLevel difficulty, int count)
        {
            // ToList settles the draw before the pool shrinks. Fewer quests come back when the
            // pool runs short.
            var drawn = pool.Where(definition => definition.IsDifficultyEnabled(difficulty)).Take(count).ToList();
            pool.RemoveAll(drawn.Contains);
            return drawn.ConvertAll(definition => BuildNewRegularQuest(definition, difficulty, isReroll: false));
        }
    }

    /// <summary>The definitions that may be drawn now, shuffled.</summary>
    private List<QuestDefinitionAsset> GetQuestPool()
    {
        var pool = questPool.Where(definition => definition.isEnabled).OrderBy(_ => Rng.Game.Value).ToList();
        Log.Info("Quest Pool: " + Listed(pool) + "\n\nDisabled Quests: " + Listed(questPool.Except(pool)));
        return pool;

        static string Listed(IEnumerable<QuestDefinitionAsset> definitions) => string.Concat(definitions.Select(quest => $"\n {quest.Name}"));
    }
}
