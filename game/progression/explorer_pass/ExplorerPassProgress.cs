/*
 * Tracks a player's experience and collected rewards over a season of levels. The constructor
 * turns the definition's per-level requirements into running totals, and levels are worked out
 * from those totals and the stored experience whenever they are asked for, so no level is stored.
 * Reward states sit in the saved record and are created on demand. Levels count from 1 and indices
 * from 0, with ExplorerPassUtils converting between them.
 */
namespace Norvane.Duskhollow.ExplorerPass;

/// <summary>
/// AddExperience passes the values from before the gain, the second being a LevelIndex that counts
/// from 0.
/// </summary>
public delegate void ExplorerPassExpCallback(float prevXP, int prevLevel);

public static class ExplorerPassUtils
{
    public static int ToIndex(int level) => level - 1;

    public static int ToLevel(int index) => index + 1;
}

/// <summary>A season track of levels reached by experience. It is switched off: nothing in the game makes one.</summary>
public sealed partial class ExplorerPassProgress
{
    private readonly State state;
    private readonly Definition definition;
    /// <summary>
    /// Total experience needed for each level, rising by index: requirements of 0, 100 and 150 give
    /// 0, 100 and 250.
    /// </summary>
    private readonly List<int> xpThresholds = [];

    public ExplorerPassProgress(State? state, Definition definition, State defaultState)
    {
        this.definition = definition;
        // Stored progress counts only for its own season; with no record, or one of another
        // season, the track starts from defaultState.
        this.state = State.Clone(state?.passSeason == definition.passSeason ? state : defaultState);
        foreach (var level in definition.levels) xpThresholds.Add(xpThresholds.LastOrDefault() + level.xpRequirement);
    }

    public event ExplorerPassExpCallback? ExperienceChanged;

    public static ExplorerPassProgress DefaultInstance => throw new InvalidOperationException("Explorer pass is disabled");

    public int Experience => state.experience;

    /// <summary>Below the first threshold, the first level.</summary>
    public int LevelIndex => Math.Max(0, xpThresholds.FindLastIndex(threshold => Experience >= threshold));

    public int Level => ExplorerPassUtils.ToLevel(LevelIndex);
    public int MaxLevel => definition.levels.Length;
    /// <summary>
    /// With totals 0, 100 and 250, an Experience of 130 is level 2 and gives 30 / 150 = 0.2. The
    /// last level has no next total to read, hence the fixed 1.
    /// </summary>
    public float LevelExperienceProgress => Level == MaxLevel ? 1 : Maths.InverseLerp(xpThresholds[LevelIndex], xpThresholds[Level], Experience);
    /// <summary>
    /// The cast to int? makes an empty result null; without it the default would be 0, which is a
    /// real index.
    /// </summary>
    public int? UncollectedIndex => Enumerable.Range(0, Level).Where(HasRewardWaiting).Cast<int?>().FirstOrDefault();
    public bool HasNotification => UncollectedIndex is not null;
    public int FocusedIndex => UncollectedIndex ?? Level;

    public State GetSaveState() => state;

    public bool IsLevelUnlocked(int level) => Level >= level;

    public bool IsCollected(int level, RewardType type) => GetRewardState(level).IsRewardCollected(type);

    public bool CanCollect(int level, RewardType type) => IsLevelUnlocked(level) && !IsCollected(level, type);

    public LevelDefinition GetLevelDefinition(int level) => definition.levels[ExplorerPassUtils.ToIndex(level)];

    /// <summary>
    /// Fills the list up to this level first, since a saved record may hold fewer entries than
    /// there are levels.
    /// </summary>
    public RewardState GetRewardState(int level)
    {
        InitializeRewardStatesUpTo(level);
        return state.rewards[ExplorerPassUtils.ToIndex(level)];
    }

    public void InitializeRewardStatesUpTo(int level)
    {
        while (state.rewards.Count < level) state.rewards.Add(new RewardState());
    }

    public void AddExperience(int amount)
    {
        var (experienceBefore, indexBefore) = (Experience, LevelIndex);
        state.experience += amount;
        state.levelDirty = LevelIndex > indexBefore;
        ExperienceChanged?.Invoke(experienceBefore, indexBefore);
    }

    /// <summary>
    /// The reward is marked as collected even if givePrize is false or the level has no prize of
    /// this type.
    /// </summary>
    public void Collect(int level, RewardType type, bool givePrize)
    {
        var result = GetLevelDefinition(level).GetPrize(type)?.GenerateResult(1);
        if (givePrize) result?.Collect();
        GetRewardState(level).SetRewardCollected(type);
    }

    /// <summary>
    /// A type without a prize at this level is passed over, or it would count as waiting until
    /// someone marked it.
    /// </summary>
    private bool HasRewardWaiting(int index) => Enum.GetValues<RewardType>()
        .Any(type => definition.levels[index].GetPrize(type) is not null && !IsCollected(ExplorerPassUtils.ToLevel(index), type));
}
