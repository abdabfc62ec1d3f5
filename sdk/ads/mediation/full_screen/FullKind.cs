/*
 * Lets the same calling code test, load and show different kinds of full-screen ad, by holding
 * each kind as delegates that take the adapter as an argument. OfStep and OfSecondStep turn a step
 * number into one of the shared instances, and the rules matter only for choosing between the two
 * native kinds. The caller then hands that instance an adapter with a placement or a ShowOrder.
 * The instances keep no state about an ad, so one instance serves any number of adapters.
 */
namespace tolvex.sdk;

/// <summary>A kind of full-screen ad, as the operations of an adapter that serve it.</summary>
internal sealed record FullKind(
    Func<AdsBase, string, int> LoadedState,
    Action<AdsBase, string, AdCallBack?> Load,
    Func<AdsBase, ShowOrder, AdCallBack, bool> Show,
    Func<AdsBase, string> Network)
{
    /// <summary>
    /// Must stay above the other kinds. Static fields are set in the order they are written, and
    /// later ones read Interstitial.Network or Interstitial.Load while they are built; placed below
    /// them, this field would still be null and the type would fail to initialise.
    /// </summary>
    public static readonly FullKind Interstitial = new(
        (ads, placement) => ads.getFullLoaded(placement),
        (ads, placement, cb) => ads.loadFull(placement, cb),
        (ads, order, cb) => ads.showFull(order.Placement, order.Delay, order.IsSecond, cb),
        ads => ads.getFullNetName());

    /// <summary>
    /// Passes on the close-button, timing and click settings of the order, which the non-native
    /// kinds ignore. Its network name is the one the adapter gives for interstitials.
    /// </summary>
    public static readonly FullKind Native = new(
        (ads, placement) => ads.getNativeFullLoaded(placement),
        (ads, placement, cb) => ads.loadNativeFull(placement, cb),
        (ads, order, cb) => ads.showNativeFull(
            order.Placement, order.Delay, order.CloseButtonDelayMs, order.HidesCloseButton, order.IsSecond,
            order.SecondsUntilClosed, order.ClosesOnClick, cb),
        Interstitial.Network);

    /// <summary>
    /// Replaces Native for the AdMobNative step alone, and only when fullNtIsIc is 1. With any
    /// other value that step falls through to the last case of OfStep.
    /// </summary>
    public static readonly FullKind NativeIcon = new(
        (ads, placement) => ads.getNativeIcFullLoaded(placement),
        (ads, placement, cb) => ads.loadNativeIcFull(placement, cb),
        (ads, order, cb) => ads.showNativeIcFull(
            order.Placement, order.Delay, order.CloseButtonDelayMs, order.HidesCloseButton, order.IsSecond,
            order.SecondsUntilClosed, order.ClosesOnClick, cb),
        Interstitial.Network);

    /// <summary>
    /// Only OfSecondStep picks this kind; OfStep has no case for the app-open steps.
    /// </summary>
    public static readonly FullKind AppOpen = new(
        (ads, placement) => ads.getOpenAdLoaded(placement),
        (ads, placement, cb) => ads.loadOpenAd(placement, cb),
        (ads, order, cb) => ads.showOpenAd(order.Placement, order.Delay, order.IsSecond, isDelay: true, cb),
        Interstitial.Network);

    /// <summary>
    /// Names its network through its own getter, so it does not borrow Interstitial.Network.
    /// </summary>
    public static readonly FullKind RewardedInterstitial = new(
        (ads, placement) => ads.getFullRwInterLoaded(placement),
        (ads, placement, cb) => ads.loadFullRwInter(placement, cb),
        (ads, order, cb) => ads.showFullRwInter(order.Placement, order.Delay, order.IsSecond, cb),
        ads => ads.getFullRwInterNetName());

    /// <summary>
    /// Differs from BorrowedGift in having a load operation of its own and in telling the adapter
    /// whether it is the second ad.
    /// </summary>
    public static readonly FullKind RewardedAsFull = new(
        (ads, placement) => ads.getFullRwRwLoaded(placement),
        (ads, placement, cb) => ads.loadFullRwRw(placement, cb),
        (ads, order, cb) => ads.showFullRwRw(order.Placement, order.Delay, order.IsSecond, cb),
        ads => ads.getFullRwRwNetName());

    /// <summary>The network's ordinary rewarded ad. It is there only when the rewarded lists have loaded it.</summary>
    public static readonly FullKind BorrowedGift = new(
        (ads, placement) => ads.getGiftLoaded(placement),
        Interstitial.Load,
        (ads, order, cb) => ads.showGift(order.Placement, order.Delay, cb),
        ads => ads.getGiftNetName());

    /// <summary>The kind that a step of the interstitial lists stands for.</summary>
    public static FullKind OfStep(int step, ObjectAdsCf rules) => step switch
    {
        StepId.AdMobNative when rules.fullNtIsIc == 1 => NativeIcon,
        StepId.AdMobRewardedInterstitial => RewardedInterstitial,
        StepId.AdMobRewarded => RewardedAsFull,
        StepId.IronSourceRewarded or StepId.MaxRewarded => BorrowedGift,
        _ => StepId.IsNativeFull(step) ? Native : Interstitial,
    };

    /// <summary>The same for the second-ad lists; null for a step that cannot be a second ad.</summary>
    public static FullKind? OfSecondStep(int step, ObjectAdsCf rules) => step switch
    {
        StepId.AdMobAppOpen or StepId.MaxAppOpen => AppOpen,
        _ => step == StepId.AdMobLow || StepId.IsNativeFull(step) ? OfStep(step, rules) : null,
    };

    /// <summary>
    /// A state equal to NotLoaded or below it counts as not loaded.
    /// </summary>
    public bool IsLoaded(AdsBase adapter, string placement) => LoadedState(adapter, placement) > AdsBase.NotLoaded;
}
