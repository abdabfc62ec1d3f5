namespace tolvex.sdk;

/// <summary>When an accepted show goes to the plugin: inside the call, or from the queue some seconds later.</summary>
public readonly record struct ShowTiming(bool IsDeferred, float Seconds, bool ClosesWaitOverlay = false)
{
    private const float AppOpenLeadSeconds = 0.1f;

    public static ShowTiming Now => default;

    public static ShowTiming After(float seconds) => new(IsDeferred: seconds > 0, seconds);

    /// <summary>An app-open ad never waits out <paramref name="timeDelay"/>, which only defers it.</summary>
    public static ShowTiming ForAppOpen(float timeDelay, bool isDelay)
    {
        float lead = isDelay ? AppOpenLeadSeconds : 0;
        return new ShowTiming(IsDeferred: lead + timeDelay > 0, lead, ClosesWaitOverlay: true);
    }
}
