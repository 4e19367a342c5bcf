using Norvane.Common.Security;
using Norvane.Duskhollow.Ads;
using Norvane.Duskhollow.Notifications;

namespace Norvane.Duskhollow.PrizePacks;

/// <summary>A gift box for a video, once in twelve hours of the trusted clock.</summary>
public sealed class DailyRewardManager : ComponentSingleton<DailyRewardManager>
{
    public const int rewardCooldown = 12;

    private SaveData saveData = new();
    private bool creditPending;

    public override bool KeepBetweenScenes => true;
    public UnbiasedTimeCooldown DailyRewardCooldown { get; private set; } = null!;

    /// <param name="collectReward">Told whether the reward is granted, if the collection started.</param>
    /// <param name="skipAd">Grants it on the next frame, whatever the cooldown says.</param>
    public (bool HadTime, bool Started) TryCollect(Action<bool> collectReward, bool skipAd)
    {
        if (skipAd)
        {
            Wait.ForFramesThenDo(() => Collect(AdWatched.True), 1);
            return (true, true);
        }
        if (!DailyRewardCooldown.TryGetIsUp(out var isUp)) return (false, false);
        if (isUp) AdsManager.Instance.RunVideoAd(Collect);
        return (true, isUp);

        void Collect(AdWatched watched)
        {
            collectReward(watched == AdWatched.True);
            if (watched != AdWatched.True) return;
            DailyRewardCooldown.ResetCooldown();
            creditPending = true;
        }
    }

    /// <summary>The cooldown is stored only with the prize, so a game that ends while the box is shut offers it again.</summary>
    public void OnPrizeCredited()
    {
        Save();
        PersistenceManager.Instance.KeepNow();
        NotificationsManager.Instance.OnDailyRewardRecieved(DailyRewardCooldown.CooldownEnd);
    }

    public void Save()
    {
        (saveData.rewardCooldownStart, saveData.rewardCooldownPulledBackFrom) = DailyRewardCooldown.Start.Write();
        creditPending = false;
        PersistenceManager.Instance.Store(saveData);
    }

    protected override void Init()
    {
        saveData = PersistenceManager.Instance.Load<SaveData>() ?? saveData;
        var start = StoredMoment.Read(saveData.rewardCooldownStart, saveData.rewardCooldownPulledBackFrom);
        DailyRewardCooldown = new UnbiasedTimeCooldown(start, TimeSpan.FromHours(rewardCooldown));
        DailyRewardCooldown.StartMoved += OnStartMoved;
    }

    // Only a stored start is stored again: a reset whose prize is not yet credited stays in memory, as above.
    private void OnStartMoved()
    {
        if (!creditPending) Save();
    }

    public sealed class SaveData
    {
        public string rewardCooldownStart = "";

        /// <summary>Where a clock behind it pulled the start back from, or "".</summary>
        public string rewardCooldownPulledBackFrom = "";
    }
}
