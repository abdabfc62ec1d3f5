/*
 * Holds three static event sets, for banners, interstitials and rewarded ads, with aliases for
 * subscribers. As statics of a generic class, they exist once per closed type:
 * SingleAdBridge<AdsMyTargetBridge>.Banner and SingleAdBridge<AdsMyYandexBridge>.Banner are
 * different objects, so a handler on one network hears nothing from the other. The message
 * receivers of this class post into the same sets.
 */
namespace tolvex.sdk;

public abstract partial class SingleAdBridge<TBridge>
{
    public static AdEvents<AdPayment> Banner { get; } = new();
    public static AdEvents<AdPayment> Interstitial { get; } = new();
    public static AdEvents<AdPayment> Rewarded { get; } = new();

    /// <summary>
    /// Banner aliases use other words than the set: onBNOpen is Showed and onBNClose is Dismissed.
    /// </summary>
    public static BridgeEvent<AdNotice> onBNLoaded => Banner.Loaded;
    public static BridgeEvent<AdFailure> onBNLoadFail => Banner.LoadFail;
    public static BridgeEvent<AdNotice> onBNOpen => Banner.Showed;
    public static BridgeEvent<AdNotice> onBNImpression => Banner.Impresstion;
    public static BridgeEvent<AdNotice> onBNClick => Banner.Click;
    public static BridgeEvent<AdNotice> onBNClose => Banner.Dismissed;
    public static BridgeEvent<AdPayment> onBNPaid => Banner.Paid;

    /// <summary>
    /// Listening here and on Interstitial.Loaded is the same thing, as the alias only reads the
    /// property.
    /// </summary>
    public static BridgeEvent<AdNotice> onInterstitialLoaded => Interstitial.Loaded;
    public static BridgeEvent<AdFailure> onInterstitialLoadFail => Interstitial.LoadFail;
    public static BridgeEvent<AdFailure> onInterstitialFailedToShow => Interstitial.FailedToShow;
    public static BridgeEvent<AdNotice> onInterstitialShowed => Interstitial.Showed;
    public static BridgeEvent<AdNotice> onInterstitialImpresstion => Interstitial.Impresstion;
    public static BridgeEvent<AdNotice> onInterstitialClick => Interstitial.Click;
    public static BridgeEvent<AdNotice> onInterstitialDismissed => Interstitial.Dismissed;
    public static BridgeEvent<AdPayment> onInterstitialPaid => Interstitial.Paid;

    public static BridgeEvent<AdNotice> onRewardLoaded => Rewarded.Loaded;
    public static BridgeEvent<AdFailure> onRewardLoadFail => Rewarded.LoadFail;
    public static BridgeEvent<AdFailure> onRewardFailedToShow => Rewarded.FailedToShow;
    public static BridgeEvent<AdNotice> onRewardShowed => Rewarded.Showed;
    public static BridgeEvent<AdNotice> onRewardImpresstion => Rewarded.Impresstion;
    public static BridgeEvent<AdNotice> onRewardClick => Rewarded.Click;
    public static BridgeEvent<AdNotice> onRewardDismissed => Rewarded.Dismissed;
    public static BridgeEvent<AdPayment> onRewardPaid => Rewarded.Paid;
    /// <summary>
    /// Earning the reward is an event apart from Dismissed, so do not take a closed ad as a reward.
    /// </summary>
    public static BridgeEvent<AdNotice> onRewardReward => Rewarded.Reward;
}
