namespace tolvex.sdk;

/// <summary>An action waiting in <see cref="AdsProcessCB"/>. Times are wall-clock milliseconds.</summary>
internal readonly record struct AdsCBPro(Action? cb, long timeDelay, long tAddCb)
{
    public bool IsDue(long now) => timeDelay == 0 || now - tAddCb >= timeDelay;
}
