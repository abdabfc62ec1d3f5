/*
 * Describes each full-screen format as a FullScreenKind: where its records live, how to find and
 * load one, which bridge events belong to it, and how it logs and reports revenue. Two formats are
 * copies of a sibling with some members replaced. Many members are delegates over this object, so
 * flags such as isFull2 are read when an event arrives, not when the kind is built. The native
 * formats also pass their revenue through NativeShare, which may reduce the amount reported.
 */
namespace tolvex.sdk;

// What sets each full-screen format apart.
public sealed partial class AdsAdmobMy
{
    private const string Any = RevenueReport.AnyImpression;
    private const string Full = RevenueReport.FullImpression;

    /// <summary>Whether the rewarded kind that stands in for an interstitial has earned its reward.</summary>
    private bool isFullRewardCom;

    private RewardFlag FullReward => new(() => isFullRewardCom, earned => isFullRewardCom = earned);

    /// <summary>
    /// Read inside the load delegates, so each native load uses the orientation set at that moment.
    /// </summary>
    private int Orientation => (int)advhelper.bnOrien;

    /// <summary>
    /// Find discards its second argument because getPlOpenAd takes a name alone; the gift does the
    /// same, while the other formats pass both arguments on.
    /// </summary>
    private FullScreenKind AppOpenKind() => new()
    {
        Records = dicPLOpenAd,
        Find = (name, _) => getPlOpenAd(name),
        Load = (name, id) => Bridge.loadOpenAd(name, id),
        Events = AdsAdmobMyBridge.AppOpen,
        Report = AdMobNetwork.Report(AdFormat.AppOpen),
        Revenue = Revenue(AdFormat.AppOpen, () => isOpenAd2, Any, Full, "show_ads_full_imp_0_oad"),
        Log = new AppOpenLog(this),
        IsValidId = AdMobNetwork.IsAdUnitId,
        MarksShowing = true,
    };

    private FullScreenKind InterstitialKind() => new()
    {
        Records = dicPLFull,
        Find = getPlFull,
        Load = (name, id) => Bridge.loadFull(name, id),
        Events = AdsAdmobMyBridge.Interstitial,
        Report = AdMobNetwork.Report(AdFormat.Interstitial),
        Revenue = Revenue(AdFormat.Interstitial, () => isFull2, Any, Full, "show_ads_full_imp_0"),
        Log = new FullScreenLog("ads full", AdMobNetwork.LogTag, "Full", "Interstitial"),
        IsValidId = AdMobNetwork.IsAdUnitId,
        MarksShowing = true,
        HasPriorities = true,
    };

    /// <summary>
    /// ClickEvent is a delegate so that the event name follows the ad on show:
    /// show_ads_full2_nt_click while isFullNt2 is true, show_ads_full_nt_click otherwise.
    /// </summary>
    private FullScreenKind NativeFullKind() => new()
    {
        Records = dicPLNtFull,
        Find = getPlNtFull,
        Load = (name, id) => Bridge.loadNativeFull(name, id, Orientation),
        Events = AdsAdmobMyBridge.NativeFull,
        Report = AdMobNetwork.Report(AdFormat.NativeFull),
        Revenue = NativeRevenue("nt"),
        Log = new NativeFullLog("NativeFull"),
        ClickEvent = () => isFullNt2 ? "show_ads_full2_nt_click" : "show_ads_full_nt_click",
        IsValidId = AdMobNetwork.IsAdUnitId,
        MarksShowing = true,
    };

    /// <summary>
    /// Report, ClickEvent, IsValidId and MarksShowing carry over from NativeFullKind, so a change
    /// to them there applies here too. Clicks on both native formats therefore count under the same
    /// event names.
    /// </summary>
    private FullScreenKind NativeIconFullKind() => NativeFullKind() with
    {
        Records = dicPLNtIcFull,
        Find = getPlNtIcFull,
        Load = (name, id) => Bridge.loadNativeIcFull(name, id, Orientation),
        Events = AdsAdmobMyBridge.NativeIconFull,
        Revenue = NativeRevenue("ntic"),
        Log = new NativeFullLog("NativeIcFull"),
    };

    /// <summary>
    /// With isSecondAd null there is no second-ad case, and the Full event is left out of the
    /// counting events, so this format is not counted among the ordinary full-screen impressions.
    /// </summary>
    private FullScreenKind RewardedInterstitialKind() => new()
    {
        Records = dicPLFullRwInter,
        Find = getPlFullRwInter,
        Load = (name, id) => Bridge.loadFullRwInter(name, id),
        Events = AdsAdmobMyBridge.RewardedInterstitial,
        Report = AdMobNetwork.Report(AdFormat.RewardedInterstitial),
        Revenue = Revenue(AdFormat.RewardedInterstitial, isSecondAd: null, Any, "show_ads_full_rwin_imp_0"),
        Log = RewardedAsFullLog("ads full rwinter", "RwInter"),
        Reward = FullReward,
        IsValidId = AdMobNetwork.IsAdUnitId,
        MarksShowing = true,
    };

    /// <summary>
    /// Keeps the reward flag, the id check and MarksShowing of its sibling. It reports under the
    /// Rewarded format, as the gift does, but its own counting event keeps the two apart.
    /// </summary>
    private FullScreenKind RewardedAsFullKind() => RewardedInterstitialKind() with
    {
        Records = dicPLFullRwRw,
        Find = getPlFullRwRw,
        Load = (name, id) => Bridge.loadFullRwRw(name, id),
        Events = AdsAdmobMyBridge.RewardedAsFull,
        Report = AdMobNetwork.Report(AdFormat.Rewarded),
        Revenue = Revenue(AdFormat.Rewarded, isSecondAd: null, Any, "show_ads_full_rwrw_imp_0"),
        Log = RewardedAsFullLog("ads full rwrw", "RwRw"),
    };

    private FullScreenKind GiftKind() => new()
    {
        Records = dicPLGift,
        Find = (name, _) => getPlGift(name),
        Load = (name, id) => Bridge.loadGift(name, id),
        Events = AdsAdmobMyBridge.Rewarded,
        Report = AdMobNetwork.Report(AdFormat.Rewarded),
        Revenue = Revenue(AdFormat.Rewarded, isSecondAd: null, Any, "show_ads_reward_imp", "show_ads_reward_imp_0"),
        Log = new FullScreenLog("ads gift", AdMobNetwork.LogTag, "Gift", "RewardedAd")
        {
            RequestName = "tryloadGift",
            ImpressionName = "OnRewardedImpresstionEvent",
            RewardName = "OnRewardedAdReceivedRewardEvent",
            ShowFailedName = "OnRewardedAdFailedToDisplayEvent",
        },
        Reward = new RewardFlag(() => isRewardCom, earned => isRewardCom = earned),
        IsGift = true,
        MarksShowing = true,
        HasPriorities = true,
    };

    /// <summary>
    /// The word is built into each log name: "RwRw" gives FullRwRw, InterRwRw and
    /// OnInterRwRwLoadFailEvent.
    /// </summary>
    private static FullScreenLog RewardedAsFullLog(string prefix, string word) =>
        new(prefix, AdMobNetwork.LogTag, $"Full{word}", $"Inter{word}")
        {
            LoadFailedName = $"OnInter{word}LoadFailEvent",
            ShownName = $"OnInter{word}ShowedEvent",
            ShowFailedName = $"OnInter{word}FailedToShowEvent",
        };

    private static RevenueReport Revenue(string format, Func<bool>? isSecondAd, params string[] countingEvents) =>
        new(AdMobNetwork.Report(format), countingEvents) { IsSecondAd = isSecondAd };

    /// <summary>
    /// logWord reaches only the log line in NativeShare. The format, the counting events and the
    /// second-ad test are the same for both native kinds.
    /// </summary>
    private RevenueReport NativeRevenue(string logWord) =>
        new(AdMobNetwork.Report(AdFormat.NativeFull), Any, Full, "show_ads_full_imp_0_nt")
        {
            IsSecondAd = () => isFullNt2,
            Received = micros => advhelper.setEcpmNtFull4Fb(micros),
            Share = (placement, micros) => NativeShare(logWord, placement, micros),
        };

    /// <summary>Of a second ad and of the splash's ad, only a share of the revenue is reported.</summary>
    private long NativeShare(string logWord, string placement, long micros)
    {
        // A first ad outside the splash is reported in full, without a log line.
        if (!isFullNt2 && placement != PLFullSplash)
            return micros;

        // The second-ad share takes precedence: a second ad at the splash placement uses
        // perPostAdsNtFull2, not the splash share.
        float share = isFullNt2 ? FIRhelper.perPostAdsNtFull2 : FIRhelper.perPostAdsNtSplash;
        // The cast drops the fraction: at a share of 0.25, 10001 micros give 2500.25 and 2500 is
        // reported.
        long reported = (long)(share * micros);
        Announce($"ads full {logWord} {placement} admobmy onpaid v={reported} perpost={share}");
        return reported;
    }
}
