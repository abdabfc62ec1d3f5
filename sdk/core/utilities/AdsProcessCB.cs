namespace tolvex.sdk;

/// <summary>
/// Runs actions on the main thread, in the order in which they were queued. Delays count wall-clock time, so they
/// pass while an ad holds the game at time scale 0.
/// </summary>
public sealed class AdsProcessCB : Component
{
    private static readonly Lock queueLock = new();
    private static readonly List<AdsCBPro> _executionQueue = [];
    private static AdsProcessCB? _instance;

    public static bool Exists() => _instance is not null;

    /// <exception cref="InvalidOperationException">The scene holds no queue.</exception>
    public static AdsProcessCB Instance() =>
        _instance ?? throw new InvalidOperationException("No AdsProcessCB object exists in the scene.");

    /// <summary>From any thread. An undelayed action that another action queues runs in the same frame.</summary>
    /// <param name="action">What to run.</param>
    /// <param name="time">The delay in seconds.</param>
    public void Enqueue(Action? action, float time = 0)
    {
        var entry = new AdsCBPro(action, (long)(time * 1000), SdkUtil.CurrentTimeMilis());
        lock (queueLock)
            _executionQueue.Add(entry);
    }

    protected override void OnCreate() => _instance ??= this;

    protected override void OnFrame()
    {
        long now = SdkUtil.CurrentTimeMilis();
        int index = 0;
        while (TakeNextDue(ref index, now) is { } entry)
            entry.cb?.Invoke();
    }

    private static AdsCBPro? TakeNextDue(ref int index, long now)
    {
        lock (queueLock)
        {
            while (index < _executionQueue.Count && !_executionQueue[index].IsDue(now))
                index++;
            if (index == _executionQueue.Count)
                return null;

            var entry = _executionQueue[index];
            _executionQueue.RemoveAt(index);
            return entry;
        }
    }
}
