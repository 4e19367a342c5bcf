/*
 * Assembles the player's progress: OnInit loads the stored records, builds the objects that work
 * on them and exposes those as properties, and SaveProgress later collects their states. The
 * properties are null until OnInit has run, so nothing may read them earlier. The order inside
 * OnInit matters, because building one object can read or overwrite what another has published.
 */
using Norvane.Common.PrizePools;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Lootboxes;
using Norvane.Duskhollow.Quests;
using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Progress;

/// <summary>The owner of the player's long-term progress. All of it is stored together, at pause and at quit.</summary>
public sealed partial class ProgressManager : ConfigSingleton<ProgressConfigs, ProgressManager>
{
    private PersistenceManager persistenceManager = null!;

    /// <summary>A prize was drawn from any of the four pools.</summary>
    public event Action? GiftboxOpened;

    public override bool KeepBetweenScenes => true;

    public MapProgress mapProgress { get; private set; } = null!;
    public WeaponProgress weaponProgress { get; private set; } = null!;
    public DailyChallengeProgress dailyChallengeProgress { get; private set; } = null!;
    public DynamicDifficultyProgress dynamicDifficultyProgress { get; private set; } = null!;
    public QuestsProgress questsProgess { get; private set; } = null!;
    public SystemsQuestTracker systemsQuestTracker { get; private set; } = null!;
    public RoleRandomizer roleRandomizer { get; private set; } = null!;
    public GiftboxPool GiftBoxPrizePool { get; private set; } = null!;
    public GiftboxPool RareBoxPrizePool { get; private set; } = null!;
    public GiftboxPool DailyRewardPrizePool { get; private set; } = null!;
    public GiftboxPool TutorialPrizePool { get; private set; } = null!;

    public bool PowerupsFeatureEnabled => configs.powerupsEnabledFlag.IsUp;

    /// <summary>
    /// A new kind of outcome needs a case here, or it throws.
    /// </summary>
    public int GetXPPrize(MatchOutcome outcome) => outcome switch
    {
        MatchOutcome.Win => configs.winXP,
        MatchOutcome.CloseLoss => configs.closeLossXP,
        MatchOutcome.BadLoss => configs.badLossXP,
        _ => throw new ArgumentException($"{outcome} earns no XP.", nameof(outcome)),
    };

    protected override void OnInit()
    {
        persistenceManager = PersistenceManager.Instance;
        mapProgress = new MapProgress(configs.maps, configs.tutorialMap, configs.mapsSetup);
        // The object is built before its record is loaded, because its KeepPossible belongs to the
        // instance. The weapons' KeepPossible is static, so their record can be loaded inside the
        // constructor call.
        mapProgress.Restore(persistenceManager.Load<MapProgress.State>(mapProgress.KeepPossible));
        // Must come before the quests are built. Their constructor can draw a new set, and the
        // gates on a quest may read the bedroom variables published here.
        LoadBedrooms();
        LoadWallets();
        weaponProgress = new WeaponProgress(persistenceManager.Load<WeaponProgress.State>(WeaponProgress.KeepPossible), configs.weaponUnlockReferences);
        dailyChallengeProgress = new(persistenceManager.Load<DailyChallengeProgress.State>() ?? new(), configs.dailyChallenges);
        dynamicDifficultyProgress = new DynamicDifficultyProgress(configs.dynamicDifficulty);

        // The constructor restores the stored quests and then checks the date, so a day that has
        // turned can bring a new set already here.
        questsProgess = new(persistenceManager.Load<QuestsProgress.State>() ?? new(), configs.quests, configs.quests.Definitions);
        systemsQuestTracker = new SystemsQuestTracker(configs.quests.systemTrackerSetup);
        // Starts only after the quests exist. Building a QuestInstance writes its stored progress
        // into the counter, which would wipe anything the tracker had counted before.
        systemsQuestTracker.Init();

        GiftBoxPrizePool = BuildPool(configs.giftboxPrizePool);
        RareBoxPrizePool = BuildPool(configs.rareBoxPrizePool);
        DailyRewardPrizePool = BuildPool(configs.dailyRewardPrizePool);
        TutorialPrizePool = BuildPool(configs.tutorialPrizePool);
        roleRandomizer = new RoleRandomizer(configs.roleRandomizer);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) SaveProgress();
    }

    protected override void AppQuitCleanup() => SaveProgress();

    /// <summary>
    /// Builds each of the pools, so that a draw from any one raises GiftboxOpened. The handler
    /// looks the event up at the moment of the draw, so listeners may subscribe after OnInit.
    /// </summary>
    private GiftboxPool BuildPool(PrizePoolAsset asset)
    {
        var pool = new GiftboxPool(asset);
        pool.PrizeGenerated += _ => GiftboxOpened?.Invoke();
        return pool;
    }

    /// <summary>
    /// Can run twice in a row, at a pause and then at quit, so each step here must bear repeating.
    /// </summary>
    private void SaveProgress()
    {
        persistenceManager.Store(mapProgress.GetSaveState());
        persistenceManager.Store(weaponProgress.GetSaveState());
        persistenceManager.Store(dailyChallengeProgress.GetSaveState());
        persistenceManager.Store(GetBalances());
        // This object is itself the record, kept current by CompletedBedrooms, so there is no
        // state to gather first.
        persistenceManager.Store(generalProgress);
        persistenceManager.Store(questsProgess.GetSaveState());
        // The reminder is set or cleared by how the quests stand as the player leaves.
        questsProgess.FireLastNotificationTriggers();
    }
}
