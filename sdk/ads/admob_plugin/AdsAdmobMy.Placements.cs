/*
 * Fills a dictionary of placements per ad format. The init methods hand SetUp the dictionary, a
 * reader for the entries in the rules, the built-in text, the log texts and sometimes a follow-up
 * step; SetUp logs, fills and then runs that step, all under one guard. InitAds empties the
 * dictionaries once and calls BuildPlacements, while checkFloorInitRemote calls the same init
 * methods later without emptying anything, so each must also work on a dictionary that is already
 * filled.
 */
namespace tolvex.sdk;

// A format's placements are the entries of the rules in force, followed by its built-in ones.
public sealed partial class AdsAdmobMy
{
    /// <summary>
    /// Looked up at each use, so a set-up that runs again reads the configuration in force at that
    /// moment.
    /// </summary>
    private ObjectAdsCf Rules => advhelper.currConfig;

    public void initOpenAd() => SetUp(
        dicPLOpenAd, () => Rules.adCfPlacementOpen, BuiltInEntries.AppOpen,
        "ads full admobmy init adCfPlacementOpen=", "ads full openad admobmy initopenad");

    public void initBannerNm() => SetUp(
        dicPLBanner, () => Rules.adCfPlacementBanner, BuiltInEntries.Banner,
        "ads bn admobmy adCfPlacementBanner=", "ads bn admobmy initBanner");

    /// <summary>
    /// The show-media flag goes out only after a successful fill. With nothing stored it is 0,
    /// which setTypeBnnt passes on as false.
    /// </summary>
    public void initBnNt() => SetUp(
        dicPLBnNt, () => Rules.adCfPlacementBnNt, BuiltInEntries.NativeBanner,
        "ads bnnt admobmy adCfPlacementBnNt=", "ads bnnt admobmy initBnNt",
        then: () => setTypeBnnt(Prefs.GetInt("cf_bnnt_showmedia", 0)));

    public void initNativeCl()
    {
        SetUp(
            dicPLNativeCl, () => Rules.adCfPlacementNattiveCl, BuiltInEntries.NativeCollapsible,
            "ads ntcl admobmy init stepFloorECPMNativeCl=", "ads ntcl admobmy initNativeCl",
            then: () => Announce($"ads ntcl admobmy init dicPLNativeCl={dicPLNativeCl.Count}"));
        // Stands outside SetUp, so a failed fill does not hold the click tuning back. It therefore
        // has to repeat the AdMob test that SetUp makes for itself.
        if (ServesAdMob)
            setCfNtCl(Prefs.GetString("mem_cf_ntcl_flic", "20,85,2,50"));
    }

    public void initBannerCl() => SetUp(
        dicPLCl, () => Rules.adCfPlacementCollapse, BuiltInEntries.Collapsible,
        "ads bncl admobmy adCfPlacementCollapse=", "ads bncl admobmy initBanner collapse",
        then: () => setCfNtClFbExcluse(Prefs.GetString("cf_ntcl_fb_excluse", "6;5;0;2")));

    public void initBannerRect() => SetUp(
        dicPLRect, () => Rules.adCfPlacementRect, BuiltInEntries.Rect,
        "ads rect admobmy adCfPlacementRect=", "ads rect admobmy initBanner Rect");

    public void initNative() => SetUp(
        dicPLNative, () => Rules.adCfPlacementNative, BuiltInEntries.NativePanel,
        "ads native admobmy init stepFloorECPMNative=", "ads native admobmy initBanner",
        then: () =>
        {
            // Has to follow the fill, because it makes twins only of panels already present: "a"
            // gets "a_more". The count logged next includes the twins.
            PlacementCopies.AddMore(dicPLNative);
            Announce($"ads native admobmy init dicPLNative={dicPLNative.Count}");
        });

    public void initNativeFull() => SetUp(
        dicPLNtFull, () => Rules.adCfPlacementNtFull, BuiltInEntries.NativeFull,
        "ads full nt admobmy init adCfPlacementNtFull=", "ads full nt admobmy initNativeFull",
        then: () =>
        {
            // Needs the default placement from the fill as its source. The entries are passed
            // again because they decide whether the second placement has its own units or mirrors
            // the default ones.
            PlacementCopies.AddSecond(dicPLNtFull, Rules.adCfPlacementNtFull);
            SendStoredClickTuning();
            setCfNtdayClick(Prefs.GetString("mem_cf_nt_dayflic", "2,10,4;3,25,4;4,40,3;5,50,2"));
            SendStoredClickGrid();
        });

    /// <summary>
    /// Sends the same stored tuning and grid as initNativeFull, so they still reach the plugin when
    /// that format's set-up has failed before sending them.
    /// </summary>
    public void initNativeIcFull() => SetUp(
        dicPLNtIcFull, () => Rules.adCfPlacementNtIcFull, BuiltInEntries.NativeIconFull,
        "ads full nt admobmy init adCfPlacementNtIcFull=", "ads full nt admobmy initNativeFull",
        then: () =>
        {
            PlacementCopies.AddSecond(dicPLNtIcFull, Rules.adCfPlacementNtIcFull);
            SendStoredClickTuning();
            SendStoredClickGrid();
        });

    public void initFull() => SetUp(
        dicPLFull, () => Rules.adCfPlacementFull, BuiltInEntries.Full,
        "ads full admobmy init adCfPlacementFull=", "ads full admobmy initFull");

    public void initFullRwInter() => SetUp(
        dicPLFullRwInter, () => Rules.adCfPlacementFullRwInter, BuiltInEntries.RewardedInterstitial,
        "ads full admobmy init adCfPlacementFullRwInter=", "ads full admobmy initFullRwInter");

    public void initFullRwRw() => SetUp(
        dicPLFullRwRw, () => Rules.adCfPlacementFullRwRw, BuiltInEntries.RewardedAsFull,
        "ads full admobmy init adCfPlacementFullRwRw=", "ads full admobmy initFullRwRw");

    public void initGift() => SetUp(
        dicPLGift, () => Rules.adCfPlacementGift, BuiltInEntries.Gift,
        "ads gift admobmy init adCfPlacementGift=", "ads gift admobmy initGift",
        then: AnnounceGiftPlacements);

    private bool ServesAdMob => adsType == StepId.AdMob;

    // These lines are wanted in a release's log too, whatever the SDK's log level.
    private static void Announce(string text) => Log.Info(SdkUtil.LogTag + text);

    /// <summary>
    /// The records differ in type from format to format, so the array uses the non-generic
    /// interface. A format left out of this list would keep its old records through InitAds.
    /// </summary>
    private void ClearPlacements()
    {
        System.Collections.IDictionary[] formats =
        [
            dicPLOpenAd, dicPLBanner, dicPLBnNt, dicPLNativeCl, dicPLCl, dicPLRect, dicPLNative,
            dicPLNtFull, dicPLNtIcFull, dicPLFull, dicPLFullRwInter, dicPLFullRwRw, dicPLGift,
        ];
        foreach (var records in formats)
            records.Clear();
    }

    private void BuildPlacements()
    {
        initOpenAd();
        initBannerNm();
        initBnNt();
        initNativeCl();
        initBannerCl();
        initBannerRect();
        initNative();
        initNativeFull();
        initNativeIcFull();
        initFull();
        initFullRwInter();
        initFullRwRw();
        initGift();
    }

    /// <summary>A failure ends this format's set-up alone, and what was built before it stays.</summary>
    private void SetUp<T>(
        OrderedDictionary<string, T> records, Func<string?> entries, string builtIn, string startText,
        string failureText, Action? then = null) where T : AdPlacementBase, new()
    {
        // With another adsType nothing is filled or logged, and the follow-up step does not run
        // either.
        if (!ServesAdMob)
            return;

        PlacementSetUp.Guard(failureText, () =>
        {
            // The entries come through a delegate so that the rules are read inside the guard,
            // where a failure to read them counts as a failure of this format only.
            Announce(startText + entries());
            PlacementSetUp.Fill(records, entries(), builtIn);
            // Skipped when the fill throws, so a follow-up step can rely on a completed fill.
            then?.Invoke();
        });
    }

    private void AnnounceGiftPlacements()
    {
        foreach (var (name, record) in dicPLGift)
        {
            // Each id is followed by a comma, the last one too: the ids x and y give "x,y,", and a
            // placement without rungs gives an empty text.
            string ids = string.Concat(record.adECPM.list.Select(rung => rung.adsId + ","));
            Announce($"ads gift admobmy init pl={name};{ids}");
        }
    }
}
