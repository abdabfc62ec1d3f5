/*
 * Turns the adapters' ad events into analytics events and log lines, and measures how long loads
 * and shows take. A start hook stamps the time in a dictionary, and the matching result or end
 * hook removes the stamp and reports the difference. Both hooks must therefore receive the same
 * values for the parts of the key. The splash interstitial's placement also sends its own events,
 * which carry their values in the event name.
 */
namespace tolvex.sdk;

// The adapters report each ad's life through these hooks, which outlive a cleared Instance. Mind that the order of
// their arguments differs.
public sealed partial class AdsHelper
{
    /// <summary>
    /// Start times in milliseconds, keyed by format, mediation and ad unit. The placement isn't
    /// part of the key, so two placements that load the same unit share one stamp.
    /// </summary>
    private readonly Dictionary<string, long> dicforTimeLoad = [];
    /// <summary>
    /// Keyed by placement, format and mediation, without the ad unit, so a show can be matched even
    /// if its end reports another unit id.
    /// </summary>
    private readonly Dictionary<string, long> dicforTimeShow = [];

    private static int NewNativeIds => Instance?.isNtfullNewId ?? 0;

    public static void onAdLoad(string placement, string adFormat, string adUnitId, string mediation)
    {
        LogHook($"onAdLoad pl={placement} adformat={adFormat} adplatform={mediation} id={adUnitId}");
        Stamp(Instance?.dicforTimeLoad, $"{adFormat}_{mediation}_{adUnitId}", "onAdLoad");
    }

    /// <summary>
    /// The stamp is taken whether the load succeeded or failed, which leaves the key free for the
    /// next attempt. Without a stamp the result is still reported, with a time of 0.
    /// </summary>
    public static void onAdLoadResult(
        string placement, string adFormat, string adUnitId, string mediation, string adNetwork, bool loadResult)
    {
        long time = TakeElapsed(Instance?.dicforTimeLoad, $"{adFormat}_{mediation}_{adUnitId}", "onAdLoadResult");
        if (placement == AdsBase.PLFullSplash)
        {
            int isSplashOver = SDKManager.Instance.isCallShowSplash ? 1 : 0;
            char outcome = loadResult ? 't' : 'f';
            // For format "full", a built-in unit, isNtfullNewId 0, isCallShowSplash false and a
            // successful load, the event is "splash_load_full_1_0_0_t". Changing the order of
            // these parts changes the event names.
            string values = $"{adFormat}_{SplashFlag(adUnitId)}_{NewNativeIds}_{isSplashOver}_{outcome}";
            ReportSplash("splash_load", "load", values);
        }
        // Stamps are in milliseconds and the event takes seconds, so 2500 is sent as 2.5.
        LogEventManager.Instance?.LogAdLoad(adFormat, mediation, adNetwork, placement, loadResult, time / 1000f);
        LogHook($"onAdLoadResult {Describe(placement, adFormat, mediation, adNetwork, adUnitId)} "
            + $"loadResult={loadResult} t={time}");
    }

    /// <summary>A paid impression: revalue in currency units, originMicro as the plugin gave it or -1.</summary>
    public static void onAdImpresstion(
        string placement, string adUnitId, string adFormat, string mediation, string adNetwork, float revalue,
        long originMicro)
    {
        LogEventManager.Instance?.LogAdsRevenue(adFormat, placement, adNetwork, mediation, revalue);
        if (placement == AdsBase.PLFullSplash)
            ReportSplash("splash_imp", "impl", $"{adFormat}_{SplashFlag(adUnitId)}");
        LogHook($"onAdImpresstion {Describe(placement, adFormat, mediation, adNetwork, adUnitId)} "
            + $"va={revalue} originva={originMicro}");
    }

    /// <summary>
    /// The ad unit id goes only into the log line, not into the click event.
    /// </summary>
    public static void onAdClick(string placement, string adFormat, string mediation, string adNetwork, string adUnitId)
    {
        LogEventManager.Instance?.LogAdClick(adFormat, mediation, adNetwork, placement);
        LogHook($"onAdClickAd {Describe(placement, adFormat, mediation, adNetwork, adUnitId)}");
    }

    public static void onAdShowStart(string placement, string adFormat, string mediation, string adUnitId)
    {
        LogHook($"onAdShowStart pl={placement} adformat={adFormat} adplatform={mediation} id={adUnitId}");
        Stamp(Instance?.dicforTimeShow, $"{placement}_{adFormat}_{mediation}", "onAdShowStart");
    }

    /// <summary>
    /// An end with isShow false takes the stamp too, so a failed show doesn't distort the time of
    /// the next one.
    /// </summary>
    public static void onAdShowEnd(
        string placement, string adFormat, string mediation, string adNetwork, string adUnitId, bool isShow,
        string resion)
    {
        long time = TakeElapsed(Instance?.dicforTimeShow, $"{placement}_{adFormat}_{mediation}", "onAdShowEnd");
        LogEventManager.Instance?.LogAdsShow(placement, adFormat, mediation, adNetwork, isShow, resion, time / 1000f);
        LogHook($"onAdShowEnd {Describe(placement, adFormat, mediation, adNetwork, adUnitId)}"
            + $"-is={isShow} r={resion}, tshow={time}");
        if (placement == AdsBase.PLFullSplash)
            ReportSplash("splash_showend", "showend", $"{adFormat}_{SplashFlag(adUnitId)}_{NewNativeIds}");
    }

    /// <summary>1 for a built-in interstitial ad unit, 0 for one from remote configuration.</summary>
    private static int SplashFlag(string adUnitId) =>
        AdUnitIds.Full.Contains(adUnitId) || AdUnitIds.SplashFull.Contains(adUnitId) ? 1 : 0;

    private static void ReportSplash(string eventName, string logName, string values)
    {
        FIRhelper.logEvent($"{eventName}_{values}");
        LogHook($"splash {logName}: {values}");
    }

    private static void Stamp(Dictionary<string, long>? stamps, string key, string hook)
    {
        // An earlier stamp under the same key is kept, and the repeat is only logged, so the time
        // runs from the first start. With no Instance the comparison is null == false, which is
        // false, so nothing is stamped or logged.
        if (stamps?.TryAdd(key, SdkUtil.CurrentTimeMilis()) == false)
            LogUnpaired(hook, key);
    }

    private static long TakeElapsed(Dictionary<string, long>? stamps, string key, string hook)
    {
        // Remove reads and deletes in one step, so a second result for the same key finds no
        // stamp, is logged as unpaired and yields 0.
        if (stamps is not null && stamps.Remove(key, out long start))
            return SdkUtil.CurrentTimeMilis() - start;
        LogUnpaired(hook, key);
        return 0;
    }

    private static string Describe(string placement, string format, string mediation, string network, string id) =>
        $"pl={placement} adformat={format} adplatform={mediation} net={network} id={id}";

    private static void LogUnpaired(string hook, string key) => LogHook($"{hook} key={key} errrrrrrrrrrrr!!!!!");

    private static void LogHook(string text) => Log.Info($"qorlu: ads {text}");
}
