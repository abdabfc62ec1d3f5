namespace Tuckaway.Engine;

/// <summary>Every kind of time, from one source. Nothing else in the program reads the system's clocks.</summary>
public static class Clock
{
    /// <summary>The most that one frame counts for, in seconds, so that a stall is not replayed as a jump.</summary>
    public const float LongestFrame = 0.1f;

    private static TimeProvider source = TimeProvider.System;
    private static long started = source.GetTimestamp();
    private static long lastFrame = started;

    /// <summary>The speed of game time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    /// <summary>Seconds of game time that this frame stands for.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time up to this frame.</summary>
    public static double Time { get; private set; }

    /// <summary>The sum of the frames' unscaled lengths; it stands still in the background.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>Seconds since the start, read now, background time included. Any thread may read it.</summary>
    public static double RealTime => source.GetElapsedTime(started).TotalSeconds;

    /// <summary>The wall clock, in milliseconds since 1970 UTC. Any thread may read it.</summary>
    public static long EpochMs => source.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>For timers that count the same time as <see cref="RealTime"/>.</summary>
    internal static TimeProvider Source => source;

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => source.GetLocalNow().DateTime;
    public static TimeZoneInfo TimeZone => source.LocalTimeZone;

    internal static void Start(TimeProvider time)
    {
        source = time;
        started = lastFrame = time.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        long now = source.GetTimestamp();
        UnscaledDelta = MathF.Min((float)source.GetElapsedTime(lastFrame, now).TotalSeconds, LongestFrame);
        lastFrame = now;
        Delta = UnscaledDelta * Scale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        Frame++;
    }
}
