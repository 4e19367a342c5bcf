namespace Norvane.Duskhollow.LevelRewards;

/// <summary>What winning a level brings. The post-round sequence acts on its type.</summary>
public abstract class LevelReward : Asset
{
    public Sprite? icon;
}

public sealed class LootboxLevelReward : LevelReward;

public sealed class WeaponLevelReward : LevelReward;

public sealed class MultiplierLevelReward : LevelReward;
