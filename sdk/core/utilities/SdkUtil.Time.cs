namespace tolvex.sdk;

public static partial class SdkUtil
{
    /// <summary>A larger time stamp counts milliseconds.</summary>
    private const long LargestStampInSeconds = 1_000_000_000_000;

    /// <summary>The device clock in milliseconds since 1970 UTC. Any thread may read it.</summary>
    public static long CurrentTimeMilis() => Clock.EpochMs;

    /// <summary>Milliseconds from 1970 to the date's own clock reading, with no time-zone conversion.</summary>
    public static long toTimestamp(DateTime date) =>
        (date.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// The UTC date of a stamp in seconds or milliseconds; the end of the calendar for one beyond it.
    /// </summary>
    public static DateTime timeStamp2DateTime(long stamp)
    {
        Int128 unit = stamp > LargestStampInSeconds ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;
        var ticks = Int128.Clamp(DateTime.UnixEpoch.Ticks + stamp * unit, 0, DateTime.MaxValue.Ticks);
        return new DateTime((long)ticks, DateTimeKind.Utc);
    }

    public static TimeSpan MillisecondToTimeSpan(long ms) => TimeSpan.FromMilliseconds(ms);

    /// <summary>The calendar days by which the first stamp lies after the second.</summary>
    public static int SubDay(long from, long to) => SubDay(timeStamp2DateTime(from).Date, timeStamp2DateTime(to).Date);

    /// <summary>The whole periods of 24 hours by which the first date lies after the second.</summary>
    public static int SubDay(DateTime from, DateTime to) => (from - to).Days;
}
