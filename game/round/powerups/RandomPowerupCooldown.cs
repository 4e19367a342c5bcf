using Norvane.Common.Security;

namespace Norvane.Duskhollow.Powerups;

/// <summary>Times the random powerup that is offered for a video.</summary>
public sealed class RandomPowerupCooldown : ComponentSingleton<RandomPowerupCooldown>
{
    private static readonly TimeSpan rewardCooldown = TimeSpan.FromHours(3);

    public override bool KeepBetweenScenes => true;

    public UnbiasedTimeCooldown PowerupRewardCooldown { get; private set; } = null!;

    /// <summary>Answers whether the offer is available, once the trusted time is known.</summary>
    public void TryCollect(Action<bool> callback) => PowerupRewardCooldown.TryGetIsUp(callback);

    public void RewardCollected()
    {
        PowerupRewardCooldown.ResetCooldown();
        Save();
    }

    protected override void Init()
    {
        var stored = PersistenceManager.Instance.Load<RandomPowerupSaveData>();
        PowerupRewardCooldown = UnbiasedTimeCooldown.FromTimeString(stored?.rewardCooldownStart, rewardCooldown, stored?.rewardCooldownPulledBackFrom);
        PowerupRewardCooldown.StartPulledBack += Save;
    }

    private void Save() => PersistenceManager.Instance.Store(new RandomPowerupSaveData
    {
        rewardCooldownStart = UnbiasedTimeCooldown.ToTimeString(PowerupRewardCooldown),
        rewardCooldownPulledBackFrom = StoredTime.Write(PowerupRewardCooldown.PulledBackFrom),
    });
}

public sealed class RandomPowerupSaveData
{
    public string rewardCooldownStart = "";

    /// <summary>Where a clock behind it pulled the start back from, or "".</summary>
    public string rewardCooldownPulledBackFrom = "";
}
