using System.Globalization;
using Norvane.Common.Security;
using static Norvane.Duskhollow.Quests.QuestInstance;

namespace Norvane.Duskhollow.Quests;

public sealed partial class QuestsProgress
{
    public State GetSaveState()
    {
        UpdateSave();
        return state;
    }

    public void UpdateSave()
    {
        var (at, pulledBackFrom) = lastRefresh.Write();
        (state.lastRefreshDate, state.lastRefreshPulledBackFrom) = (Number(at), Number(pulledBackFrom));
        state.questStates = [.. activeQuests.Select(quest => quest.GetSaveData())];
        state.dailyCompletionQuest = dailyCompletionQuest.GetSaveData();
    }

    private void Load()
    {
        // With no quests to show, waiting for the stored day to end would leave the list empty until tomorrow.
        LoadQuests();
        lastRefresh = activeQuests.Length > 0 ? StoredMoment.Read(Text(state.lastRefreshDate), Text(state.lastRefreshPulledBackFrom)) : StoredMoment.Never;

        SetDailyCompletionQuest(state.dailyCompletionQuest is { } bonus ? Repaired(bonus) : null);
        StoredNumber.KeepWithin(ref state.completedDays,
            completedToday ? 1 : 0, setup.dailyCompletionMax - (completedToday ? 0 : 1), "bonus day");
    }

    // The draw's times are stored as the numbers that the texts of a stored time spell, with 0 for never.
    private static string Text(long time) => time == 0 ? "" : time.ToString(CultureInfo.InvariantCulture);

    private static long Number(string text) => text.Length == 0 ? 0 : long.Parse(text, CultureInfo.InvariantCulture);

    private void LoadQuests()
    {
        // The tutorial's quest is not drawn from the pool, yet it may be stored and must come back as itself.
        var questsById = questPool.Append(setup.tutorialQuest).ToDictionary(definition => definition.id);
        var spare = new Queue<QuestDefinitionAsset>(questPool.ExceptBy(state.questStates.Select(record => record.assetId), spare => spare.id));
        var quests = new List<QuestInstance>();
        foreach (var record in state.questStates.Select(Repaired))
        {
            // Taking the definition out of the table makes a second record of it count as one whose definition is gone.
            if (questsById.Remove(record.assetId ?? "", out var definition)) quests.Add(GenerateWithProgess(definition, record));
            else if (spare.TryDequeue(out definition)) quests.Add(BuildReplacementQuestFor(record, definition));
        }
        activeQuests = [.. quests.Select(AsRegular)];
    }

    /// <summary>A prize that was earned stays earned; a quest still running starts again as another.</summary>
    private static QuestInstance BuildReplacementQuestFor(SaveData record, QuestDefinitionAsset definition)
    {
        if (record.status == QuestStatus.Running) return GenerateNew(definition, record.difficulty, record.hasRerolled);
        record.assetId = definition.id;
        return GenerateWithProgess(definition, record);
    }

    private static SaveData Repaired(SaveData record)
    {
        if (Enum.IsDefined(record.difficulty) && Enum.IsDefined(record.status) && record.uncappedProgress >= 0) return record;
        Log.Warning($"The stored quest {PersistenceManager.Quoted(record.assetId)} holds impossible values and starts afresh.");
        return new SaveData { assetId = record.assetId, hasRerolled = record.hasRerolled };
    }

    public sealed class State
    {
        /// <summary>Bonus quests claimed in the current cycle of prizes.</summary>
        public int completedDays;

        public SaveData? dailyCompletionQuest;

        /// <summary>When the set was drawn, as a UTC file time.</summary>
        public long lastRefreshDate;

        /// <summary>Where a clock behind it pulled the draw back from, as a UTC file time, or 0.</summary>
        public long lastRefreshPulledBackFrom;

        public SaveData[] questStates = [];
    }
}
