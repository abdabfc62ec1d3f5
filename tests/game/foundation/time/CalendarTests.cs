/*
 * Pins down when a day, week, month or year counts as new since a login, and where weeks and
 * months begin and end. The sandbox sets the current time, and times are passed as Unix
 * milliseconds.
 */
using time;
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class CalendarTests
{
    /// <summary>
    /// The added Z makes the text UTC, whatever zone the machine is in.
    /// </summary>
    private static long At(string utc) => DateTimeOffset.Parse(utc + "Z").ToUnixTimeMilliseconds();

    /// <summary>
    /// One millisecond over midnight is enough for a new day, and weeks turn from Sunday to Monday.
    /// In the last two rows the login lies a year ahead: May after March still gives a month, May
    /// after June gives nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 00:00:00.000", "2026-03-10 23:59:59.999", "")]
    [InlineData("2026-03-10 23:59:59.999", "2026-03-11 00:00:00.000", "day")]
    [InlineData("2026-03-09 00:00:00.000", "2026-03-15 23:59:59.999", "day")]
    [InlineData("2026-03-15 23:59:59.999", "2026-03-16 00:00:00.000", "day week")]
    [InlineData("2026-03-31 12:00:00.000", "2026-04-01 00:00:00.000", "day month")]
    [InlineData("2025-12-31 12:00:00.000", "2026-01-01 00:00:00.000", "day month year")]
    [InlineData("2027-03-01 12:00:00.000", "2026-05-01 00:00:00.000", "month")]
    [InlineData("2027-06-01 12:00:00.000", "2026-05-01 00:00:00.000", "")]
    public void APeriodIsNewOnlyWhenNowLiesInALaterOne(string login, string now, string expected) =>
        Sandbox.Empty(new Setup { Date = DateTimeOffset.Parse(now + "Z") }, _ =>
        {
            var calendar = new TxTime();
            (string Name, Func<long, bool> IsNew)[] periods =
            [
                ("day", calendar.IsNewDay), ("week", calendar.IsNewWeek), ("month", calendar.IsNewMonth),
                ("year", calendar.IsNewYear),
            ];
            var newOnes = periods.Where(period => period.IsNew(At(login))).Select(period => period.Name);
            Assert.Equal(expected, string.Join(' ', newOnes));
        });

    [Fact]
    public void WeeksAndMonthsHaveTheirBounds()
    {
        long wednesday = At("2024-02-14 15:00");
        Assert.Equal(At("2024-02-12 15:00"), TimeHelper.StartOfWeek(wednesday, DayOfWeek.Monday));
        // The week start goes back, never forward: from Wednesday the 14th to Thursday the 8th,
        // with the time of day kept.
        Assert.Equal(At("2024-02-08 15:00"), TimeHelper.StartOfWeek(wednesday, DayOfWeek.Thursday));
        // The 5 is the day of the month, and here the time is cut to midnight.
        Assert.Equal(At("2024-02-05 00:00"), TimeHelper.StartOfMonth(wednesday, 5));
        Assert.Equal(At("2024-02-29 23:59:59.999"), TimeHelper.EndOfMonth(wednesday));
    }
}
