/*
 * Holds the events of the Audience Network bridge in two static sets, one for full-screen native
 * ads and one for the icon variant. Subscribers can use the flat aliases, while code that knows
 * only a kind goes through EventsOf. Both ways lead to the same set, so the aliases add no state.
 */
namespace tolvex.sdk;

public sealed partial class AdsFbMyBridge
{
    /// <summary>
    /// The two sets are separate objects: a handler on onNativeFullLoaded hears nothing of an icon
    /// ad's load.
    /// </summary>
    public static AdEvents<AdPayment> NativeFull { get; } = new();
    public static AdEvents<AdPayment> NativeIconFull { get; } = new();

    public static BridgeEvent<AdNotice> onNativeFullLoaded => NativeFull.Loaded;
    public static BridgeEvent<AdFailure> onNativeFullLoadFail => NativeFull.LoadFail;
    public static BridgeEvent<AdFailure> onNativeFullFailedToShow => NativeFull.FailedToShow;
    public static BridgeEvent<AdNotice> onNativeFullShowed => NativeFull.Showed;
    public static BridgeEvent<AdNotice> onNativeFullImpresstion => NativeFull.Impresstion;
    public static BridgeEvent<AdNotice> onNativeFullClick => NativeFull.Click;
    public static BridgeEvent<AdNotice> onNativeFullDismissed => NativeFull.Dismissed;
    public static BridgeEvent<AdPayment> onNativeFullPaid => NativeFull.Paid;
    public static BridgeEvent<AdNotice> onNativeFullFinishShow => NativeFull.FinishShow;

    /// <summary>
    /// The aliases shorten the name to NativeIcFull, but the set behind them is NativeIconFull. A
    /// wrong set on the right would still compile, as both have the same type.
    /// </summary>
    public static BridgeEvent<AdNotice> onNativeIcFullLoaded => NativeIconFull.Loaded;
    public static BridgeEvent<AdFailure> onNativeIcFullLoadFail => NativeIconFull.LoadFail;
    public static BridgeEvent<AdFailure> onNativeIcFullFailedToShow => NativeIconFull.FailedToShow;
    public static BridgeEvent<AdNotice> onNativeIcFullShowed => NativeIconFull.Showed;
    public static BridgeEvent<AdNotice> onNativeIcFullImpresstion => NativeIconFull.Impresstion;
    public static BridgeEvent<AdNotice> onNativeIcFullClick => NativeIconFull.Click;
    public static BridgeEvent<AdNotice> onNativeIcFullDismissed => NativeIconFull.Dismissed;
    public static BridgeEvent<AdPayment> onNativeIcFullPaid => NativeIconFull.Paid;
    public static BridgeEvent<AdNotice> onNativeIcFullFinishShow => NativeIconFull.FinishShow;

    /// <summary>The events of a kind; none for a kind that this bridge does not serve.</summary>
    public static AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => kind switch
    {
        PluginAdKind.NativeFull => NativeFull,
        PluginAdKind.NativeIconFull => NativeIconFull,
        _ => null,
    };
}
