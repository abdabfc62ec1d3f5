namespace tolvex.sdk;

internal abstract partial class MaxFullScreen
{
    protected abstract RevenueReport Revenue { get; }

    /// <summary>Shows the loaded ad of the highest floor.</summary>
    /// <returns>Whether there is one. If not, the callback is not called.</returns>
    public bool Show(string placement, float timeDelay, AdCallBack? cb)
    {
        var unit = Record is { HasWaitingCaller: false } ? FirstLoaded(placement) : null;
        LogShow(placement, timeDelay, unit);
        if (Record is not { } record || unit is null)
            return false;

        record.BeginShow(placement, cb);
        if (timeDelay > 0)
            AdsProcessCB.Instance().Enqueue(() => Start(placement, unit.adsId), timeDelay);
        else
            Start(placement, unit.adsId);
        return true;
    }

    protected static void Post(AdCallBack cb, AD_State state) => AdsProcessCB.Instance().Enqueue(() => cb(state));

    protected virtual void Start(string placement, string id)
    {
        Report.ShowStarted(placement);
        Ads.Show(id);
    }

    /// <summary>The record for an event of a show, if its ad unit is this adapter's.</summary>
    /// <param name="name">The event's word in its handler's name: "Clicked".</param>
    protected AdPlacementFull? ShownRecord(string name, string id) =>
        RecordFor(id, $"{words.Event(name)} not pl adid={id}");

    protected void LogEvent(AdPlacementFull record, string name, string id) =>
        Log.Write(record.showPl, $"{words.Event(name)} adUnitId= {id}");

    /// <param name="unit">The one to be shown; none when nothing is loaded.</param>
    protected abstract void LogShow(string placement, float timeDelay, AdECPMItem? unit);

    protected virtual void LogDisplayed(AdPlacementFull record, string id) { }

    protected virtual void LogClicked(AdPlacementFull record, string id) { }

    protected abstract void LogHidden(AdPlacementFull record, string id);

    /// <summary>Gives the caller of a show that has failed the states that end it.</summary>
    protected abstract void PostFailure(AdPlacementFull record, AdCallBack cb);

    /// <summary>The same for a show that has closed.</summary>
    protected abstract void PostClose(AdPlacementFull record, AdCallBack cb);

    protected abstract void PreloadNext(string name);

    protected virtual void OnHidden(MaxAd ad)
    {
        if (ShownRecord("Dismissed", ad.AdUnitId) is not { } record)
            return;

        LogHidden(record, ad.AdUnitId);
        Release(record, ad.AdUnitId);
        record.EndShow();
        if (record.cbShow is { } cb)
            PostClose(record, cb);
        Report.Closed(record.showPl, Notice(ad));
        PreloadNext(record.placement);
        record.cbShow = null;
    }

    private void OnDisplayed(MaxAd ad)
    {
        if (ShownRecord("Displayed", ad.AdUnitId) is not { } record)
            return;

        LogDisplayed(record, ad.AdUnitId);
        if (record.cbShow is { } cb)
            Post(cb, AD_State.AD_SHOW);
    }

    private void OnDisplayFailed(MaxError error, MaxAd ad)
    {
        string id = ad.AdUnitId;
        if (RecordFor(id, $"{words.NothingFailedToDisplay} adid={id}, err={error}") is not { } record)
            return;

        LogEvent(record, "FailedToDisplay", id);
        Release(record, id);
        record.EndShow();
        if (record.cbShow is { } cb)
            PostFailure(record, cb);
        Report.ShowFailed(record.showPl, Failure(error, ad));
        PreloadNext(record.placement);
    }

    private void OnClicked(MaxAd ad)
    {
        if (ShownRecord("Clicked", ad.AdUnitId) is not { } record)
            return;

        LogClicked(record, ad.AdUnitId);
        Report.Clicked(record.showPl, Notice(ad));
    }

    private void OnRevenuePaid(MaxAd ad)
    {
        if (Record is null)
            Log.Write($"{words.Paid} not pl adid={ad.AdUnitId}");
        if (!Owns(ad.AdUnitId))
            return;

        Revenue.FullScreenPaid(Record?.showPl ?? AdReport.CurrentPlacement, ad, Client.Configuration.CountryCode);
    }
}
