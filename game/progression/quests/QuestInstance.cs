/*
 * Follows one quest from running through completed to claimed. Progress lives in two places: the
 * definition's variable is the live count, and the record holds the last copy taken of it. The
 * constructor writes the record into the variable and RefreshSaveData copies it back, while the
 * status is kept in the record alone.
 */
namespace Norvane.Duskhollow.Quests;

/// <summary>
/// Running must stay first, because a new SaveData leaves its status at the default value, 0.
/// </summary>
public enum QuestStatus { Running, Completed, Claimed }

/// <summary>One quest at one difficulty. Its counter is its definition's variable, which the trackers raise.</summary>
public sealed class QuestInstance
{
    private readonly SaveData saveData;

    /// <summary>
    /// The counter must be set before VerifyProgress reads it. A second instance of the same
    /// definition would overwrite the progress of the first.
    /// </summary>
    public QuestInstance(QuestDefinitionAsset asset, SaveData saveData)
    {
        Asset = asset;
        this.saveData = saveData;
        asset.progressVariable.Value = saveData.uncappedProgress;
        VerifyProgress();
    }

    public enum DifficultyLevel { Easy, Hard }

    /// <summary>Also tells whether the prize was doubled by a video.</summary>
    public event Action<QuestInstance, bool>? Claimed;

    public QuestDefinitionAsset Asset { get; }
    public QuestStatus status { get => saveData.status; set => saveData.status = value; }
    public DifficultyLevel Difficulty => saveData.difficulty;
    public int Requirement => Asset.GetRequirement(Difficulty);
    public int UncappedProgess => Asset.progressVariable.Value;
    /// <summary>
    /// With a requirement of 5, a counter at 7 gives 5 here and a ProgressAlpha of 1.
    /// </summary>
    public int Progress => Math.Min(UncappedProgess, Requirement);
    public float ProgressAlpha => (float)Progress / Requirement;
    public bool ProgessComplete => UncappedProgess >= Requirement;
    public bool IsClaimable => status == QuestStatus.Completed;
    public bool CanReroll => !saveData.hasRerolled && status == QuestStatus.Running;
    public string Title => string.Format(Asset.title, Requirement);

    /// <summary>Resets the definition's counter.</summary>
    public static QuestInstance GenerateNew(QuestDefinitionAsset asset, DifficultyLevel difficulty, bool isReroll) =>
        new(asset, new SaveData { assetId = asset.id, difficulty = difficulty, hasRerolled = isReroll });

    public static QuestInstance GenerateWithProgess(QuestDefinitionAsset asset, SaveData data) => new(asset, data);

    /// <summary>A full counter completes the quest only once this is called.</summary>
    public void VerifyProgress()
    {
        if (status == QuestStatus.Running && ProgessComplete) CompleteInstantly();
    }

    /// <summary>
    /// The status changes before the event, so that listeners see the quest as claimed. After a
    /// bonus claim at index 2, completedDays is 3 and activeDailyCompletionIndex still gives 2.
    /// </summary>
    public void OnClaimed(bool withBonus)
    {
        status = QuestStatus.Claimed;
        Claimed?.Invoke(this, withBonus);
    }

    /// <summary>
    /// Leaves the counter alone, so Progress may stay below Requirement on a completed quest.
    /// </summary>
    public void CompleteInstantly() => status = QuestStatus.Completed;

    public void DebugAutoComplete()
    {
        if (status == QuestStatus.Running) CompleteInstantly();
    }

    public void RefreshSaveData()
    {
        // Saves come every few seconds, and would fill the log with the same line.
        if (Device.IsDebug || saveData.uncappedProgress != UncappedProgess) Log.Info($"Saved with progress {UncappedProgess}");
        saveData.uncappedProgress = UncappedProgess;
    }

    /// <summary>
    /// Hands out the live record and not a copy, so later changes of status show in it.
    /// </summary>
    public SaveData GetSaveData()
    {
        RefreshSaveData();
        return saveData;
    }

    public sealed class SaveData
    {
        public string? assetId;
        public DifficultyLevel difficulty;
        public QuestStatus status;
        public int uncappedProgress;
        public bool hasRerolled;
    }
}
