/*
 * Adds native full-screen commands and a payment callback to TypedProxy. Commands leave through
 * Tell and Ask, while payments go to the Paid event of the set that Listeners finds. A subclass
 * chooses that set in EventsOf.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>What the AdMob and Audience Network plugins have in common: native ads, and revenue in micros.</summary>
public abstract class NativeAdProxy<TBridge>(string javaClass, string callbackInterface)
    : TypedProxy<TBridge, AdPayment>(javaClass, callbackInterface) where TBridge : PluginBridge<TBridge>
{
    public void setLog(bool isLog) => Tell([isLog]);

    /// <summary>
    /// The Java method has a different name, so it is given explicitly instead of being taken from
    /// the caller.
    /// </summary>
    public void setCfNtFullFbExcluse(int rows, int columns, string areaExcluse) =>
        Tell([rows, columns, areaExcluse], "setCfAreaExcluseFlicAsFull");

    public bool showNativeFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        Ask([placement, isNham, timeShowBtClose, timeDelay]);

    /// <summary>
    /// Java gets only the placement and the ad unit, not orient.
    /// </summary>
    public void loadNativeIcFull(string placement, string adsId, int orient) => Tell([placement, adsId]);

    public bool showNativeIcFull(
        string placement, bool isNham, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        Ask([placement, isNham, timeShowBtClose, timeDelay]);

    /// <summary>
    /// The amount is passed on undivided: 2500000 micros are 2.5 units of currencyCode.
    /// </summary>
    public void onPaidEvent(
        int typeAds, string placement, string adId, string adNet, int precisionType, string currencyCode,
        long valueMicros) =>
        Listeners(typeAds)?.Paid.Post(new(placement, adId, adNet, precisionType, currencyCode, valueMicros));
}
