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
        var start = StoredMoment.Read(stored?.rewardCooldownStart, stored?.rewardCooldownPulledBackFrom);
        PowerupRewardCooldown = new UnbiasedTimeCooldown(start, rewardCooldown);
        PowerupRewardCooldown.StartMoved += Save;
    }

    private void Save()
    {
        var (start, pulledBackFrom) = PowerupRewardCooldown.Start.Write();
        PersistenceManager.Instance.Store(new RandomPowerupSaveData { rewardCooldownStart = start, rewardCooldownPulledBackFrom = pulledBackFrom });
    }
}

public sealed class RandomPowerupSaveData
{
    public string rewardCooldownStart = "";

    /// <summary>Where a clock behind it pulled the start back from, or "".</summary>
    public string rewardCooldownPulledBackFrom = "";
}
