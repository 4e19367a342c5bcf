/*
 * Decides whether one announcement may fire and records when it did. The manager calls Init once
 * after loading, then CheckShouldAnnounce at a trigger and Announce if that said yes. The counts
 * and first firing time live in saveData, which the manager stores, while durationTimer is rebuilt
 * from it and stays null until a limited announcement has fired.
 */
using Norvane.Common.Security;

namespace Norvane.Common;

/// <summary>One announcement with its history.</summary>
public sealed class AnnouncementInstance(AnnouncementAsset asset, AnnouncementInstance.SaveData saveData)
{
    private UnbiasedTimeCooldown? durationTimer;

    public AnnouncementAsset asset { get; } = asset;
    public SaveData saveData { get; } = saveData;
    public bool HasFired => saveData.triggerCount > 0;
    public ICooldownTimer Timer => new CooldownTimer(this);

    public void Init()
    {
        InitializeTimer();
        // The flag itself is not part of saveData, so it is raised anew from the count.
        if (HasFired) OnPostFired();
    }

    /// <summary>Asking moves a repeating announcement's pattern on, whether or not it then fires.</summary>
    public bool CheckShouldAnnounce(bool isFirstSessionTrigger, bool hadSoloTrigger)
    {
        if (!isFirstSessionTrigger && !asset.retriggerInSession) return false;
        if (asset.solo && hadSoloTrigger) return false;
        if (durationTimer is { IsUp: true } || !asset.CheckCondition || !asset.CanFire()) return false;
        // A table of true, false, false fires at counts 0 and 3. The cast to uint keeps the index
        // from going negative when the count overflows. The returns above leave the count as it
        // is.
        return asset.repeat ? asset.repeatTable[(uint)saveData.triggerTableCount++ % asset.repeatTable.Length] : !HasFired;
    }

    public void Announce()
    {
        // A negative stored count becomes 1, and the largest int stays where it is instead of
        // overflowing.
        saveData.triggerCount = Math.Clamp(saveData.triggerCount, 0, int.MaxValue - 1) + 1;
        if (saveData.triggerCount == 1)
        {
            saveData.firstTriggerTime = StoredTime.Write(UnbiasedTime.Instance.UTCNow);
            InitializeTimer();
        }
        asset.OnAnnounce();
        OnPostFired();
    }

    private void InitializeTimer()
    {
        if (!asset.HasDuration || string.IsNullOrEmpty(saveData.firstTriggerTime)) return;
        var timer = durationTimer = UnbiasedTimeCooldown.FromTimeString(saveData.firstTriggerTime, asset.totalHoursDuration);
        // Writes a shifted start back, so that the next save keeps it.
        timer.StartMoved += () => saveData.firstTriggerTime = StoredTime.Write(timer.LastResetTime);
    }

    private void OnPostFired() => asset.postFiredFlag?.Raise();

    public sealed class SaveData
    {
        public string id = "";
        public string? firstTriggerTime = "";
        public int triggerCount;
        public int triggerTableCount;
    }

    /// <summary>
    /// Reads durationTimer at each call, so a timer handed out before the first firing comes alive
    /// once that happens.
    /// </summary>
    private sealed class CooldownTimer(AnnouncementInstance instance) : ICooldownTimer
    {
        public TimeSpan RemainingTime => instance.durationTimer?.RemainingTime ?? TimeSpan.Zero;
        public bool IsUp => instance.durationTimer is { IsUp: true };
        public bool IsTimeValid => instance.durationTimer is { IsTimeValid: true };
    }
}
