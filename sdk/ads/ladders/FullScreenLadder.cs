namespace tolvex.sdk;

/// <summary>
/// Loads and shows one kind of full-screen ad. A load walks the rungs once, asks again for the last one until the
/// adapter's tries are used up, and is answered once. A show that is accepted always reports an end.
/// </summary>
public sealed partial class FullScreenLadder(AdsBase adapter, FullScreenKind kind) : Ladder
{
    private string lastRequestedId = "";

    public AdReport Report => kind.Report;

    public override AdPlacementFull? Named(string name) => kind.Records.GetValueOrDefault(name);

    public override void Listen(Subscriptions subscriptions)
    {
        var events = kind.Events;
        subscriptions.Add(events.Loaded, ad => OnLoaded(Identified(ad)));
        subscriptions.Add(events.LoadFail, failure => OnLoadFailed(Identified(failure)));
        subscriptions.Add(events.Showed, ad => OnShown(Identified(ad)));
        subscriptions.Add(events.Impresstion, ad => kind.Log.Impression(Identified(ad)));
        subscriptions.Add(events.Click, ad => OnClicked(Identified(ad)));
        subscriptions.Add(events.FailedToShow, failure => OnShowFailed(Identified(failure)));
        subscriptions.Add(events.Dismissed, ad => OnDismissed(Identified(ad)));
        subscriptions.Add(events.Reward, _ => OnRewarded());
        if (kind.Revenue is { } revenue && events is AdEvents<AdPayment> paying)
            subscriptions.Add(paying.Paid, payment => revenue.Paid(ReportedName(payment.placement), payment));
    }

    /// <summary>The answer of the adapter's get…Loaded query.</summary>
    public int LoadedState(string placement)
    {
        var record = kind.Find(placement, true);
        kind.Log.StateAsked(placement, record);
        if (record is not { isloaded: true })
            return AdsBase.NotLoaded;

        bool isHigh = kind.HasPriorities && record.isAdHigh && IsOnHighRung(record);
        return isHigh ? AdsBase.LoadedHighPriority : AdsBase.Loaded;
    }

    /// <summary>Drops the loaded ad, unless it is of high priority.</summary>
    /// <param name="clear">The plugin's command, which is given the caller's name.</param>
    public void Drop(string placement, Action<string> clear)
    {
        if (LoadedState(placement) != AdsBase.Loaded)
            return;

        clear(placement);
        if (kind.Find(placement, true) is { } record)
            record.isloaded = record.isAdHigh = false;
    }

    private static bool IsOnHighRung(AdPlacementFull record) =>
        record.adECPM.idxCurrEcpm <= record.adECPM.idxHighPriority;

    private AdNotice Identified(AdNotice ad) =>
        kind.SoleRecord is { } name ? ad with { placement = name, adsId = lastRequestedId } : ad;

    private AdFailure Identified(AdFailure failure) =>
        kind.SoleRecord is { } name ? failure with { placement = name, adsId = lastRequestedId } : failure;
}
