namespace tolvex.sdk;

/// <summary>
/// Holds one adapter's show to its contract, since a stray end would leave the game paused or unpaused.
/// </summary>
internal sealed class AdShow(AdCallBack handler)
{
    /// <summary>Unknown until the adapter's show operation returns.</summary>
    private bool? isAccepted;
    private bool hasEnded;

    /// <summary>
    /// Calls the show operation. The handler hears only of an accepted show, later, and nothing after its end.
    /// </summary>
    public static bool Start(Func<AdCallBack, bool> show, AdCallBack handler)
    {
        var ad = new AdShow(handler);
        ad.isAccepted = show(ad.OnState);
        return ad.isAccepted.Value;
    }

    private void OnState(AD_State state)
    {
        if (isAccepted is null)
        {
            AdsProcessCB.Instance().Enqueue(() => OnState(state));
        }
        else if (isAccepted.Value && !hasEnded)
        {
            hasEnded |= state.IsEnd();
            handler(state);
        }
    }
}
