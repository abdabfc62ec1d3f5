namespace tolvex.sdk;

/// <summary>
/// MAX's interstitials or its rewarded ads. Unlike a <see cref="FullScreenLadder"/> it asks for all its ad units at
/// once, answers on the first result, and may hold an ad for each of them.
/// </summary>
internal abstract partial class MaxFullScreen(
    AdsMax adapter, OrderedDictionary<string, AdPlacementFull> records, string recordName, string format,
    MaxLogWords words)
    : MaxFormat<AdPlacementFull>(adapter, records, recordName, format, words.Prefix)
{
    /// <summary>The placement of the last load that came before the library had started.</summary>
    private string? refusedLoad;

    protected abstract IMaxFullScreenAds Ads { get; }

    /// <summary>The adapter's note of the network behind this format's ad.</summary>
    protected abstract string NetworkName { get; set; }

    public override void Listen()
    {
        Ads.Loaded += OnLoaded;
        Ads.LoadFailed += OnLoadFailed;
        Ads.Displayed += OnDisplayed;
        Ads.DisplayFailed += OnDisplayFailed;
        Ads.Clicked += OnClicked;
        Ads.Hidden += OnHidden;
        Ads.RevenuePaid += OnRevenuePaid;
    }

    /// <summary>Takes the place of any load under way, whose caller is never answered.</summary>
    public void Load(string placement, AdCallBack? cb)
    {
        if (Record is not { } record)
        {
            Log.Write(placement, words.NothingToLoad);
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        Log.Write(placement, words.Load);
        record.countLoad = record.adECPM.idxCurrEcpm = 0;
        record.cbLoad = cb;
        record.setSetPlacementLoad(placement);
        Request(record);
    }

    public void RepeatRefusedLoad()
    {
        if (refusedLoad is not null)
            Load(refusedLoad, null);
    }

    /// <summary>Asks for every ad unit that is idle. When all are loaded already, nothing answers the load.</summary>
    public void Request(AdPlacementFull record)
    {
        if (!MayRequest(record))
            return;

        var units = record.adECPM.list;
        foreach (var unit in units)
            Request(record, unit);

        record.countLoad = units.Count(unit => unit.isLoading);
        record.isLoading = record.countLoad > 0;
        record.isloaded = units.Exists(unit => unit.isLoaded);
    }

    public int LoadedState(string placement) => FirstLoaded(placement) is null ? AdsBase.NotLoaded : AdsBase.Loaded;

    /// <summary>The library cannot drop an ad, so the ad units stay loaded and can still be shown.</summary>
    public void Clear(string placement)
    {
        if (FirstLoaded(placement) is not null)
            Record?.isloaded = false;
    }

    protected override void NotStarted(AdPlacementFull record)
    {
        LogLoad(record, $"{words.Request} not init");
        refusedLoad = record.loadPl;
    }

    /// <summary>Notes the network that has filled an ad unit.</summary>
    protected virtual void FilledBy(string? network) => NetworkName = network ?? "";

    private void Request(AdPlacementFull record, AdECPMItem unit)
    {
        if (unit.isLoading || unit.isLoaded)
        {
            LogLoad(record, $"{words.Request} id={unit.adsId} loading={unit.isLoading} loaded={unit.isLoaded}");
            return;
        }

        LogLoad(record, $"{words.Request} load={unit.adsId}");
        unit.isLoading = true;
        Ads.Load(unit.adsId);
        Report.LoadStarted(record.loadPl, unit.adsId);
    }

    private AdECPMItem? FirstLoaded(string placement)
    {
        if (Record is null)
            Log.Write(placement, $"{words.State} not pl");
        var unit = Record?.adECPM.list.Find(unit => unit.isLoaded);
        NetworkName = unit?.adnetname ?? NetworkName;
        return unit;
    }

    private void OnLoaded(MaxAd ad)
    {
        string id = ad.AdUnitId;
        if (RecordFor(id, $"{words.DidLoad} not pl adid={id}, net={ad.NetworkName}") is not { } record)
            return;

        LogLoad(record, $"{words.Event("Loaded")} adUnitId={id} v={ad.Revenue}");
        Report.Loaded(record.loadPl, Notice(ad));
        FilledBy(ad.NetworkName);
        record.isloaded = true;
        record.setStateAd4Id(id, isloading: false, isloaded: true, NetworkName, ad.Revenue);
        CountResult(record, () =>
        {
            LogLoad(record, $"{words.DidLoad} = {id} -> cb ok");
            record.AnswerLoad(AD_State.AD_LOAD_OK);
        });
    }

    private void OnLoadFailed(MaxError error)
    {
        string id = error.AdUnitId;
        if (RecordFor(id, $"{words.DidFail} not pl adid={id}, err={error}") is not { } record)
            return;

        LogLoad(record, $"{words.Event("Failed")} {words.Unit(id)}");
        Report.LoadFailed(record.loadPl, Failure(error));
        Release(record, id);
        CountResult(record, () =>
        {
            LogLoad(record, $"{words.Event("Failed")} {id} -> {record.isloaded}");
            record.AnswerLoad(record.isloaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
        });
    }

    /// <summary>Only the first result of a load answers it, from the queue.</summary>
    private static void CountResult(AdPlacementFull record, Action answer)
    {
        record.countLoad--;
        if (!record.isLoading)
            return;

        record.isLoading = false;
        AdsProcessCB.Instance().Enqueue(() =>
        {
            if (record.cbLoad is not null)
                answer();
        });
    }

    private static void Release(AdPlacementFull record, string id) =>
        record.setStateAd4Id(id, isloading: false, isloaded: false, nameNet: "");
}
