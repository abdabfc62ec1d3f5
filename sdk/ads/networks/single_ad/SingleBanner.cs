/*
 * Runs one network's banner through a single default record whose ladder of ad units is tried rung
 * by rung. Show stores the wanted position first, then either goes to a rung marked as loaded or
 * falls back to Load, which begins a pass. The base class drives that pass through the overrides:
 * Send asks the plugin for a rung, Filled marks it, and Continue or Exhausted deals with a
 * failure. Both ways of showing meet in Place, which reads the position kept by Show.
 */
namespace tolvex.sdk;

/// <summary>
/// A <see cref="SingleAdAdapter"/>'s banner. The plugin's one command both loads and shows, so a show goes straight
/// to the highest ad unit that has ever loaded, and walks the ladder only when there is none.
/// </summary>
internal sealed class SingleBanner(AdsBase adapter, ISingleAdCommands bridge, SingleAdNetwork network)
    : BannerLadder<AdPlacementBanner>(adapter.dicPLBanner, network.Banner.Events, network.Report(AdFormat.Banner))
{
    /// <summary>
    /// The ad unit last sent in a load pass. Load and click notices are stamped with it before they
    /// go on.
    /// </summary>
    private string bnidLoad = "";
    private float _membnDxCenter;

    /// <summary>
    /// The names given to Load and Show do not pick a record: it is looked up under the default
    /// name each time, and callers must handle null.
    /// </summary>
    private AdPlacementBanner? Record => Named(AdsBase.PLBnDefault);

    private AdsHelper Facade => adapter.advhelper;

    private SingleBannerLog Log => network.BannerLog;

    public override void Listen(Subscriptions subscriptions)
    {
        base.Listen(subscriptions);
        subscriptions.Add(network.Banner.Events.Click, ad =>
            Report.Clicked(AdReport.CurrentPlacement, ad with { adsId = bnidLoad }));
    }

    /// <summary>A load under way answers this callback in place of its own.</summary>
    public void Load(string placement, AdCallBack? cb)
    {
        Log.Write("loadBanner");
        if (Record is not { } record)
        {
            Refuse("loadBanner not pl", cb);
        }
        else if (record.isLoading)
        {
            Log.Write("loadBanner isProcessShow");
            record.cbLoad = cb;
        }
        else if (record.adECPM.list.Count == 0)
        {
            Refuse("tryLoadBanner not id", cb);
        }
        else
        {
            record.cbLoad = cb;
            Begin(record, placement);
        }
    }

    /// <returns>Whether an ad unit that had loaded before was shown at once.</returns>
    public bool Show(string placement, int pos, int width, float dxCenter, AdCallBack? cb)
    {
        if (Record is not { } record)
        {
            Refuse("showBanner not pl", cb);
            return false;
        }

        // A pass under way still needs the index to know its rung, so it is rewound only when
        // nothing is loading.
        if (!record.isLoading)
            record.adECPM.idxCurrEcpm = 0;
        Log.ShowAsked(record.adECPM, pos, dxCenter);
        (record.isShow, record.posBanner, adapter.bnWidth, _membnDxCenter) = (true, pos, width, dxCenter);
        record.setSetPlacementShow(placement);

        if (record.isLoading)
        {
            Log.Write($"showBanner isprocess show dxCenter={dxCenter}");
            bridge.setBannerPos(pos, width, dxCenter);
            return false;
        }

        // A rung found here answers the callback with AD_SHOW at once; otherwise the callback goes
        // to Load and hears of the load instead.
        if (ShowLoadedBefore(record, cb))
            return true;

        Load(placement, cb);
        return false;
    }

    public void Hide()
    {
        Log.Write("hideBanner");
        TakeAway();
    }

    /// <summary>The plugin can only hide its banner. A load under way goes on.</summary>
    public void Destroy()
    {
        // Only the record's flag is cleared. The rungs keep theirs, so a later Show can still go
        // straight to one of them.
        Record?.isloaded = false;
        TakeAway();
    }

    protected override void Send(AdPlacementBanner record, AdECPMItem rung)
    {
        Log.Write($"tryLoadBanner = {rung.adsId}, idxCurrEcpm={record.adECPM.idxCurrEcpm}");
        // Set before the plugin is called, so that a notice raised by this request already finds
        // the right ad unit.
        bnidLoad = rung.adsId;
        Place(record, rung.adsId);
        Log.Write($"tryLoadBanner1 _membnDxCenter={_membnDxCenter}");
    }

    protected override void OnLoaded(AdNotice ad)
    {
        // The notice's own placement and ad unit are replaced, so the base class finds the default
        // record and the rung that was asked for.
        base.OnLoaded(ad with { placement = AdsBase.PLBnDefault, adsId = bnidLoad });
        Facade.onBannerLoadOk(adapter.adsType);
    }

    protected override void OnLoadFailed(AdFailure failure) =>
        base.OnLoadFailed(failure with { placement = AdsBase.PLBnDefault, adsId = bnidLoad });

    protected override void Filled(AdPlacementBanner record, AdECPMItem? rung)
    {
        // This mark is what ShowLoadedBefore and Continue look for later.
        rung?.isLoaded = true;
        // Other networks' banners are hidden only if this one is still wanted and is the facade's
        // current one. A banner hidden during its load fails the first test.
        if (record.isShow && Facade.bnCurrShow == adapter.adsType)
        {
            Log.Write("OnBannerAdLoadedEvent hide other");
            Facade.hideOtherBanner(adapter.adsType);
        }
        record.AnswerLoad(AD_State.AD_LOAD_OK);
    }

    // A rung that has loaded before ends the pass: the next show goes straight to it.
    protected override void Continue(AdPlacementBanner record)
    {
        // With a current rung 1 that loaded earlier, no request is sent and the pass ends as a
        // success. Were it unmarked, it would be requested like any other.
        if (CurrentRung(record) is not { isLoaded: true })
        {
            Request(record);
            return;
        }

        // Logged before the rewind, because the line may report the index at which the pass
        // stopped.
        Log.PassEnded(record.adECPM, hasBanner: true);
        Rewind(record);
        record.isLoading = false;
        Enqueue(() =>
        {
            record.AnswerLoad(AD_State.AD_LOAD_OK);
            Facade.onBannerLoadOk(adapter.adsType);
        });
    }

    /// <summary>
    /// No rung is left, so the facade hears of the failure after the base class has dealt with the
    /// record.
    /// </summary>
    protected override void Exhausted(AdPlacementBanner record)
    {
        Log.PassEnded(record.adECPM, hasBanner: false);
        Rewind(record);
        base.Exhausted(record);
        Facade.onBannerLoadFail(adapter.adsType);
    }

    protected override void LogLoaded(AdPlacementBanner? record, AdNotice ad) => Log.Loaded(record);

    protected override void LogLoadFailed(AdPlacementBanner? record, AdFailure failure) =>
        Log.LoadFailed(record, failure.err);

    private bool ShowLoadedBefore(AdPlacementBanner record, AdCallBack? cb)
    {
        // The list is searched from its start, so with marks false, true, true it picks index 1.
        // No mark gives -1, and the caller then loads.
        int index = record.adECPM.list.FindIndex(rung => rung.isLoaded);
        if (index < 0)
            return false;

        string id = record.adECPM.list[index].adsId;
        Log.Write($"showBanner show pre loaded adsid={id}, idx={index}, dxCenter={_membnDxCenter}");
        record.isRealShow = true;
        // Goes round Begin and Send, so isLoading stays false and bnidLoad is unchanged.
        Place(record, id);
        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    private void Place(AdPlacementBanner record, string id) =>
        bridge.showBanner(id, record.posBanner, adapter.bnWidth, (int)Facade.bnOrien, SdkUtil.isiPad(), _membnDxCenter);

    /// <summary>
    /// Clearing isShow keeps a load that ends later from hiding other networks' banners. The plugin
    /// is told to hide even when there is no record.
    /// </summary>
    private void TakeAway()
    {
        if (Record is { } record)
            record.isShow = record.isRealShow = false;
        bridge.hideBanner();
    }

    /// <summary>
    /// Answers at once with AD_LOAD_FAIL, for a refused show as well as a refused load.
    /// </summary>
    private void Refuse(string reason, AdCallBack? cb)
    {
        Log.Write(reason);
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
    }
}
