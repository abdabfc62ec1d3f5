/*
 * Publishes the plugin's events, grouped by ad kind. Each kind has one static AdEvents group, and
 * the on... properties are flat names that forward to the members of those groups. EventsOf picks
 * a group from a PluginAdKind value and returns null for a kind without an arm. The banner classes
 * take a whole group through their kind description, while other callers can use a single flat
 * name. A new kind needs a group, its flat names and an arm in EventsOf; without the arm the
 * lookup quietly gives null.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmobMyBridge
{
    /// <summary>
    /// Like the other groups, it is created once and has no setter, so the group object stays the
    /// same for as long as the program runs. Being static, it belongs to no single bridge instance.
    /// </summary>
    public static AdEvents<AdPayment> Banner { get; } = new();
    /// <summary>
    /// CollapsibleBanner hands this group to its base class and adds handlers of its own for Showed
    /// and Dismissed.
    /// </summary>
    public static AdEvents<AdPayment> CollapsibleBanner { get; } = new();
    public static AdEvents<AdPayment> RectangleBanner { get; } = new();
    /// <summary>
    /// Separate from Banner although both kinds fill the same slot, so a listener that wants every
    /// ad in that slot has to subscribe to both groups.
    /// </summary>
    public static AdEvents<AdPayment> NativeBanner { get; } = new();
    /// <summary>
    /// NativeCollapsibleBanner uses this group, for a panel that covers the banner. It is not the
    /// group of the native ad that replaces the banner.
    /// </summary>
    public static AdEvents<AdPayment> CollapsibleNative { get; } = new();
    public static AdEvents<AdPayment> AppOpen { get; } = new();
    /// <summary>
    /// The two native full-screen kinds have separate groups, so a handler added to one hears
    /// nothing of the other.
    /// </summary>
    public static AdEvents<AdPayment> NativeFull { get; } = new();
    public static AdEvents<AdPayment> NativeIconFull { get; } = new();
    public static AdEvents<AdPayment> Interstitial { get; } = new();
    /// <summary>
    /// This group, RewardedAsFull and Rewarded are the three whose Reward event has a flat name
    /// below.
    /// </summary>
    public static AdEvents<AdPayment> RewardedInterstitial { get; } = new();
    public static AdEvents<AdPayment> RewardedAsFull { get; } = new();
    public static AdEvents<AdPayment> Rewarded { get; } = new();

    /// <summary>
    /// The flat names hold no state. Reading onBNLoaded evaluates Banner.Loaded at that moment, so
    /// both spellings lead to the same member of the same group.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNLoaded => Banner.Loaded;
    /// <summary>
    /// Failures carry an AdFailure, with the placement and the error, where most events carry an
    /// AdNotice. A handler for one does not fit the other.
    /// </summary>
    public static BridgeEvent<AdFailure> onBNLoadFail => Banner.LoadFail;
    /// <summary>
    /// The banner names say Open and Close where the groups say Showed and Dismissed. Search for
    /// both words when tracing an event.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNOpen => Banner.Showed;
    public static BridgeEvent<AdNotice> onBNImpression => Banner.Impresstion;
    public static BridgeEvent<AdNotice> onBNClick => Banner.Click;
    public static BridgeEvent<AdNotice> onBNClose => Banner.Dismissed;
    /// <summary>
    /// Payments have their own payload type, which is the type argument of the group.
    /// </summary>
    public static BridgeEvent<AdPayment> onBNPaid => Banner.Paid;

    /// <summary>
    /// Same seven events as for the normal banner. No flat name exists for FailedToShow in the
    /// banner sets.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNClLoaded => CollapsibleBanner.Loaded;
    public static BridgeEvent<AdFailure> onBNClLoadFail => CollapsibleBanner.LoadFail;
    public static BridgeEvent<AdNotice> onBNClOpen => CollapsibleBanner.Showed;
    public static BridgeEvent<AdNotice> onBNClImpression => CollapsibleBanner.Impresstion;
    public static BridgeEvent<AdNotice> onBNClClick => CollapsibleBanner.Click;
    public static BridgeEvent<AdNotice> onBNClClose => CollapsibleBanner.Dismissed;
    public static BridgeEvent<AdPayment> onBNClPaid => CollapsibleBanner.Paid;

    /// <summary>
    /// The rectangle can be on screen beside another banner, so its open and close events say
    /// nothing about the state of the strip.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNRectLoaded => RectangleBanner.Loaded;
    public static BridgeEvent<AdFailure> onBNRectLoadFail => RectangleBanner.LoadFail;
    public static BridgeEvent<AdNotice> onBNRectOpen => RectangleBanner.Showed;
    public static BridgeEvent<AdNotice> onBNRectImpression => RectangleBanner.Impresstion;
    public static BridgeEvent<AdNotice> onBNRectClick => RectangleBanner.Click;
    public static BridgeEvent<AdNotice> onBNRectClose => RectangleBanner.Dismissed;
    public static BridgeEvent<AdPayment> onBNRectPaid => RectangleBanner.Paid;

    /// <summary>
    /// These names start with onBNNative and belong to the native ad in the banner's slot; those
    /// starting with onNativeCl belong to the panel.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNNativeLoaded => NativeBanner.Loaded;
    public static BridgeEvent<AdFailure> onBNNativeLoadFail => NativeBanner.LoadFail;
    public static BridgeEvent<AdNotice> onBNNativeOpen => NativeBanner.Showed;
    public static BridgeEvent<AdNotice> onBNNativeImpression => NativeBanner.Impresstion;
    public static BridgeEvent<AdNotice> onBNNativeClick => NativeBanner.Click;
    public static BridgeEvent<AdNotice> onBNNativeClose => NativeBanner.Dismissed;
    public static BridgeEvent<AdPayment> onBNNativePaid => NativeBanner.Paid;

    public static BridgeEvent<AdNotice> onNativeClLoaded => CollapsibleNative.Loaded;
    public static BridgeEvent<AdFailure> onNativeClLoadFail => CollapsibleNative.LoadFail;
    /// <summary>
    /// Unlike the banner sets, the panel reports a failed show. NativeCollapsibleBanner reacts by
    /// clearing the record's loading and loaded flags.
    /// </summary>
    public static BridgeEvent<AdFailure> onNativeClFailedToShow => CollapsibleNative.FailedToShow;
    public static BridgeEvent<AdNotice> onNativeClShowed => CollapsibleNative.Showed;
    /// <summary>
    /// From here on the flat names spell this event as the groups do, while the banner names above
    /// use Impression. Renaming one spelling alone would break its callers.
    /// </summary>
    public static BridgeEvent<AdNotice> onNativeClImpresstion => CollapsibleNative.Impresstion;
    public static BridgeEvent<AdNotice> onNativeClClick => CollapsibleNative.Click;
    public static BridgeEvent<AdNotice> onNativeClDismissed => CollapsibleNative.Dismissed;
    public static BridgeEvent<AdPayment> onNativeClPaid => CollapsibleNative.Paid;

    /// <summary>
    /// The app-open set has a failed-show event but no flat name for FinishShow, so its listeners
    /// learn of the end from Dismissed.
    /// </summary>
    public static BridgeEvent<AdNotice> onOpenAdLoaded => AppOpen.Loaded;
    public static BridgeEvent<AdFailure> onOpenAdLoadFail => AppOpen.LoadFail;
    public static BridgeEvent<AdFailure> onOpenAdFailedToShow => AppOpen.FailedToShow;
    public static BridgeEvent<AdNotice> onOpenAdShowed => AppOpen.Showed;
    public static BridgeEvent<AdNotice> onOpenAdImpresstion => AppOpen.Impresstion;
    public static BridgeEvent<AdNotice> onOpenAdClick => AppOpen.Click;
    public static BridgeEvent<AdNotice> onOpenAdDismissed => AppOpen.Dismissed;
    public static BridgeEvent<AdPayment> onOpenAdPaid => AppOpen.Paid;

    public static BridgeEvent<AdNotice> onNativeFullLoaded => NativeFull.Loaded;
    public static BridgeEvent<AdFailure> onNativeFullLoadFail => NativeFull.LoadFail;
    public static BridgeEvent<AdFailure> onNativeFullFailedToShow => NativeFull.FailedToShow;
    public static BridgeEvent<AdNotice> onNativeFullShowed => NativeFull.Showed;
    public static BridgeEvent<AdNotice> onNativeFullImpresstion => NativeFull.Impresstion;
    public static BridgeEvent<AdNotice> onNativeFullClick => NativeFull.Click;
    public static BridgeEvent<AdNotice> onNativeFullDismissed => NativeFull.Dismissed;
    public static BridgeEvent<AdPayment> onNativeFullPaid => NativeFull.Paid;
    /// <summary>
    /// Separate from Dismissed, so code that waits for one must not assume that it also hears the
    /// other.
    /// </summary>
    public static BridgeEvent<AdNotice> onNativeFullFinishShow => NativeFull.FinishShow;

    /// <summary>
    /// Mirrors the onNativeFull set name for name. A handler for both kinds has to be added to each
    /// set.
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

    /// <summary>
    /// Covers only the plain interstitial. Rewarded formats have the sets below, even those whose
    /// names also start with onInter.
    /// </summary>
    public static BridgeEvent<AdNotice> onInterstitialLoaded => Interstitial.Loaded;
    public static BridgeEvent<AdFailure> onInterstitialLoadFail => Interstitial.LoadFail;
    public static BridgeEvent<AdFailure> onInterstitialFailedToShow => Interstitial.FailedToShow;
    public static BridgeEvent<AdNotice> onInterstitialShowed => Interstitial.Showed;
    public static BridgeEvent<AdNotice> onInterstitialImpresstion => Interstitial.Impresstion;
    public static BridgeEvent<AdNotice> onInterstitialClick => Interstitial.Click;
    public static BridgeEvent<AdNotice> onInterstitialDismissed => Interstitial.Dismissed;
    public static BridgeEvent<AdPayment> onInterstitialPaid => Interstitial.Paid;
    public static BridgeEvent<AdNotice> onInterstitialFinishShow => Interstitial.FinishShow;

    /// <summary>
    /// The prefix onInterRwInter leads to RewardedInterstitial and the similar onInterRwRw to
    /// RewardedAsFull. They are easy to confuse, and the compiler accepts either because the
    /// payload types match.
    /// </summary>
    public static BridgeEvent<AdNotice> onInterRwInterLoaded => RewardedInterstitial.Loaded;
    public static BridgeEvent<AdFailure> onInterRwInterLoadFail => RewardedInterstitial.LoadFail;
    public static BridgeEvent<AdFailure> onInterRwInterFailedToShow => RewardedInterstitial.FailedToShow;
    public static BridgeEvent<AdNotice> onInterRwInterShowed => RewardedInterstitial.Showed;
    public static BridgeEvent<AdNotice> onInterRwInterImpresstion => RewardedInterstitial.Impresstion;
    public static BridgeEvent<AdNotice> onInterRwInterClick => RewardedInterstitial.Click;
    public static BridgeEvent<AdNotice> onInterRwInterDismissed => RewardedInterstitial.Dismissed;
    public static BridgeEvent<AdPayment> onInterRwInterPaid => RewardedInterstitial.Paid;
    public static BridgeEvent<AdNotice> onInterRwInterFinishShow => RewardedInterstitial.FinishShow;
    /// <summary>
    /// The reward arrives as an event of its own, apart from Dismissed and FinishShow, so a handler
    /// that grants something belongs here and not on the closing events.
    /// </summary>
    public static BridgeEvent<AdNotice> onInterRwInterReward => RewardedInterstitial.Reward;

    /// <summary>
    /// Has the same events as the Rewarded set but reads a different group. A reward raised here
    /// does not reach a handler on onRewardReward.
    /// </summary>
    public static BridgeEvent<AdNotice> onInterRwRwLoaded => RewardedAsFull.Loaded;
    public static BridgeEvent<AdFailure> onInterRwRwLoadFail => RewardedAsFull.LoadFail;
    public static BridgeEvent<AdFailure> onInterRwRwFailedToShow => RewardedAsFull.FailedToShow;
    public static BridgeEvent<AdNotice> onInterRwRwShowed => RewardedAsFull.Showed;
    public static BridgeEvent<AdNotice> onInterRwRwImpresstion => RewardedAsFull.Impresstion;
    public static BridgeEvent<AdNotice> onInterRwRwClick => RewardedAsFull.Click;
    public static BridgeEvent<AdNotice> onInterRwRwDismissed => RewardedAsFull.Dismissed;
    public static BridgeEvent<AdPayment> onInterRwRwPaid => RewardedAsFull.Paid;
    public static BridgeEvent<AdNotice> onInterRwRwFinishShow => RewardedAsFull.FinishShow;
    public static BridgeEvent<AdNotice> onInterRwRwReward => RewardedAsFull.Reward;

    /// <summary>
    /// Reads the Rewarded group only, so listeners here stay unaware of the two rewarded kinds with
    /// the onInter prefix.
    /// </summary>
    public static BridgeEvent<AdNotice> onRewardLoaded => Rewarded.Loaded;
    public static BridgeEvent<AdFailure> onRewardLoadFail => Rewarded.LoadFail;
    public static BridgeEvent<AdFailure> onRewardFailedToShow => Rewarded.FailedToShow;
    public static BridgeEvent<AdNotice> onRewardShowed => Rewarded.Showed;
    public static BridgeEvent<AdNotice> onRewardImpresstion => Rewarded.Impresstion;
    public static BridgeEvent<AdNotice> onRewardClick => Rewarded.Click;
    public static BridgeEvent<AdNotice> onRewardDismissed => Rewarded.Dismissed;
    public static BridgeEvent<AdPayment> onRewardPaid => Rewarded.Paid;
    public static BridgeEvent<AdNotice> onRewardFinishShow => Rewarded.FinishShow;
    public static BridgeEvent<AdNotice> onRewardReward => Rewarded.Reward;

    /// <summary>The events of a kind; none for a kind that this bridge does not serve.</summary>
    public static AdEvents<AdPayment>? EventsOf(PluginAdKind kind) => kind switch
    {
        PluginAdKind.Banner => Banner,
        PluginAdKind.CollapsibleBanner => CollapsibleBanner,
        PluginAdKind.RectangleBanner => RectangleBanner,
        PluginAdKind.NativeBanner => NativeBanner,
        PluginAdKind.CollapsibleNative => CollapsibleNative,
        PluginAdKind.AppOpen => AppOpen,
        PluginAdKind.NativeFull => NativeFull,
        PluginAdKind.NativeIconFull => NativeIconFull,
        PluginAdKind.Interstitial => Interstitial,
        PluginAdKind.RewardedInterstitial => RewardedInterstitial,
        PluginAdKind.RewardedAsFull => RewardedAsFull,
        PluginAdKind.Rewarded => Rewarded,
        _ => null,
    };
}
