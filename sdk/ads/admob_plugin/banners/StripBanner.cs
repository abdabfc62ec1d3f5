namespace tolvex.sdk;

/// <summary>A kind that takes its turn in the facade's banner rotation, and hides the other banners.</summary>
internal abstract class StripBanner<TRecord>(AdsAdmobMy adapter, BannerKind<TRecord> kind)
    : AdMobBanner<TRecord>(adapter, kind) where TRecord : AdPlacementInline
{
    /// <summary>Whether a load stops below the high-priority rungs.</summary>
    public abstract bool IsHighPriorityOnly { get; }

    /// <summary>The kind's number in the rotation.</summary>
    protected abstract int Step { get; }

    public override void Load(string placement, AdCallBack? cb)
    {
        if (Kind.Find(placement) is not { } record)
        {
            Log.Write(placement, $"{LoadName} not pl");
            return;
        }

        record.cbLoad = cb;
        if (record.IsBusy)
        {
            Log.Write(placement, record, $"{LoadName} isLoading={record.isLoading} isloaded={record.isloaded}");
            return;
        }

        Log.Write(placement, record, LoadName);
        Begin(record, placement);
    }

    protected string ShowText(TRecord record, BannerRequest request) =>
        $"{ShowName} pos={request.Position}, dxCenter={request.DxCenter}, " +
        $"idxEcpm={record.adECPM.idxCurrEcpm}, countecpm={record.adECPM.list.Count}";

    protected void LogRequest(TRecord record, AdECPMItem rung) =>
        Log.OfLoad(record, $"tryLoad{Kind.Operation} = {rung.adsId}, idxCurrEcpm={record.adECPM.idxCurrEcpm}");

    protected override void Displayed(TRecord record)
    {
        base.Displayed(record);
        Helper.hideOtherBanner(Step);
    }

    protected override void Filled(TRecord record, AdECPMItem? rung)
    {
        base.Filled(record, rung);
        if (record.isShow && Helper.bnCurrShow == Step)
        {
            Log.OfLoad(record, $"{Kind.Handler}AdLoadedEvent hide other");
            Helper.hideOtherBanner(Step);
        }

        record.AnswerLoad(AD_State.AD_LOAD_OK);
        Helper.onBannerLoadOk(Adapter.adsType);
    }

    protected override void Continue(TRecord record)
    {
        if (!IsHighPriorityOnly || record.adECPM.idxCurrEcpm <= record.adECPM.idxHighPriority)
        {
            Request(record);
            return;
        }

        // The network may still have a cheaper banner, so the facade's watchdog is not told of a failure.
        record.adECPM.idxCurrEcpm = 0;
        record.isLoading = false;
        Enqueue(() => record.AnswerLoad(AD_State.AD_LOAD_FAIL));
    }

    protected override void Exhausted(TRecord record)
    {
        base.Exhausted(record);
        Helper.onBannerLoadFail(Adapter.adsType);
    }

    protected override void LogLoadFailed(TRecord? record, AdFailure failure)
    {
        base.LogLoadFailed(record, failure);
        if (record is { isLoading: true })
            Log.OfLoad(record, $"{LoadFailedName} isloading=true");
    }

    // A strip outlives the screen that asked for it, so it is reported under the player's whereabouts.
    protected override string ClickedName(string name) => AdReport.CurrentPlacement;

    protected override string PaidName(string name) => AdReport.NameOr(AdReport.CurrentPlacement, name);
}
