namespace tolvex.sdk;

/// <summary>
/// Loads one kind of banner: a single pass over the rungs, with no test of the ids and no retry. A subclass decides
/// which loads to accept, and what follows a banner that loaded or a pass that found none.
/// </summary>
public abstract class BannerLadder<TRecord>(
    OrderedDictionary<string, TRecord> records, AdEvents events, AdReport report) : Ladder
    where TRecord : AdPlacementInline
{
    protected IEnumerable<TRecord> Records => records.Values;

    protected AdReport Report => report;

    public override TRecord? Named(string name) => records.GetValueOrDefault(name);

    public override void Listen(Subscriptions subscriptions)
    {
        subscriptions.Add(events.Loaded, OnLoaded);
        subscriptions.Add(events.LoadFail, OnLoadFailed);
    }

    /// <summary>Asks the plugin for the record's current rung. A record without one has failed its pass.</summary>
    public void Request(TRecord record)
    {
        if (CurrentRung(record) is not { } rung)
        {
            GiveUp(record);
            return;
        }

        report.LoadStarted(record.loadPl, rung.adsId);
        record.isLoading = true;
        record.isloaded = false;
        Send(record, rung);
    }

    /// <summary>Starts a pass under the caller's name.</summary>
    protected void Begin(TRecord record, string placement)
    {
        record.setSetPlacementLoad(placement);
        Rewind(record);
        Request(record);
    }

    /// <summary>Gives the plugin its load command.</summary>
    protected abstract void Send(TRecord record, AdECPMItem rung);

    /// <param name="record">None when the event names no record, and nothing more follows.</param>
    protected abstract void LogLoaded(TRecord? record, AdNotice ad);

    /// <inheritdoc cref="LogLoaded"/>
    protected abstract void LogLoadFailed(TRecord? record, AdFailure failure);

    /// <summary>The record has just been marked as loaded.</summary>
    /// <param name="rung">The rung that was asked for; none when the plugin refreshed the banner by itself.</param>
    protected abstract void Filled(TRecord record, AdECPMItem? rung);

    /// <summary>A rung has failed, and the record has moved on to the next.</summary>
    protected virtual void Continue(TRecord record) => Request(record);

    /// <summary>The pass is over and found no banner. This runs from the queue, never inside the load.</summary>
    protected virtual void Exhausted(TRecord record) => record.AnswerLoad(AD_State.AD_LOAD_FAIL);

    protected virtual void OnLoaded(AdNotice ad)
    {
        var record = Named(ad.placement);
        LogLoaded(record, ad);
        if (record is null)
            return;

        report.Loaded(record.loadPl, ad);
        var rung = record.isLoading ? CurrentRung(record) : null;
        record.countLoad = 0;
        record.isLoading = false;
        record.isloaded = true;
        Filled(record, rung);
    }

    protected virtual void OnLoadFailed(AdFailure failure)
    {
        var record = Named(failure.placement);
        LogLoadFailed(record, failure);
        if (record is null)
            return;

        report.LoadFailed(record.loadPl, failure);
        if (!record.isLoading)
            return;

        if (StepDown(record))
            Continue(record);
        else
            GiveUp(record);
    }

    private void GiveUp(TRecord record)
    {
        record.isLoading = false;
        Enqueue(() => Exhausted(record));
    }
}
