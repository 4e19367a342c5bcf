using System.Globalization;

namespace Norvane.Common.Security;

/// <summary>A point in time as saved records hold it: its UTC file time, or nothing for "never".</summary>
public static class StoredTime
{
    public static readonly DateTime Never = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private static readonly DateTime Earliest = DateTime.FromFileTimeUtc(0);

    // Longer than a clock is likely to be left wrong by mistake, shorter than the cooldowns that it could shorten.
    private static readonly TimeSpan RunningOn = TimeSpan.FromHours(1);

    // Two clocks that differ by less are not worth a second moment in the save.
    private static readonly TimeSpan Negligible = TimeSpan.FromMinutes(1);

    // Leaves room to add any cooldown.
    private static readonly long Latest = DateTime.SpecifyKind(DateTime.MaxValue.AddYears(-100), DateTimeKind.Utc).ToFileTimeUtc();

    /// <summary>Whatever is no time reads as <see cref="Never"/>.</summary>
    public static DateTime Read(string? text)
    {
        if (string.IsNullOrEmpty(text)) return Never;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var fileTime)) return Read(fileTime);
        Log.Warning("A stored time is no number and counts as never.");
        return Never;
    }

    public static DateTime Read(long fileTime)
    {
        if (fileTime >= 0 && fileTime <= Latest) return DateTime.FromFileTimeUtc(fileTime);
        Log.Warning("A stored time is out of range and counts as never.");
        return Never;
    }

    /// <summary>
    /// A stored moment after now counts as now, and tells so once. A clock that ran fast for a while must not lock
    /// what it stamped for the whole gap; taking now, not the start of time, keeps what was paid from paying again.
    /// The moment is kept in <paramref name="pulledBackFrom"/>: when the clock reaches it again, it was this clock that
    /// was slow, and the moment counts once more, so that a clock set back and then right pays nothing twice. A clock
    /// that runs on for an hour without reaching it is taken for right, and the kept moment is let go; a moment less than a
    /// minute ahead is not kept.
    /// </summary>
    /// <returns>Whether either changed, for the owner to store them.</returns>
    public static bool PullBack(ref DateTime stored, ref DateTime pulledBackFrom, DateTime now)
    {
        if (pulledBackFrom != Never && now >= pulledBackFrom)
        {
            Log.Warning($"The clock has reached {pulledBackFrom:u} again, so a stored time pulled back from it to {stored:u} counts from it once more.");
            (stored, pulledBackFrom) = (pulledBackFrom > stored ? pulledBackFrom : stored, Never);
            return true;
        }
        if (pulledBackFrom != Never && now - stored >= RunningOn)
        {
            Log.Info($"The clock has run on from {stored:u}, so it was the stored {pulledBackFrom:u} that was ahead.");
            pulledBackFrom = Never;
            return true;
        }
        if (stored <= now) return false;
        Log.Warning($"A stored time, {stored:u}, lies after now, {now:u}, and counts as now.");
        if (stored - now >= Negligible && stored > pulledBackFrom) pulledBackFrom = stored;
        stored = now;
        return true;
    }

    public static string Write(DateTime time) => time < Earliest ? "" : time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);
}
