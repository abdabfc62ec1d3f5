namespace Tuckaway.Playtest;

/// <summary>
/// Time that passes only when it is told to, in a zone of the start's offset from UTC, which has no summer time.
/// </summary>
public sealed class SimulatedTime(DateTimeOffset start) : TimeProvider
{
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } = start.Offset == TimeSpan.Zero
        ? TimeZoneInfo.Utc
        : TimeZoneInfo.CreateCustomTimeZone($"UTC{start:zzz}", start.Offset, $"UTC{start:zzz}", $"UTC{start:zzz}");

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());
}
