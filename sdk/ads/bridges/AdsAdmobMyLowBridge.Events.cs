/*
 * Gives the low-floor bridge its event side: one static set for interstitials, plus an alias for
 * each event that subscribers use. EventsOf finds the set by kind, so Interstitial yields it while
 * AppOpen yields null, which callers must check for.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmobMyLowBridge
{
    /// <summary>
    /// Static and without a setter, so subscriptions belong to the class, not to one component.
    /// </summary>
    public static AdEvents<AdPayment> Interstitial { get; } = new();

    public static BridgeEvent<AdNotice> onInterstitialLoaded => Interstitial.Loaded;
    public static BridgeEvent<AdFailure> onInterstitialLoadFail => Interstitial.LoadFail;
    public static BridgeEvent<AdFailure> onInterstitialFailedToShow => Interstitial.FailedToShow;
    public static BridgeEvent<AdNotice> onInterstitialShowed => Interstitial.Showed;
    public static BridgeEvent<AdNotice> onInterstitialImpresstion => Interstitial.Impresstion;
    public static BridgeEvent<AdNotice> onInterstitialClick => Interstitial.Click;
    public static BridgeEvent<AdNotice> onInterstitialDismissed => Interstitial.Dismissed;
    public static BridgeEvent<AdPayment> onInterstitialPaid => Interstitial.Paid;
    public static BridgeEvent<AdNotice> onInterstitialFinishShow => Interstitial.FinishShow;

    /// <summary>The events of a kind; none for a kind that this bridge does not serve.</summary>
    public static AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => kind switch
    {
        PluginAdKind.Interstitial => Interstitial,
        _ => null,
    };
}
