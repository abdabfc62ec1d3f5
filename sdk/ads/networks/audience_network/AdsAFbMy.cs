/*
 * Connects the plugin bridge to two FullScreenLadder objects, one for each layout, which handle
 * loading and showing. On the first frame the adapter subscribes to the bridge's events and then
 * calls InitAds, which prepares the bridge, the placements and the tuning values once. On each
 * impression, Estimate works out the revenue that RevenueReport is given. Both layouts share the
 * report, the ad unit id and the isFullNt2 flag.
 */
namespace tolvex.sdk;

/// <summary>
/// The adapter for Audience Network's native full-screen ads, with or without the icon layout. The network does not
/// say what an ad has earned, so the adapter estimates it for each impression.
/// </summary>
public sealed partial class AdsAFbMy : NativeFullAdapter
{
    private const string Mediation = "facebook";
    private const int DefaultPercentage = 80;
    private const int HighestPercentage = 200;
    private const float MicrosPerUnit = 1_000_000;
    private const float ImpressionsPerEcpm = 1000;

    private static readonly AdReport Report =
        new(Mediation, AdFormat.NativeFull, _ => Mediation) { FailedLoadLabel = Mediation };

    /// <summary>
    /// True until the first InitAds. It is static, so a second instance does not start the bridge
    /// again.
    /// </summary>
    private static bool isdoinit = true;

    /// <summary>A copy of the stored percentage of the estimate that counts as revenue.</summary>
    public static float FbPerPost { get; set; } = DefaultPercentage;

    private static AdsFbMyBridge Bridge => AdsFbMyBridge.Instance;

    private static int StoredPercentage => Prefs.GetInt("fb_mem_per_post", DefaultPercentage);

    /// <summary>
    /// Built on first use, since a property initializer could not refer to this adapter or its
    /// records.
    /// </summary>
    private FullScreenLadder NativeFull => field ??=
        Ladder("NativeFull", dicPLNtFull, getPlNtFull, AdsFbMyBridge.NativeFull, Bridge.loadNativeFull);

    private FullScreenLadder NativeIconFull => field ??=
        Ladder("NativeIcFull", dicPLNtIcFull, getPlNtIcFull, AdsFbMyBridge.NativeIconFull, Bridge.loadNativeIcFull);

    public override string getname() => "adsFbMy";

    /// <summary>Starts up once in a process, whether the adapter itself or the facade calls first.</summary>
    public override void InitAds()
    {
        isEnable = true;
        if (!isdoinit)
            return;

        // Cleared before the work starts, so a call made during start-up returns at once.
        isdoinit = false;
        // Comes before the placements, whose set-up already sends tuning values through the
        // bridge.
        Bridge.Initialize();
        initNativeFull();
        initNativeIcFull();
        fullAdNetwork = "fb";
        FbPerPost = StoredPercentage;
    }

    public override void setCfNtFull(string? text)
    {
        // Five numbers are enough, but the bridge takes six, so the fallbacks cover the sixth; a
        // null result leaves the bridge uncalled.
        if (TuningText.Numbers(text, required: 5, fallbacks: [30, 105, 70, 2, 10, 1]) is { } values)
            Bridge.setCfNtFull(values[0], values[1], values[2], values[3], values[4], values[5]);
    }

    /// <inheritdoc cref="TuningText.FullScreenGrid"/>
    public void setCfNtFullFbExcluse(string? text)
    {
        // The pattern does not match null, so a text that yields no grid is not passed on.
        if (TuningText.FullScreenGrid(text) is var (rows, columns, area))
            Bridge.setCfNtFullFbExcluse(rows, columns, area);
    }

    protected override void OnFirstFrame()
    {
        // Subscribes before InitAds, so that no event of the start-up is missed. It also happens
        // when the facade has called InitAds earlier.
        Listen(NativeFull, AdsFbMyBridge.onNativeFullImpresstion);
        Listen(NativeIconFull, AdsFbMyBridge.onNativeIcFullImpresstion);
        InitAds();
    }

    /// <summary>
    /// Holds what both layouts have in common. The orientation and the click event name are read
    /// inside lambdas, at the time of each load or click, not when the ladder is built.
    /// </summary>
    private FullScreenLadder Ladder(
        string word, OrderedDictionary<string, AdPlacementFull> records, Func<string, bool, AdPlacementFull?> find,
        AdEvents events, Action<string, string, int> load) => new(this, new FullScreenKind
        {
            Records = records,
            Find = find,
            Load = (name, id) => load(name, id, (int)advhelper.bnOrien),
            Events = events,
            Report = Report,
            Log = new AudienceNetworkLog(word),
            MarksShowing = true,
            ClickEvent = () => isFullNt2 ? "show_ads_full2_nt1_click" : "show_ads_full_nt1_click",
        });

    private void Listen(FullScreenLadder ladder, BridgeEvent<AdNotice> impression)
    {
        string[] counted = [RevenueReport.AnyImpression, RevenueReport.FullImpression, "show_ads_full_imp_1_nt"];
        var revenue = new RevenueReport(Report, counted) { IsSecondAd = () => isFullNt2 };
        ladder.Listen(Subscriptions);
        // Estimate runs at each impression, so it uses the latest AdMob value and percentage. The
        // subscription ends with the others in OnDestroy.
        Subscriptions.Add(impression, ad => revenue.Estimated(ladder.ReportedName(ad.placement), ad, Estimate()));
    }

    /// <summary>A share of what AdMob's last native full-screen ad paid, or else of the country's rate.</summary>
    private float Estimate()
    {
        // The AdMob value is in millionths for one ad, the country's rate is for a thousand
        // impressions; both become the worth of one impression. Thus 5000 gives 0.005, and a rate
        // of 2.26 gives 0.00226.
        float worth = advhelper.FbntFullECPMCurr > 0
            ? advhelper.FbntFullECPMCurr / MicrosPerUnit
            : advhelper.FbntFullECPMdefault / ImpressionsPerEcpm;
        // With 80 percent, 0.005 counts as 0.004. A stored 250 is taken as 200, and a negative
        // percentage as 0.
        return worth * Math.Clamp(StoredPercentage, 0, HighestPercentage) / 100;
    }

    private void initNativeFull() => SetUp("adCfPlacementNtFull", dicPLNtFull);

    private void initNativeIcFull() => SetUp("adCfPlacementNtIcFull", dicPLNtIcFull);

    private void SetUp(string logName, OrderedDictionary<string, AdPlacementFull> records) =>
        PlacementSetUp.Guard("ads full nt fbmy init", () =>
        {
            Log.Info($"{SdkUtil.LogTag}ads full nt fbmy init {logName}={nativeFullId}");
            // Both layouts get the same default placement and ad unit id, each in its own records.
            PlacementSetUp.Sole(records, PLFullDefault, nativeFullId);
            setCfNtFull(Prefs.GetString("mem_cf_ntfbfull_lic", "30,60,70,2,50"));
            setCfNtFullFbExcluse(Prefs.GetString("cf_ntfull_fb_excluse", "8;8;7"));
        });
}
