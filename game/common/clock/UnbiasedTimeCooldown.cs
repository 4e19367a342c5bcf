namespace Norvane.Common.Security;

/// <summary>
/// A cooldown on the trusted clock. Without trusted time it is never over, and the longest span remains.
/// A start after the trusted now is moved to now, so no wait is longer than the cooldown.
/// </summary>
public sealed class UnbiasedTimeCooldown : ICooldownTimer
{
    private readonly UnbiasedTime unbiasedTimeChecker = UnbiasedTime.Instance;
    private readonly TimeSpan cooldownDuration;
    private DateTime lastResetTime;

    public UnbiasedTimeCooldown(DateTime cooldownStart, TimeSpan cooldownDuration)
    {
        lastResetTime = cooldownStart;
        this.cooldownDuration = cooldownDuration;
        Log.Info($"cooldown last trigger : {cooldownStart:u}");
    }

    /// <summary>Seconds that replace the duration of every cooldown while set.</summary>
    public static float? DebugCooldownOverride
    {
        get => Run.Current.Shared<DebugOverride>().seconds;
        set => Run.Current.Shared<DebugOverride>().seconds = value;
    }

    /// <summary>Raised when a start later than now has been moved to now, for the owner to store it again.</summary>
    public event Action? StartPulledBack;

    public DateTime LastResetTime => lastResetTime;
    public TimeSpan CooldownDuration => DebugCooldownOverride is { } seconds ? TimeSpan.FromSeconds(seconds) : cooldownDuration;
    public DateTime CooldownEnd => LastResetTime + CooldownDuration;
    public TimeSpan RemainingTime => TryGetRemainingTime(out var remaining) ? remaining : TimeSpan.MaxValue;
    public bool IsUp => RemainingTime <= TimeSpan.Zero;
    public bool IsTimeValid => unbiasedTimeChecker.IsTimeValid();

    /// <summary>The hours, minutes and seconds only. Meaningless unless <see cref="IsTimeValid"/>.</summary>
    public TimeSpan RemainingTimeFormatted
    {
        get
        {
            var remaining = RemainingTime;
            return new TimeSpan(remaining.Hours, remaining.Minutes, remaining.Seconds);
        }
    }

    public static UnbiasedTimeCooldown FromTime(DateTime cooldownStart, TimeSpan cooldown) => new(cooldownStart, cooldown);

    public static UnbiasedTimeCooldown FromTimeString(string? timeString, TimeSpan cooldown) => new(StoredTime.Read(timeString), cooldown);

    public static UnbiasedTimeCooldown FromTimeString(string? timeString, float cooldownHours) =>
        FromTimeString(timeString, TimeSpan.FromHours(cooldownHours));

    public static string ToTimeString(UnbiasedTimeCooldown cooldown)
    {
        var text = StoredTime.Write(cooldown.LastResetTime);
        Log.Info($"storing as {text}");
        return text;
    }

    public void ResetCooldown()
    {
        lastResetTime = unbiasedTimeChecker.UTCNow;
        Log.Info($"cooldown last trigger Reset : {lastResetTime:u}");
    }

    public bool TryGetRemainingTime(out TimeSpan remainingTime)
    {
        var known = unbiasedTimeChecker.TryGetValidTime(out var now);
        remainingTime = known ? RemainingAt(now) : TimeSpan.MaxValue;
        return known;
    }

    public bool TryGetIsUp(out bool isUp)
    {
        var known = TryGetRemainingTime(out var remaining);
        isUp = remaining <= TimeSpan.Zero;
        return known;
    }

    public void TryGetRemaingTime(Action<TimeSpan> callback) =>
        unbiasedTimeChecker.TryGetValidTime(now => callback(now is { } known ? RemainingAt(known) : TimeSpan.MaxValue));

    public void TryGetIsUp(Action<bool> callback) => TryGetRemaingTime(remaining => callback(remaining <= TimeSpan.Zero));

    private TimeSpan RemainingAt(DateTime now)
    {
        if (StoredTime.PullBack(ref lastResetTime, now)) StartPulledBack?.Invoke();
        return CooldownEnd - now;
    }

    private sealed class DebugOverride
    {
        public float? seconds;
    }
}
