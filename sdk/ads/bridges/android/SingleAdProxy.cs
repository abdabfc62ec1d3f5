/*
 * Translates between a plugin with one method per ad kind and the event sets that all plugins
 * share. Commands go to Java under their C# names through Tell and Ask. Callbacks come back on any
 * thread, pick the banner, interstitial or rewarded set of the bridge, and post to it, which moves
 * the report to the main thread. In the method names, Full means the interstitial and Gift the
 * rewarded ad. Once the bridge is no longer alive, callbacks are dropped.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>A proxy for a plugin that has a callback method of its own for each kind of ad and each event.</summary>
public abstract class SingleAdProxy<TBridge>(string javaClass, string callbackInterface)
    : JavaProxy(javaClass, callbackInterface), ISingleAdCommands where TBridge : SingleAdBridge<TBridge>
{
    /// <summary>
    /// These three are evaluated anew on each callback, so one that arrives after the bridge has
    /// gone sees null and posts nothing.
    /// </summary>
    private static AdEvents<AdPayment>? Banner => WhileAlive(SingleAdBridge<TBridge>.Banner);
    private static AdEvents<AdPayment>? Interstitial => WhileAlive(SingleAdBridge<TBridge>.Interstitial);
    private static AdEvents<AdPayment>? Rewarded => WhileAlive(SingleAdBridge<TBridge>.Rewarded);

    /// <summary>
    /// Tell takes the Java method name from the calling member, so renaming a command here changes
    /// what is called in Java.
    /// </summary>
    public void Initialize() => Tell([]);

    public void addTestDevice(string deviceId) => Tell([deviceId]);

    public void setTestMode(bool isTestMode) => Tell([isTestMode]);

    public void setBannerPos(int pos, int width, float dxCenter) => Tell([pos, width, dxCenter]);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Tell([adsId, pos, width, orien, iPad, dxCenter]);

    public void hideBanner() => Tell([]);

    public void clearCurrFull() => Tell([]);

    public void loadFull(string adsId) => Tell([adsId]);

    /// <summary>
    /// The result is the plugin's immediate answer; what becomes of the ad is reported later
    /// through the onFull callbacks.
    /// </summary>
    public bool showFull() => Ask([]);

    public void clearCurrGift() => Tell([]);

    public void loadGift(string adsId) => Tell([adsId]);

    public bool showGift() => Ask([]);

    public void onBannerLoaded() => Banner?.Loaded.Post(AdNotice.Unnamed);

    public void onBannerLoadFail(string err) => Banner?.LoadFail.Post(AdFailure.Unnamed(err));

    /// <summary>
    /// Close and open are reported as Dismissed and Showed, their counterparts in the shared event
    /// set.
    /// </summary>
    public void onBannerClose() => Banner?.Dismissed.Post(AdNotice.Unnamed);

    public void onBannerOpen() => Banner?.Showed.Post(AdNotice.Unnamed);

    public void onBannerClick() => Banner?.Click.Post(AdNotice.Unnamed);

    public void onBannerImpression() => Banner?.Impresstion.Post(AdNotice.Unnamed);

    /// <summary>
    /// The empty strings are the placement, ad unit and network, which this callback does not
    /// carry.
    /// </summary>
    public void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Banner?.Paid.Post(new("", "", "", precisionType, currencyCode, valueMicros));

    public void onFullLoaded() => Interstitial?.Loaded.Post(AdNotice.Unnamed);

    public void onFullLoadFail(string err) => Interstitial?.LoadFail.Post(AdFailure.Unnamed(err));

    public void onFullFailedToShow(string err) => Interstitial?.FailedToShow.Post(AdFailure.Unnamed(err));

    public void onFullShowed() => Interstitial?.Showed.Post(AdNotice.Unnamed);

    public void onFullClick() => Interstitial?.Click.Post(AdNotice.Unnamed);

    public void onFullDismissed() => Interstitial?.Dismissed.Post(AdNotice.Unnamed);

    public void onFullImpresstion() => Interstitial?.Impresstion.Post(AdNotice.Unnamed);

    public void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Interstitial?.Paid.Post(new("", "", "", precisionType, currencyCode, valueMicros));

    public void onGiftLoaded() => Rewarded?.Loaded.Post(AdNotice.Unnamed);

    public void onGiftLoadFail(string err) => Rewarded?.LoadFail.Post(AdFailure.Unnamed(err));

    public void onGiftFailedToShow(string err) => Rewarded?.FailedToShow.Post(AdFailure.Unnamed(err));

    public void onGiftShowed() => Rewarded?.Showed.Post(AdNotice.Unnamed);

    public void onGiftClick() => Rewarded?.Click.Post(AdNotice.Unnamed);

    public void onGiftDismissed() => Rewarded?.Dismissed.Post(AdNotice.Unnamed);

    public void onGiftImpresstion() => Rewarded?.Impresstion.Post(AdNotice.Unnamed);

    /// <summary>
    /// Only the rewarded ad has this callback, so the Reward events of the other two sets are not
    /// raised from here.
    /// </summary>
    public void onGiftReward() => Rewarded?.Reward.Post(AdNotice.Unnamed);

    public void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Rewarded?.Paid.Post(new("", "", "", precisionType, currencyCode, valueMicros));

    /// <summary>
    /// The argument is evaluated before the check, so the bridge's static event set is read even
    /// when no bridge is alive.
    /// </summary>
    private static AdEvents<AdPayment>? WhileAlive(AdEvents<AdPayment> events) =>
        PluginBridge<TBridge>.IsAlive ? events : null;
}
