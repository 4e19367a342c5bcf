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

    public static string Write(DateTime time) => time < Earliest ? "" : time.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);
}
