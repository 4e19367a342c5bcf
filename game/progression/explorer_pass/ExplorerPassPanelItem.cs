/*
 * Shows one level of the pass with its free and its premium prize. Setup ties the item to a level
 * and subscribes to ExperienceChanged, and each change redraws the whole item from
 * ExplorerPassProgress. The item itself keeps just the level number and the reference to the pass.
 */
using Norvane.Common.PrizePools;
using RewardType = Norvane.Duskhollow.ExplorerPass.ExplorerPassProgress.RewardType;

namespace Norvane.Duskhollow.ExplorerPass;

/// <summary>One level of the track with its two prizes. Pressing a prize does nothing.</summary>
public sealed class ExplorerPassPanelItem : Component
{
    public required Text levelText;
    public Action? UnlockedEvent;
    public required ExplorerPassPrizeIcon freeRewardIcon;
    public required ExplorerPassPrizeIcon premiumRewardIcon;

    private ExplorerPassProgress? passProgress;
    private int level;

    /// <summary>
    /// Meant to be called once per item: each call adds a handler, and OnDestroyed removes one.
    /// </summary>
    public void Setup(int level)
    {
        this.level = level;
        passProgress = ExplorerPassProgress.DefaultInstance;
        passProgress.ExperienceChanged += OnExperienceChanged;
        Refresh();
    }

    protected override void OnDestroyed() => passProgress?.ExperienceChanged -= OnExperienceChanged;

    private void OnExperienceChanged(float prevXP, int prevLevel) => Refresh();

    private void Refresh()
    {
        Show(freeRewardIcon, RewardType.Regular);
        Show(premiumRewardIcon, RewardType.Premium);
        levelText.Value = level.ToString();
        // Raised at each refresh while the level is unlocked, not just when it becomes so;
        // listeners must bear repeats. One attached after Setup misses the call made there.
        if (passProgress!.IsLevelUnlocked(level)) UnlockedEvent?.Invoke();
    }

    private void Show(ExplorerPassPrizeIcon icon, RewardType type)
    {
        var prize = passProgress!.GetLevelDefinition(level).GetPrize(type);
        // A level may lack a prize of this type. Its icon is then hidden and not set up.
        icon.SceneObject.Active = prize is not null;
        icon.collectedIndicator.Active = passProgress.IsCollected(level, type);
        if (prize is not null) icon.Setup(prize);
    }
}

public sealed class ExplorerPassPrizeIcon : PrizePoolItemIcon
{
    public required SceneObject collectedIndicator;
    public required Button button;
}
