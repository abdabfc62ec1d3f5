namespace tolvex.sdk;

/// <summary>
/// One of a MAX adapter's formats, which has a single record. The library tells every adapter about every ad unit, so
/// each event passes <see cref="RecordFor"/> first.
/// </summary>
/// <param name="logPrefix">The format's words in the log, such as "ads full".</param>
internal abstract class MaxFormat<TRecord>(
    AdsMax adapter, OrderedDictionary<string, TRecord> records, string recordName, string format, string logPrefix)
    where TRecord : AdPlacementBase, new()
{
    protected static IMaxClient Client => IMaxClient.Current;

    protected AdsMax Adapter => adapter;

    /// <summary>Takes a <see cref="Notice"/> or a <see cref="Failure"/>, whose network is labelled already.</summary>
    protected AdReport Report { get; } = MaxNetwork.Report(format) with { Label = label => label };

    protected LadderLog Log { get; } = new(logPrefix, $"max{adapter.adsType}");

    /// <summary>None until the placement is built.</summary>
    protected TRecord? Record => records.GetValueOrDefault(recordName);

    /// <summary>The adapter's ids in force for this format, joined by ";".</summary>
    protected abstract string Ids { get; }

    public void BuildPlacement() => PlacementSetUp.Sole(records, recordName, Ids);

    /// <summary>Follows the library's events from now on.</summary>
    public abstract void Listen();

    protected static AdNotice Notice(MaxAd ad) => new("", ad.AdUnitId, FIRhelper.getAdsourceMax(ad.NetworkName));

    protected static AdFailure Failure(MaxError error, MaxAd? ad = null) =>
        new("", error.AdUnitId, FIRhelper.getAdsourceMax(ad?.NetworkName), error.Message);

    // Remote configuration replaces the ids in mid-run, but the ladder serves the old ones until the next launch.
    protected bool Owns(string id) => Ids.Contains(id) || Record?.adECPM.isContain(id) == true;

    /// <summary>The record, if the event's ad unit is this adapter's.</summary>
    /// <param name="missingText">What to log when there is no record at all.</param>
    protected TRecord? RecordFor(string id, string missingText)
    {
        if (Record is null)
            Log.Write(missingText);
        return Owns(id) ? Record : null;
    }

    /// <summary>Whether the record may ask the library for anything. If not, its load has failed.</summary>
    protected bool MayRequest(TRecord record)
    {
        if (!adapter.isAdsInited)
            NotStarted(record);
        else if (record.countLoad >= adapter.toTryLoad)
            LogOutOfTries(record);
        else if (record.adECPM is { idxCurrEcpm: var index, list.Count: var count } && index >= count)
            LogLoad(record, $"tryLoadBanner index out of range idx={index} l={count}");
        else
            return true;

        record.AnswerLoad(AD_State.AD_LOAD_FAIL);
        return false;
    }

    protected abstract void NotStarted(TRecord record);

    protected abstract void LogOutOfTries(TRecord record);

    protected virtual void LogLoad(TRecord record, string text) => Log.Write(record.loadPl, text);
}
