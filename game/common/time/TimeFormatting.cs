/*
 * Turns a time span into short text: from one day up, days and any whole hours without the
 * minutes; below that, hours, minutes and seconds with fractions cut off.
 */
namespace Norvane.Common;

public static class TimeFormatting
{
    /// <summary>Such as 2d, 1d5h or 00:04:09.</summary>
    public static string ToPrettyCooldown(this TimeSpan timeSpan, bool emptyOnNegative = false) => timeSpan switch
    {
        { Ticks: < 0 } when emptyOnNegative => "",
        { Days: >= 1, Hours: 0 } => $"{timeSpan.Days}d",
        { Days: >= 1 } => $"{timeSpan.Days}d{timeSpan.Hours}h",
        _ => new TimeSpan(timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds).ToString("c"),
    };
}
