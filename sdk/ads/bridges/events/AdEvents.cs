namespace tolvex.sdk;

/// <summary>
/// What one plugin reports about one kind of ad. All plugins share this shape, so that an adapter can treat them
/// alike; an event that makes no sense for the kind is never raised.
/// </summary>
public abstract class AdEvents
{
    public BridgeEvent<AdNotice> Loaded { get; } = new();
    public BridgeEvent<AdFailure> LoadFail { get; } = new();

    /// <summary>Takes the place of <see cref="Showed"/>; for full-screen kinds only.</summary>
    public BridgeEvent<AdFailure> FailedToShow { get; } = new();

    /// <summary>The ad came on screen; a collapsible banner expanded.</summary>
    public BridgeEvent<AdNotice> Showed { get; } = new();

    public BridgeEvent<AdNotice> Impresstion { get; } = new();
    public BridgeEvent<AdNotice> Click { get; } = new();

    /// <summary>Comes before <see cref="Dismissed"/>, or the reward was not earned.</summary>
    public BridgeEvent<AdNotice> Reward { get; } = new();

    /// <summary>The ad left the screen; a collapsible banner collapsed.</summary>
    public BridgeEvent<AdNotice> Dismissed { get; } = new();

    /// <summary>No plugin reports this at present.</summary>
    public BridgeEvent<AdNotice> FinishShow { get; } = new();
}

/// <typeparam name="TPayment">The form in which the plugin reports revenue.</typeparam>
public sealed class AdEvents<TPayment> : AdEvents
{
    public BridgeEvent<TPayment> Paid { get; } = new();
}
