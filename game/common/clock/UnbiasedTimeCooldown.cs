namespace Norvane.Common.Security;

/// <summary>
/// A cooldown on the trusted clock. Without trusted time it is never over, and the longest span remains.
/// A start after the trusted now is moved to now, so no wait is longer than the cooldown, and back to where it was
/// when the clock reaches it again (<see cref="StoredTime.PullBack"/>).
/// </summary>
public sealed class UnbiasedTimeCooldown : ICooldownTimer
{
    private readonly UnbiasedTime unbiasedTimeChecker = UnbiasedTime.Instance;
    private readonly TimeSpan cooldownDuration;
    private DateTime lastResetTime;
    private DateTime pulledBackFrom;

    public UnbiasedTimeCooldown(DateTime cooldownStart, TimeSpan cooldownDuration, DateTime pulledBackFrom = default)
    {
        lastResetTime = cooldownStart;
        this.pulledBackFrom = pulledBackFrom;
        this.cooldownDuration = cooldownDuration;
        Log.Info($"cooldown last trigger : {cooldownStart:u}");
    }

    /// <summary>Seconds that replace the duration of every cooldown while set.</summary>
    public static float? DebugCooldownOverride
    {
        get => Run.Current.Shared<DebugOverride>().seconds;
        set => Run.Current.Shared<DebugOverride>().seconds = value;
    }

    /// <summary>Raised when the start or <see cref="PulledBackFrom"/> has moved with the clock, for the owner to store them again.</summary>
    public event Action? StartPulledBack;

    public DateTime LastResetTime => lastResetTime;

    /// <summary>Where the start stood before a clock behind it pulled it back; <see cref="StoredTime.Never"/> if it has not.</summary>
    public DateTime PulledBackFrom => pulledBackFrom;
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

    public static UnbiasedTimeCooldown FromTime(DateTime cooldownStart, TimeSpan cooldown, DateTime pulledBackFrom = default) =>
        new(cooldownStart, cooldown, pulledBackFrom);

    public static UnbiasedTimeCooldown FromTimeString(string? timeString, TimeSpan cooldown, string? pulledBackFrom = null) =>
        new(StoredTime.Read(timeString), cooldown, StoredTime.Read(pulledBackFrom));

    public static UnbiasedTimeCooldown FromTimeString(string? timeString, float cooldownHours, string? pulledBackFrom = null) =>
        FromTimeString(timeString, TimeSpan.FromHours(cooldownHours), pulledBackFrom);

    public static string ToTimeString(UnbiasedTimeCooldown cooldown)
    {
        var text = StoredTime.Write(cooldown.LastResetTime);
        Log.Info($"storing as {text}");
        return text;
    }

    public void ResetCooldown()
    {
        (lastResetTime, pulledBackFrom) = (unbiasedTimeChecker.UTCNow, StoredTime.Never);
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
        if (StoredTime.PullBack(ref lastResetTime, ref pulledBackFrom, now)) StartPulledBack?.Invoke();
        return CooldownEnd - now;
    }

    private sealed class DebugOverride
    {
        public float? seconds;
    }
}
