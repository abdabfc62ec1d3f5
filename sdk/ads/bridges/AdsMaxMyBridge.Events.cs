/*
 * Holds the events of the MAX bridge in two static sets, app-open and full-screen native. Their
 * paid events carry a MaxPayment where the other bridges shown with typed sets use AdPayment, so a
 * paid handler cannot be shared unchanged. EventsOf picks a set by kind: NativeFull yields its
 * set, while Interstitial yields null.
 */
namespace tolvex.sdk;

public sealed partial class AdsMaxMyBridge
{
    public static AdEvents<MaxPayment> AppOpen { get; } = new();
    public static AdEvents<MaxPayment> NativeFull { get; } = new();

    /// <summary>
    /// There is no alias for FinishShow in this group; it can be reached as AppOpen.FinishShow.
    /// </summary>
    public static BridgeEvent<AdNotice> onOpenAdLoaded => AppOpen.Loaded;
    public static BridgeEvent<AdFailure> onOpenAdLoadFail => AppOpen.LoadFail;
    public static BridgeEvent<AdFailure> onOpenAdFailedToShow => AppOpen.FailedToShow;
    public static BridgeEvent<AdNotice> onOpenAdShowed => AppOpen.Showed;
    public static BridgeEvent<AdNotice> onOpenAdImpresstion => AppOpen.Impresstion;
    public static BridgeEvent<AdNotice> onOpenAdClick => AppOpen.Click;
    public static BridgeEvent<AdNotice> onOpenAdDismissed => AppOpen.Dismissed;
    public static BridgeEvent<MaxPayment> onOpenAdPaid => AppOpen.Paid;

    public static BridgeEvent<AdNotice> onNativeFullLoaded => NativeFull.Loaded;
    public static BridgeEvent<AdFailure> onNativeFullLoadFail => NativeFull.LoadFail;
    public static BridgeEvent<AdFailure> onNativeFullFailedToShow => NativeFull.FailedToShow;
    public static BridgeEvent<AdNotice> onNativeFullShowed => NativeFull.Showed;
    public static BridgeEvent<AdNotice> onNativeFullImpresstion => NativeFull.Impresstion;
    public static BridgeEvent<AdNotice> onNativeFullClick => NativeFull.Click;
    public static BridgeEvent<AdNotice> onNativeFullDismissed => NativeFull.Dismissed;
    /// <summary>
    /// Typed with MaxPayment, as the set is; changing the payload means changing the set, this
    /// alias and EventsOf together.
    /// </summary>
    public static BridgeEvent<MaxPayment> onNativeFullPaid => NativeFull.Paid;
    public static BridgeEvent<AdNotice> onNativeFullFinishShow => NativeFull.FinishShow;

    /// <summary>The events of a kind; none for a kind that this bridge does not serve.</summary>
    public static AdEvents<MaxPayment>? EventsOf(PluginAdKind kind) => kind switch
    {
        PluginAdKind.AppOpen => AppOpen,
        PluginAdKind.NativeFull => NativeFull,
        _ => null,
    };
}
