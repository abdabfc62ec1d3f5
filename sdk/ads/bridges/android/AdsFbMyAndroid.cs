/*
 * Connects the Audience Network plugin to AdsFbMyBridge. Commands go to Java through the inherited
 * Tell and Ask. Callbacks arrive at the short overloads here, which fill in an empty network name
 * and hand over to the inherited ones, and those post to the bridge's events.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>The Audience Network plugin's proxy. Its callbacks, but for the paid one, name no network.</summary>
public sealed class AdsFbMyAndroid() : NativeAdProxy<AdsFbMyBridge>(adsFbMyName, IFadsFbMyName), AdsFbMyIF
{
    public const string adsFbMyName = "tolvex.plugin.myads.adsfb.AdsFbMy";
    public const string IFadsFbMyName = "tolvex.plugin.myads.adsfb.IFAdsFbMy";

    public void setTestDevices(string testDevices) => Tell([testDevices]);

    /// <summary>
    /// The added fourth argument selects the inherited overload, so this does not call itself.
    /// </summary>
    public void onLoaded(int typeAds, string placement, string adId) => onLoaded(typeAds, placement, adId, "");

    /// <summary>
    /// The empty network goes before err, as the inherited five-argument overload expects.
    /// </summary>
    public void onShowFail(int typeAds, string placement, string adId, string err) =>
        onShowFail(typeAds, placement, adId, "", err);

    public void onShowed(int typeAds, string placement, string adId) => onShowed(typeAds, placement, adId, "");

    public void onImpresstion(int typeAds, string placement, string adId) =>
        onImpresstion(typeAds, placement, adId, "");

    public void onClick(int typeAds, string placement, string adId) => onClick(typeAds, placement, adId, "");

    public void onDismissed(int typeAds, string placement, string adId) => onDismissed(typeAds, placement, adId, "");

    public void onRewarded(int typeAds, string placement, string adId) => onRewarded(typeAds, placement, adId, "");

    protected override AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => AdsFbMyBridge.EventsOf(kind);
}
