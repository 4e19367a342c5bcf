using System.Globalization;

namespace Norvane.Common.Security;

/// <summary>A point in time as saved records hold it: its UTC file time, or nothing for "never".</summary>
public static class StoredTime
{
    public static readonly DateTime Never = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private static readonly DateTime Earliest = DateTime.FromFileTimeUtc(0);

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
    /// </summary>
    public static bool PullBack(ref DateTime stored, DateTime now)
    {
        if (stored <= now) return false;
        Log.Warning($"A stored time, {stored:u}, lies after now, {now:u}, and counts as now.");
        stored = now;
        return true;
    }

    public static string Write(DateTime time) => time < Earliest ? "" : time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);
}
