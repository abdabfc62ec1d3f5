/*
 * A clock and timer source that stands still until Advance is called. The tick count is the single
 * source for timestamps, UTC time and the due times of timers. Advancing it, or scheduling a
 * timer, leads to RunDue, which picks the due timers under the lock and queues their callbacks on
 * the thread pool. Advance may therefore return before those callbacks have run.
 */
namespace Tuckaway.Playtest;

/// <summary>
/// Time that passes only when it is told to, in a zone of the start's offset from UTC, which has no summer time. Its
/// timers come due as it passes, and run on the thread pool as the system's do.
/// </summary>
public sealed class SimulatedTime(DateTimeOffset start) : TimeProvider
{
    private readonly Lock timing = new();
    private readonly Dictionary<SimulatedTimer, (long Due, long Period)> timers = [];
    /// <summary>
    /// Time passed since the start. It is read and written through Interlocked, because readers do
    /// not take the lock.
    /// </summary>
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone { get; } = start.Offset == TimeSpan.Zero
        ? TimeZoneInfo.Utc
        : TimeZoneInfo.CreateCustomTimeZone($"UTC{start:zzz}", start.Offset, $"UTC{start:zzz}", $"UTC{start:zzz}");

    public void Advance(TimeSpan span)
    {
        Interlocked.Add(ref ticks, span.Ticks);
        RunDue();
    }

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        // Change enters the timer in the schedule, so one with a due time of zero is queued at
        // once, without an Advance.
        var timer = new SimulatedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private void Schedule(SimulatedTimer timer, TimeSpan dueTime, TimeSpan period)
    {
        lock (timing)
        {
            if (dueTime == Timeout.InfiniteTimeSpan)
                timers.Remove(timer);
            else
                timers[timer] = (GetTimestamp() + dueTime.Ticks, period.Ticks);
        }

        RunDue();
    }

    private void Drop(SimulatedTimer timer)
    {
        lock (timing)
            timers.Remove(timer);
    }

    /// <summary>
    /// Queues each due timer once per call, however many periods have gone by.
    /// </summary>
    private void RunDue()
    {
        List<SimulatedTimer> due = [];
        lock (timing)
        {
            long now = GetTimestamp();
            foreach (var (timer, schedule) in timers)
            {
                if (schedule.Due <= now)
                    due.Add(timer);
            }

            foreach (var timer in due)
            {
                long period = timers[timer].Period;
                // The next due time counts from now, not from the missed one: with a period of 10,
                // due at 10, an advance from 0 to 35 runs it once and sets it to 45. A zero or
                // infinite period (negative ticks) makes a timer that runs once.
                if (period > 0)
                    timers[timer] = (now + period, period);
                else
                    timers.Remove(timer);
            }
        }

        // Outside the lock, which then covers just the schedule's bookkeeping.
        foreach (var timer in due)
            ThreadPool.QueueUserWorkItem(_ => timer.Callback());
    }

    private sealed class SimulatedTimer(SimulatedTime time, Action callback) : ITimer
    {
        public Action Callback => callback;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            time.Schedule(this, dueTime, period);
            return true;
        }

        public void Dispose() => time.Drop(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
