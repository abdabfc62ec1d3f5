namespace tolvex.sdk;

/// <summary>
/// The adapter for the app-open and native full-screen ads of the plugin behind <see cref="AdsMaxMyBridge"/>. MAX's
/// other formats are served by <see cref="AdsMax"/>.
/// </summary>
public sealed partial class AdsMaxMy : NativeFullAdapter
{
    private const string NetworkWord = "max";

    private static bool isdoinit = true;

    private static AdsMaxMyBridge Bridge => AdsMaxMyBridge.Instance;

    private FullScreenLadder AppOpen => field ??= new(this, new FullScreenKind
    {
        Records = dicPLOpenAd,
        Find = (name, _) => getPlOpenAd(name),
        Load = (name, id) => Bridge.loadOpenAd(name, id),
        Events = AdsMaxMyBridge.AppOpen,
        Report = MaxNetwork.Report(AdFormat.AppOpen),
        Log = new MaxAppOpenLog(this),
    });

    private FullScreenLadder NativeFull => field ??= new(this, new FullScreenKind
    {
        Records = dicPLNtFull,
        Find = getPlNtFull,
        Load = (name, id) => Bridge.loadNativeFull(name, id, (int)advhelper.bnOrien),
        Events = AdsMaxMyBridge.NativeFull,
        Report = MaxNetwork.Report(AdFormat.NativeFull),
        Log = new MaxNativeFullLog(this),
        ClickEvent = () => isFullNt2 ? "show_ads_full2_nt6_click" : "show_ads_full_nt6_click",

        // The one record also serves the second ad, whose show would take the callback of the ad on screen.
        MarksShowing = true,
    });

    public override string getname() => "adsmaxMy";

    /// <summary>Starts up once in a process, whether the adapter itself or the facade calls first.</summary>
    public override void InitAds()
    {
        isEnable = true;
        if (!isdoinit)
            return;

        isdoinit = false;
        PlacementSetUp.Guard("maxmy init open", initOpenAd);
        PlacementSetUp.Guard("maxmy init full nt", initNativeFull);
        fullAdNetwork = giftAdNetwork = NetworkWord;
    }

    public override void setCfNtFull(string? text)
    {
        if (TuningText.Numbers(text, required: 5, fallbacks: [30, 50, 60, 2, 10, 1]) is { } values)
            Bridge.setCfNtFull(values[0], values[1], values[2], values[3], values[4], values[5]);
    }

    protected override void OnFirstFrame()
    {
        // Ahead of the ladder's own handler, so that the load's caller can ask for the network.
        Subscriptions.Add(AdsMaxMyBridge.onOpenAdLoaded, ad => fullAdNetwork = ad.adnet);
        Listen(AppOpen, AdsMaxMyBridge.onOpenAdPaid, "show_ads_full_imp_6_oad", () => isOpenAd2);
        Listen(NativeFull, AdsMaxMyBridge.onNativeFullPaid, "show_ads_full_imp_6_nt", () => isFullNt2);
        InitAds();
        Bridge.setTestDevices(ProductSettings.Current.MaxTestDevices);
    }

    private void Listen(FullScreenLadder ladder, BridgeEvent<MaxPayment> paid, string counter, Func<bool> isSecondAd)
    {
        string[] counted = [RevenueReport.AnyImpression, RevenueReport.FullImpression, counter];
        var revenue = new RevenueReport(ladder.Report, counted) { IsSecondAd = isSecondAd };
        ladder.Listen(Subscriptions);
        Subscriptions.Add(paid, payment => revenue.Paid(ladder.ReportedName(payment.placement), payment));
    }

    // The base has no id of its own for app-open ads, so they take the place of the native panels'.
    private void initOpenAd()
    {
        SdkUtil.logd($"ads full maxmy openad={nativeId}");
        PlacementSetUp.Sole(dicPLOpenAd, PLOpenDefault, nativeId);
    }

    private void initNativeFull()
    {
        SdkUtil.logd($"ads full maxmy full nt={nativeFullId}");
        PlacementSetUp.Sole(dicPLNtFull, PLFullDefault, nativeFullId);
        setCfNtFull(Prefs.GetString("mem_cf_ntfull_lic", "30,50,60,2,10"));
    }
}
