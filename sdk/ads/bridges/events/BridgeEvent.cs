namespace tolvex.sdk;

/// <summary>An event that a plugin reports on one of its own threads and that is raised on the main thread.</summary>
public sealed class BridgeEvent<T>
{
    private event Action<T>? Raised;

    public void Subscribe(Action<T> handler) => Raised += handler;

    public void Unsubscribe(Action<T> handler) => Raised -= handler;

    /// <summary>
    /// From any thread. A report that nobody listens to is dropped; any other reaches those who are subscribed when
    /// the main thread gets to it.
    /// </summary>
    internal void Post(T report)
    {
        if (Raised is not null)
            Enqueue(report);
    }

    private void Enqueue(T report) => AdsProcessCB.Instance().Enqueue(() => Raised?.Invoke(report));
}
