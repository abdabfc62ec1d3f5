namespace tolvex.sdk;

/// <summary>The bridge events that an adapter listens to, kept so that it can leave them all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> cancellations = [];

    public void Add<T>(BridgeEvent<T> bridgeEvent, Action<T> handler)
    {
        bridgeEvent.Subscribe(handler);
        cancellations.Add(() => bridgeEvent.Unsubscribe(handler));
    }

    public void Cancel()
    {
        cancellations.ForEach(cancel => cancel());
        cancellations.Clear();
    }
}
