using Tuckaway.Game;

namespace Immortal;

/// <summary>Drives the counters, from scene to scene. Reach it through <see cref="Helper.Object"/>.</summary>
public sealed class ImmortalObject : Component
{
    private readonly List<Helper.Counter> counters = [];

    /// <summary>Raised in every frame, after the counters, with the frame's seconds of game time.</summary>
    public event Action<float>? OnUpdate;

    public static ImmortalObject? Instance { get; private set; }

    /// <summary>Starts the first counter that is free, or a new one.</summary>
    public Helper.Counter GetCounter(float duration, Action? complete)
    {
        if (counters.Find(static counter => !counter.IsActive) is { } free)
        {
            free.Setup(duration, complete);
            return free;
        }

        AddCounter(new Helper.Counter(duration, complete));
        return counters[^1];
    }

    public void AddCounter(Helper.Counter counter) => counters.Add(counter);

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        // By index, since a counter that completes may start another.
        for (int i = 0, count = counters.Count; i < count; i++)
            counters[i].UpdateCounter(Clock.Delta);
        OnUpdate?.Invoke(Clock.Delta);
    }
}
