/*
 * Passes each call straight to TimeHelper and keeps no state of its own. The members that read a
 * clock need the scene's instance, while the pure conversions are static and work without one.
 */
using Tuckaway.Game;

namespace time;

/// <summary>The calendar of <see cref="TimeHelper"/> as a scene service, for daily and weekly features.</summary>
public sealed class TxTime : Singleton<TxTime>
{
    /// <summary>
    /// Seconds, where the IsNew checks take milliseconds: 1,700,000,000 passed to them would be
    /// read as 20 January 1970.
    /// </summary>
    public long GetCurrentTime() => TimeHelper.GetCurrentTime();

    public DateTime Now() => TimeHelper.Now();

    public long GetUtcTime() => TimeHelper.GetUtcTime();

    public bool IsNewDay(long timeLogin) => TimeHelper.IsNewDay(timeLogin);

    public bool IsNewWeek(long timeLogin) => TimeHelper.IsNewWeek(timeLogin);

    public bool IsNewMonth(long timeLogin) => TimeHelper.IsNewMonth(timeLogin);

    public bool IsNewYear(long timeLogin) => TimeHelper.IsNewYear(timeLogin);

    public static DateTime TimestampToDateTime(long timestamp) => TimeHelper.TimestampToDateTime(timestamp);

    public static long TimestampToTicks(long timestamp) => TimeHelper.TimestampToTicks(timestamp);

    public static DateTime TicksToDateTime(long ticks) => TimeHelper.TicksToDateTime(ticks);

    public static long TicksToTimestamp(long ticks) => TimeHelper.TicksToTimestamp(ticks);

    public static TimeSpan TicksToTimeSpan(long ticks) => TimeHelper.TicksToTimeSpan(ticks);

    public static TimeSpan MillisecondsToTimeSpan(long millisecond) => TimeHelper.MillisecondsToTimeSpan(millisecond);

    public static DayOfWeek TimestampToWeekDays(long timestamp) => TimeHelper.TimestampToWeekDays(timestamp);

    /// <summary>
    /// Keeps the time of day: Wednesday 15:00 with Monday as the start goes back two days, to
    /// Monday 15:00.
    /// </summary>
    public static long StartOfWeek(long dt, DayOfWeek startOfWeek) => TimeHelper.StartOfWeek(dt, startOfWeek);

    /// <summary>
    /// The day must exist in that month, since 31 in April throws ArgumentOutOfRangeException.
    /// </summary>
    public static long StartOfMonth(long timestamp, int startOfMonth) =>
        TimeHelper.StartOfMonth(timestamp, startOfMonth);

    public static long EndOfMonth(long timestamp) => TimeHelper.EndOfMonth(timestamp);
}
