namespace tolvex.sdk;

/// <summary>Counts the game time for which a banner has been on screen, towards a limit from the ad rules.</summary>
internal sealed class VisibleTime
{
    /// <summary>A limit below this switches the count off.</summary>
    private const int ShortestLimitSeconds = 5;

    private float? seconds;

    public bool IsRunning => seconds is not null;

    public void Restart() => seconds = 0;

    public void Stop() => seconds = null;

    public bool CountsTowards(int limit) => IsRunning && limit >= ShortestLimitSeconds;

    /// <summary>Adds this frame.</summary>
    /// <returns>Whether the limit has been reached.</returns>
    public bool Advance(int limit) => (seconds += Clock.Delta) >= limit;
}
