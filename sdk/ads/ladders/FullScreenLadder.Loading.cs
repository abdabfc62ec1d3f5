namespace tolvex.sdk;

public sealed partial class FullScreenLadder
{
    private const float RetrySeconds = 1;

    /// <summary>For each record, by name, the load whose retry is waiting.</summary>
    private readonly Dictionary<string, object> waitingRetries = [];

    /// <summary>
    /// A record that is loading, loaded or showing neither keeps nor answers the callback. A load that waits to try
    /// again is given up for this one, and its caller told that it failed.
    /// </summary>
    public void Load(string placement, AdCallBack? cb)
    {
        kind.Log.LoadAsked(placement);
        if (kind.Find(placement, false) is not { } record)
        {
            kind.Log.NothingToLoad(placement);
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        if (record.IsBusy)
        {
            kind.Log.Busy(placement, record);
            return;
        }

        kind.Log.LoadAccepted(placement, record);
        IsNew = false;
        var displaced = record.cbLoad;
        waitingRetries.Remove(record.placement);
        record.cbLoad = cb;
        record.setSetPlacementLoad(placement);
        Rewind(record);
        Request(record);
        // Only now, when the record is busy again: the older caller may go on to ask for another load at once.
        displaced?.Invoke(AD_State.AD_LOAD_FAIL);
    }

    /// <summary>Asks the plugin for the record's current rung, or fails the load if that cannot be done.</summary>
    public void Request(AdPlacementFull record)
    {
        if (CurrentRung(record)?.adsId is not { } id)
        {
            Reject(record);
            return;
        }

        record.isAdHigh = IsOnHighRung(record);
        kind.Log.RungReached(record, id);
        if (record.countLoad >= adapter.toTryLoad)
        {
            kind.Log.OutOfTries(record);
            record.AnswerLoad(AD_State.AD_LOAD_FAIL);
        }
        else if (kind.IsValidId(id))
        {
            Send(record, id);
        }
        else
        {
            Reject(record);
        }
    }

    private void Send(AdPlacementFull record, string id)
    {
        kind.Log.RungRequested(record, id);
        kind.Report.LoadStarted(record.loadPl, id);
        record.isLoading = true;
        record.isloaded = false;
        lastRequestedId = id;
        kind.Load(record.placement, id);
    }

    private void Reject(AdPlacementFull record)
    {
        kind.Log.BadId(record);
        record.isLoading = record.isloaded = false;
        record.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }

    private void OnLoaded(AdNotice ad)
    {
        var record = Named(ad.placement);
        kind.Log.Loaded(record, ad);
        if (record is null)
            return;

        kind.Report.Loaded(record.loadPl, ad);
        IsNew = false;
        record.countLoad = 0;
        record.isLoading = false;
        record.isloaded = true;
        record.AnswerLoad(AD_State.AD_LOAD_OK);
    }

    private void OnLoadFailed(AdFailure failure)
    {
        var record = Named(failure.placement);
        kind.Log.LoadFailed(record, failure);
        if (record is null)
            return;

        kind.Report.LoadFailed(record.loadPl, failure);
        record.isLoading = record.isloaded = false;
        if (StepDown(record))
        {
            Request(record);
            return;
        }

        object attempt = new();
        waitingRetries[failure.placement] = attempt;
        Enqueue(() => Retry(failure.placement, attempt), RetrySeconds);
    }

    // By name, since an adapter may replace its records while the retry waits.
    private void Retry(string name, object attempt)
    {
        // A newer load has taken over, and may be waiting for a retry of its own.
        if (waitingRetries.GetValueOrDefault(name) != attempt)
            return;
        waitingRetries.Remove(name);
        if (Named(name) is not { } record)
            return;

        record.countLoad++;
        Request(record);
    }
}
