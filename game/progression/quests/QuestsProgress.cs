using Norvane.Common.Security;
using Norvane.Common.TimeZones;
using Norvane.Duskhollow.Lootboxes;
using static Norvane.Duskhollow.Quests.QuestInstance;

namespace Norvane.Duskhollow.Quests;

/// <summary>The day's quests, and the bonus quest that claiming them counts up. The day turns on the trusted clock.</summary>
public sealed partial class QuestsProgress
{
    private readonly State state;
    private readonly Setup setup;
    private readonly List<QuestDefinitionAsset> questPool;
    private QuestInstance[] activeQuests = [];
    private StoredMoment lastRefresh;

    public QuestsProgress(State state, Setup setup, IEnumerable<QuestDefinitionAsset> questPool)
    {
        this.state = state;
        this.setup = setup;
        this.questPool = [.. questPool];
        Load();
        RefreshDate(null);
    }

    /// <summary>Raised after every claim, regular or bonus.</summary>
    public event Action<QuestInstance>? ClaimedQuest;

    /// <summary>Hard quests first.</summary>
    public IReadOnlyList<QuestInstance> ActiveQuests => activeQuests;

    public QuestInstance dailyCompletionQuest { get; private set; } = null!;
    public IReadOnlyList<PellamGamePrizeAsset> DailyCompletionPrizes => setup.dailyCompletionRewards;
    public int completedDays => state.completedDays;
    public bool completedToday => dailyCompletionQuest.status == QuestStatus.Claimed;
    public int activeDailyCompletionIndex => completedToday ? completedDays - 1 : completedDays;
    public bool FeatureUnlocked => setup.unlockedFlag.IsUp;

    /// <summary>Some quest's counter is full, but it has not been verified yet.</summary>
    public bool HasNewCompleteQuest => Array.Exists(activeQuests, quest => quest.status == QuestStatus.Running && quest.ProgessComplete);

    public bool HasCompleteQuest => HasNewCompleteQuest || Array.Exists(activeQuests, quest => quest.IsClaimable);

    public DateTime NextRefresh
    {
        get
        {
            var inDay = lastRefresh.At.UtcToFakePst();
            return lastRefresh.At - new TimeSpan(inDay.Hour, inDay.Minute, inDay.Second) + TimeSpan.FromHours(24);
        }
    }

    public PellamGamePrizeAsset GetPrizeFor(QuestInstance quest) => quest == dailyCompletionQuest
        ? setup.dailyCompletionRewards[activeDailyCompletionIndex]
        : quest.Difficulty.Choose(setup.easyReward, setup.hardReward);

    /// <summary>Draws a new set if the day has turned, verifies every quest and calls back, with or without a trusted time.</summary>
    public void Refresh(Action callback) => RefreshDate(() =>
    {
        foreach (var quest in activeQuests) quest.VerifyProgress();
        dailyCompletionQuest.VerifyProgress();
        callback();
    });

    /// <summary>A fresh set whose first quest can be claimed at once.</summary>
    public void SetupTutorialQuests()
    {
        GenerateNewQuestSet();
        lastRefresh = StoredMoment.Of(UnbiasedTime.Instance.UTCNow);
        var gift = BuildNewRegularQuest(setup.tutorialQuest, DifficultyLevel.Easy, isReroll: true);
        gift.CompleteInstantly();
        setup.tutorialQuest.progressVariable.Value = gift.Requirement;
        activeQuests = [gift, .. activeQuests.Skip(1)];
    }

    public void DebugRefreshQuests()
    {
        ReportQuestAnalytics();
        GenerateNewQuestSet();
    }

    private void RefreshDate(Action? callback) => UnbiasedTime.Instance.TryGetValidTime(time =>
    {
        if (time is { } now)
        {
            // A set drawn on a day still to come is today's, or it would stay until that day.
            lastRefresh = lastRefresh.PulledBack(now);
            if (now.IsALaterPstDayThan(lastRefresh.At))
            {
                SetupTomorrowsNotifications();
                ReportQuestAnalytics();
                GenerateNewQuestSet();
                lastRefresh = StoredMoment.Of(UnbiasedTime.Instance.UTCNow);
            }
        }
        callback?.Invoke();
    });

    private void OnRegularQuestCompleted(QuestInstance quest, bool withBonus)
    {
        setup.dailyCompletionQuest.progressVariable.Add();
        dailyCompletionQuest.VerifyProgress();
        ClaimedQuest?.Invoke(quest);
    }

    private void OnDailyCompletionQuestClaimed(QuestInstance quest, bool withBonus)
    {
        state.completedDays++;
        ClaimedQuest?.Invoke(quest);
        ReportDailyCompletionClaimAnalytics(withBonus);
    }
}
