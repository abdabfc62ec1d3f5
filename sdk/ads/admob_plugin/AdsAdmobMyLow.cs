/*
 * Connects one FullScreenLadder to a plugin bridge of its own, and turns down calls for banners
 * and gifts. The constructor only wires the ladder to dicPLFull; the first frame subscribes it to
 * the plugin's events and then, once in a process, builds the placements from the stored text.
 * After that, initIdLow may be called again with a newer text, and load, show and clear calls go
 * straight to the ladder.
 */
namespace tolvex.sdk;

/// <summary>
/// The adapter for low-floor interstitials, which have ad units and an instance of the AdMob plugin to themselves. It
/// serves no other format.
/// </summary>
public sealed class AdsAdmobMyLow : AdsBase, ILowFloorAdapter
{
    /// <summary>
    /// Static, so it is shared by all instances: only the first one to reach its first frame builds
    /// from the stored text.
    /// </summary>
    private static bool isdoinit = true;

    private readonly Subscriptions subscriptions = new();
    private readonly FullScreenLadder interstitial;

    public AdsAdmobMyLow()
    {
        var report = AdMobNetwork.Report(AdFormat.Interstitial);
        string[] counted = [RevenueReport.AnyImpression, RevenueReport.FullImpression, "show_ads_full_imp_10"];
        // IsSecondAd is a delegate because showFull sets isFull2 anew for each show; a plain value
        // would freeze it at construction.
        interstitial = new FullScreenLadder(this, new FullScreenKind
        {
            Records = dicPLFull,
            Find = getPlFull,
            Load = (name, id) => Bridge.loadFull(name, id),
            Events = AdsAdmobMyLowBridge.Interstitial,
            Report = report,
            Revenue = new RevenueReport(report, counted) { IsSecondAd = () => isFull2 },
            Log = new LowFloorLog(this),
            IsValidId = AdMobNetwork.IsAdUnitId,
            HasPriorities = true,
        });
    }

    private static AdsAdmobMyLowBridge Bridge => AdsAdmobMyLowBridge.Instance;

    public override string getname() => "adsmobMyLow";
    public override void AdsAwake() => isEnable = true;
    /// <summary>
    /// Builds nothing: the placements wait for OnFirstFrame or initIdLow.
    /// </summary>
    public override void InitAds() => isEnable = true;

    /// <summary>Builds the placements, or rebuilds them in place. What was built before a failure stays.</summary>
    public void initIdLow(string? text) => PlacementSetUp.Guard("ads full admobmyLow initFull", () =>
    {
        Log.Info($"{SdkUtil.LogTag}ads full admobmyLow init ids={text}");
        PlacementSetUp.Fill(dicPLFull, text, BuiltInEntries.LowFloorFull);
        // The count is above zero only when an existing copy holds units that the default
        // placement lacks. If the copy has x, y and z and the default now has x and y, z is kept
        // and 1 is logged. A newly made copy gives 0.
        if (PlacementCopies.AddSecond(dicPLFull, text) is > 0 and var kept)
            Log.Info($"ads full admobmy init pl=2.count={kept}");
    });

    public override void loadFull(string placement, AdCallBack? cb) => interstitial.Load(placement, cb);
    public override void tryLoadFull(AdPlacementFull adpl) => interstitial.Request(adpl);
    public override int getFullLoaded(string placement) => interstitial.LoadedState(placement);
    public override void clearCurrFull(string placement) => interstitial.Drop(placement, Bridge.clearCurrFull);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        // Set before the show starts, so that whatever the show sets off already sees the right
        // flag.
        isFull2 = isShow2;
        return interstitial.Show(placement, ShowTiming.After(timeDelay), cb, name => Bridge.showFull(name, 0));
    }

    public override void loadBanner(string placement, AdCallBack? cb) => Refuse(cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => Refuse(adpl.cbLoad);
    public override void hideBanner() { }
    public override void destroyBanner() { }

    /// <summary>
    /// The false result is the whole answer; the callback is not called.
    /// </summary>
    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) => false;

    public override void loadGift(string placement, AdCallBack? cb) => Refuse(cb);
    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) => false;
    public override void clearCurrGift(string placement) { }

    public override void tryloadGift(AdPlacementFull adpl)
    {
        // The log line is written only if a callback is waiting, but the load is answered as
        // failed either way.
        if (adpl.cbLoad is not null)
            SdkUtil.logd($"ads gift {adpl.loadPl}-{adpl.placement} admobmy tryloadGift not enable");
        adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }

    protected override void OnFirstFrame()
    {
        // Comes before the once-only test because every instance has its own subscriptions, which
        // OnDestroy cancels.
        interstitial.Listen(subscriptions);
        fullAdNetwork = giftAdNetwork = AdMobNetwork.Mediation;
        if (!isdoinit)
            return;

        isdoinit = false;
        initIdLow(Prefs.GetString("mem_ad_placement_low", BuiltInEntries.LowFloorFull));
    }

    protected override void OnDestroy() => subscriptions.Cancel();
}
