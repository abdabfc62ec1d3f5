/*
 * Turns callbacks that carry an ad type code into posts on the matching event set of the bridge.
 * Each callback passes its code to Listeners, which checks that the bridge is alive and asks the
 * subclass's EventsOf for the set; a null result drops the report. Commands common to these
 * plugins go the other way, through Tell.
 */
using tolvex.sdk;

namespace tolvex.plugin.Android;

/// <summary>A proxy for a plugin whose callbacks begin with a <see cref="PluginAdKind"/>.</summary>
public abstract class TypedProxy<TBridge, TPayment>(string javaClass, string callbackInterface)
    : JavaProxy(javaClass, callbackInterface) where TBridge : PluginBridge<TBridge>
{
    public void Initialize() => Tell([]);

    /// <summary>
    /// Java takes the last setting as a boolean: a v6 of 1 is sent as true, 0 or -1 as false.
    /// </summary>
    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5, int v6) => Tell([v1, v2, v3, v4, v5, v6 > 0]);

    /// <summary>
    /// orient is accepted for the command interfaces but not sent to Java.
    /// </summary>
    public void loadNativeFull(string placement, string adsId, int orient) => Tell([placement, adsId]);

    public void onLoaded(int typeAds, string placement, string adId, string adnet) =>
        Listeners(typeAds)?.Loaded.Post(new(placement, adId, adnet));

    /// <summary>
    /// This callback has no network argument, so the failure is posted with an empty one.
    /// </summary>
    public void onLoadFail(int typeAds, string placement, string adId, string err) =>
        Listeners(typeAds)?.LoadFail.Post(new(placement, adId, "", err));

    public void onShowFail(int typeAds, string placement, string adId, string adnet, string err)
    {
        // A failed show counts only for full-screen kinds: code 4, an interstitial, is posted,
        // while code 0, a banner, is dropped.
        if (((PluginAdKind)typeAds).IsFullScreen)
            Listeners(typeAds)?.FailedToShow.Post(new(placement, adId, adnet, err));
    }

    /// <summary>
    /// Virtual because a plugin may order the last two strings differently; an override must swap
    /// them back.
    /// </summary>
    public virtual void onShowed(int typeAds, string placement, string adId, string adnet) =>
        Listeners(typeAds)?.Showed.Post(new(placement, adId, adnet));

    public void onImpresstion(int typeAds, string placement, string adId, string adnet) =>
        Listeners(typeAds)?.Impresstion.Post(new(placement, adId, adnet));

    public void onClick(int typeAds, string placement, string adId, string adnet) =>
        Listeners(typeAds)?.Click.Post(new(placement, adId, adnet));

    public void onDismissed(int typeAds, string placement, string adId, string adnet) =>
        Listeners(typeAds)?.Dismissed.Post(new(placement, adId, adnet));

    public void onRewarded(int typeAds, string placement, string adId, string adnet)
    {
        // Only codes 5, 11 and 12 can earn a reward; the callback is ignored for any other.
        if (((PluginAdKind)typeAds).IsRewarded)
            Listeners(typeAds)?.Reward.Post(new(placement, adId, adnet));
    }

    /// <summary>Of no interest, but the callback interface has it.</summary>
    public void onDesTroyAd(int typeAds, string placement, string adId) { }

    /// <summary>
    /// Returns null for a kind that the bridge does not serve, including a code that PluginAdKind
    /// does not define.
    /// </summary>
    protected abstract AdEvents<TPayment>? EventsOf(PluginAdKind kind);

    /// <summary>Where a callback goes: nowhere without a live bridge, or for a kind that it does not serve.</summary>
    protected AdEvents<TPayment>? Listeners(int typeAds) =>
        PluginBridge<TBridge>.IsAlive ? EventsOf((PluginAdKind)typeAds) : null;
}
