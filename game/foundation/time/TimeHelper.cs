using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>
/// The calendar over timestamps, which are milliseconds since 1970. Dates are UTC dates, and "now" is the SDK's clock.
/// </summary>
public static class TimeHelper
{
    private const int DaysInWeek = 7;

    public static long GetUtcTime() => GameHelper.CurrentTimeMilisReal();

    public static DateTime Now() => TimestampToDateTime(GetUtcTime());

    /// <summary>Whole seconds since 1970 by the device's own clock, not the SDK's.</summary>
    public static long GetCurrentTime() => Clock.EpochMs / TimeSpan.MillisecondsPerSecond;

    public static bool IsNewDay(long timeLogin) => HasMovedOn(timeLogin, date => date.Date);

    /// <summary>Weeks begin on Monday.</summary>
    public static bool IsNewWeek(long timeLogin) =>
        HasMovedOn(timeLogin, date => date.Date.AddDays(-DaysSince(DayOfWeek.Monday, date)));

    /// <summary>
    /// Within a year, or from a later one, only the months' numbers are compared: a login in March of next year is in
    /// an earlier month than now in May.
    /// </summary>
    public static bool IsNewMonth(long timeLogin)
    {
        var (login, now) = (TimestampToDateTime(timeLogin), Now());
        return login.Year < now.Year || login.Month < now.Month;
    }

    public static bool IsNewYear(long timeLogin) => HasMovedOn(timeLogin, date => new DateTime(date.Year, 1, 1));

    public static long TimestampToTicks(long timestamp) =>
        timestamp * TimeSpan.TicksPerMillisecond + DateTime.UnixEpoch.Ticks;

    public static long TicksToTimestamp(long ticks) =>
        (ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public static DateTime TimestampToDateTime(long timestamp) => TicksToDateTime(TimestampToTicks(timestamp));

    public static DateTime TicksToDateTime(long ticks) => new(ticks, DateTimeKind.Utc);

    public static TimeSpan TicksToTimeSpan(long ticks) => new(ticks);

    public static TimeSpan MillisecondsToTimeSpan(long millisecond) => TimeSpan.FromMilliseconds(millisecond);

    public static DayOfWeek TimestampToWeekDays(long timestamp) => TimestampToDateTime(timestamp).DayOfWeek;

    /// <summary>The same time of day on the first day of that week.</summary>
    public static long StartOfWeek(long timestamp, DayOfWeek startOfWeek) =>
        timestamp - DaysSince(startOfWeek, TimestampToDateTime(timestamp)) * TimeSpan.MillisecondsPerDay;

    /// <summary>Midnight on that day of the timestamp's month.</summary>
    public static long StartOfMonth(long timestamp, int startOfMonth = 1) =>
        TicksToTimestamp(DayOfMonth(TimestampToDateTime(timestamp), startOfMonth).Ticks);

    /// <summary>The last millisecond of the timestamp's month.</summary>
    public static long EndOfMonth(long timestamp) =>
        TicksToTimestamp(DayOfMonth(TimestampToDateTime(timestamp), 1).AddMonths(1).Ticks) - 1;

    private static bool HasMovedOn(long since, Func<DateTime, DateTime> startOfPeriod) =>
        startOfPeriod(Now()) > startOfPeriod(TimestampToDateTime(since));

    private static int DaysSince(DayOfWeek weekday, DateTime date) =>
        (date.DayOfWeek - weekday + DaysInWeek) % DaysInWeek;

    private static DateTime DayOfMonth(DateTime date, int day) => new(date.Year, date.Month, day);
}
