namespace Norvane.Common.Security;

/// <summary>
/// A cooldown on the trusted clock. Without trusted time it is never over, and the longest span remains.
/// A start after the trusted now is moved to now, so no wait is longer than the cooldown, and back to where it was
/// when the clock reaches it again (<see cref="StoredMoment.PulledBack"/>).
/// </summary>
public sealed class UnbiasedTimeCooldown : ICooldownTimer
{
    private readonly UnbiasedTime unbiasedTimeChecker = UnbiasedTime.Instance;
    private readonly TimeSpan cooldownDuration;
    private StoredMoment start;

    public UnbiasedTimeCooldown(StoredMoment start, TimeSpan cooldownDuration)
    {
        this.start = start;
        this.cooldownDuration = cooldownDuration;
        Log.Info($"cooldown last trigger : {start}");
    }

    /// <summary>Seconds that replace the duration of every cooldown while set.</summary>
    public static float? DebugCooldownOverride
    {
        get => Run.Current.Shared<DebugOverride>().seconds;
        set => Run.Current.Shared<DebugOverride>().seconds = value;
    }

    /// <summary>
    /// Raised when the clock has moved the start, back or forth, or let go of where it stood before, for the owner to
    /// store <see cref="Start"/> again.
    /// </summary>
    public event Action? StartMoved;

    public StoredMoment Start => start;
    public DateTime LastResetTime => start.At;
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

    /// <summary>A cooldown whose start is stored alone, with nothing pulled back beside it.</summary>
    public static UnbiasedTimeCooldown FromTimeString(string? timeString, float cooldownHours) =>
        new(StoredMoment.Of(StoredTime.Read(timeString)), TimeSpan.FromHours(cooldownHours));

    public void ResetCooldown()
    {
        start = StoredMoment.Of(unbiasedTimeChecker.UTCNow);
        Log.Info($"cooldown last trigger Reset : {start}");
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
        var moved = start.PulledBack(now);
        if (moved != start)
        {
            start = moved;
            StartMoved?.Invoke();
        }
        return CooldownEnd - now;
    }

    private sealed class DebugOverride
    {
        public float? seconds;
    }
}
