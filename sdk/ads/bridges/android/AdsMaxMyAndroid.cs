/*
 * Connects the MAX plugin to AdsMaxMyBridge. Commands reach Java under their C# names, and
 * callbacks are posted to the bridge's event set for the ad kind. Payments are handled here
 * because they arrive as a MaxPayment, with a double value and no currency code.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

public sealed class AdsMaxMyAndroid() : TypedProxy<AdsMaxMyBridge, MaxPayment>(AdsMaxMyName, IFAdsMaxMyName), AdsMaxMyIF
{
    public const string AdsMaxMyName = "tolvex.plugin.myads.adsmax.AdsMaxMy";
    public const string IFAdsMaxMyName = "tolvex.plugin.myads.adsmax.IFAdsMaxMy";

    public void setTestDevices(string testDevices) => Tell([testDevices]);

    public void loadOpenAd(string placement, string adsId) => Tell([placement, adsId]);

    /// <summary>
    /// Only the placement is sent to Java; timeDelay has no effect here.
    /// </summary>
    public bool showOpenAd(string placement, int timeDelay) => Ask([placement]);

    /// <summary>
    /// Java gets three arguments; isAutoCloseWhenClick is not among them.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        Ask([placement, timeShowBtClose, timeDelay]);

    /// <summary>In this one callback the plugin names the network before the ad unit.</summary>
    public override void onShowed(int typeAds, string placement, string adnet, string adId) =>
        base.onShowed(typeAds, placement, adId, adnet);

    public void onPaidEvent(
        int typeAds, string placement, string adsId, string netName, string format, string adPlacement,
        string netPlacement, double value) =>
        Listeners(typeAds)?.Paid.Post(new(placement, adsId, netName, format, adPlacement, netPlacement, value));

    protected override AdEvents<MaxPayment>? EventsOf(PluginAdKind kind) => AdsMaxMyBridge.EventsOf(kind);
}
