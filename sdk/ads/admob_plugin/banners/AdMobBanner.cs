namespace tolvex.sdk;

/// <summary>
/// A kind of banner that stays loaded across shows and hides. The plugin keeps a show in force until its placement
/// has loaded, so every show goes to the plugin, loaded or not.
/// </summary>
internal abstract class AdMobBanner<TRecord>(AdsAdmobMy adapter, BannerKind<TRecord> kind)
    : BannerLadder<TRecord>(kind.Records, kind.Events, AdMobNetwork.Report(kind.Format))
    where TRecord : AdPlacementInline
{
    private const float ReloadDelaySeconds = 0.1f;

    /// <summary>How long the kind's current ad has been on screen.</summary>
    public VisibleTime TimeShown { get; protected init; } = new();

    protected static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;
    protected static long NowSeconds => SdkUtil.CurrentTimeMilis() / 1000;

    protected AdsAdmobMy Adapter => adapter;
    protected AdsHelper Helper => adapter.advhelper;
    protected BannerKind<TRecord> Kind => kind;
    protected LadderLog Log { get; } = new(kind.LogPrefix, AdMobNetwork.LogTag);

    protected string LoadName => $"load{kind.Operation}";
    protected string ShowName => $"show{kind.Operation}";
    protected string LoadFailedName => $"{kind.Handler}AdLoadFailedEvent";
    protected virtual string HideText => $"hide{kind.Operation}";
    protected virtual string JoinedText => $"{ShowName} isprocess show";

    /// <summary>Takes the lines that say how a show was served.</summary>
    protected virtual LadderLog ShowLog => Log;

    public override void Listen(Subscriptions subscriptions)
    {
        base.Listen(subscriptions);
        var revenue = new RevenueReport(Report, kind.CountingEvents);
        subscriptions.Add(kind.Events.Impresstion, OnImpression);
        subscriptions.Add(kind.Events.Click, OnClicked);
        subscriptions.Add(kind.Events.Paid, payment => revenue.Paid(PaidName(payment.placement), payment));
    }

    /// <summary>The callback replaces any that is waiting, even when a load is already under way.</summary>
    public abstract void Load(string placement, AdCallBack? cb);

    /// <returns>
    /// True, after <see cref="AD_State.AD_SHOW"/>, when the banner is there at once. Otherwise the callback hears how
    /// its load ends.
    /// </returns>
    public bool Show(BannerRequest request)
    {
        if (kind.Find(request.Placement) is not { } record)
        {
            Log.Write(request.Placement, $"{ShowName} not pl");
            request.Callback?.Invoke(AD_State.AD_LOAD_FAIL);
            return false;
        }

        record.isShow = true;
        record.posBanner = request.Position;
        record.setSetPlacementShow(request.Placement);
        SendShow(record, request);

        var loaded = record.adECPM.list.Find(rung => rung.isLoaded);
        if (loaded is not null)
            Displayed(record);
        return record.isLoading ? JoinLoad(record, request) : ShowOrLoad(record, loaded, request);
    }

    public virtual void Hide()
    {
        Log.Write(HideText);
        Withdraw(isUnloaded: false);
        SendHide();
    }

    /// <summary>The rungs still count as loaded, so the next show is as quick as after a hide.</summary>
    public virtual void Destroy()
    {
        Log.Write($"destroy{kind.Operation}");
        Withdraw(isUnloaded: true);
        SendDestroy();
    }

    /// <summary>Takes note of the request's sizes, and gives the plugin its show command.</summary>
    protected abstract void SendShow(TRecord record, BannerRequest request);

    protected abstract void SendHide();

    protected virtual void SendDestroy() => SendHide();

    /// <summary>A show has found a banner that had loaded before.</summary>
    protected virtual void Displayed(TRecord record) => record.isRealShow = true;

    /// <summary>A rung that was asked for has loaded while its placement is wanted on screen.</summary>
    protected virtual void Arrived(TRecord record, AdECPMItem rung)
    {
        record.isRealShow = true;
        rung.timeShow = NowSeconds;
        TimeShown.Restart();
    }

    protected virtual bool IsStale(AdECPMItem rung) => NowSeconds - rung.timeShow >= Helper.currConfig.timeReloadBanner;

    protected virtual string ClickedName(string name) => ReportedName(name);

    protected virtual string PaidName(string name) => ReportedName(name);

    protected override void Filled(TRecord record, AdECPMItem? rung)
    {
        if (rung is null)
            return;

        IsNew = false;
        rung.isLoaded = true;
        if (record.isShow)
            Arrived(record, rung);
    }

    protected override void LogLoaded(TRecord? record, AdNotice ad) =>
        Log.OfLoad(record, ad.placement, $"{kind.Handler}AdLoadedEvent");

    protected override void LogLoadFailed(TRecord? record, AdFailure failure) => Log.OfLoad(
        record, failure.placement, $"{LoadFailedName}={failure.err}", $"not pl {LoadFailedName}={failure.err}");

    protected virtual void OnClicked(AdNotice ad)
    {
        Log.Write(ad.placement, $"{kind.Handler}Click");
        SDKManager.Instance.onClickAd();
        Report.Clicked(ClickedName(ad.placement), ad);
    }

    /// <summary>Once a frame: reloads the named placement's banner when it has been on screen for the limit.</summary>
    protected void CountTowardsReload(string placement, int limit, bool alsoWhenHidden = false)
    {
        if (!TimeShown.CountsTowards(limit) || kind.Find(placement) is not { } record)
            return;

        if ((record.isRealShow || alsoWhenHidden) && TimeShown.Advance(limit))
        {
            Log.Write("autoreload");
            waitLoadNextBanner(record);
        }
    }

    private bool JoinLoad(TRecord record, BannerRequest request)
    {
        ShowLog.Write(request.Placement, record, $"{JoinedText} dxCenter={request.DxCenter}");
        record.cbLoad = request.Callback;
        return false;
    }

    private bool ShowOrLoad(TRecord record, AdECPMItem? loaded, BannerRequest request)
    {
        IsNew = false;
        record.adECPM.idxCurrEcpm = 0;
        if (loaded is null)
        {
            Load(request.Placement, request.Callback);
            return false;
        }

        string rung = $"adsid={loaded.adsId}, idx={record.adECPM.list.IndexOf(loaded)}";
        ShowLog.Write(request.Placement, record, $"{ShowName} show pre loaded {rung}, dxCenter={request.DxCenter}");
        if (IsStale(loaded))
            waitLoadNextBanner(record);
        request.Callback?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    // The banner on screen stays until the new one replaces it.
    private void waitLoadNextBanner(TRecord record)
    {
        record.isLoading = true;
        TimeShown.Stop();
        adapter.After(ReloadDelaySeconds, () =>
        {
            Rewind(record);
            Request(record);
        });
    }

    private void Withdraw(bool isUnloaded)
    {
        foreach (var record in Records)
        {
            record.isShow = record.isRealShow = false;
            record.isloaded &= !isUnloaded;
        }
    }

    // After a change of ad units, the ad from the old ones is used up, so that the next load walks the new ladder.
    private void OnImpression(AdNotice ad)
    {
        var record = Named(ad.placement);
        Log.OfShow(record, ad.placement, $"{kind.Handler}Impression");
        if (!IsNew || record is not { isCheckNewIds: false })
            return;

        record.isCheckNewIds = true;
        record.isloaded = false;
    }
}
