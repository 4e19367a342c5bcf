/*
 * Converts between UTC and fixed-offset times by shifting whole hours, and compares moments by
 * their day at eight hours behind UTC.
 */
namespace Norvane.Common.TimeZones;

/// <summary>Fixed zones without daylight saving, so the game's day always turns at 08:00 UTC.</summary>
public static class DateTimeHelpersDate
{
    public const int EstToUtcOffset = 5;
    public const int PstToUtcOffset = 8;

    public static DateTime UtcToFakePst(this DateTime dateTime) => Shift(dateTime, -PstToUtcOffset);

    public static DateTime FakePstToUtc(this DateTime dateTime) => Shift(dateTime, PstToUtcOffset);

    public static DateTime UtcToFakeEst(this DateTime dateTime) => Shift(dateTime, -EstToUtcOffset);

    public static DateTime FakeEstToUtc(this DateTime dateTime) => Shift(dateTime, EstToUtcOffset);

    /// <summary>
    /// 08:00 UTC is a later day than 07:59 UTC on the same date, which shifts to 23:59 the day
    /// before.
    /// </summary>
    public static bool IsALaterPstDayThan(this DateTime dateTime, DateTime other) =>
        dateTime.UtcToFakePst().Date > other.UtcToFakePst().Date;

    /// <summary>
    /// Clamped, so a shift past either end of DateTime's range does not throw. The kind is Utc even
    /// for shifted times.
    /// </summary>
    private static DateTime Shift(DateTime dateTime, int hours) =>
        new(Math.Clamp(dateTime.Ticks + hours * TimeSpan.TicksPerHour, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
