/*
 * Routes the full-screen calls of the ad facade to seven ladders, one for each format. Load,
 * request and loaded-state calls pass straight through. A show call supplies what the ladder
 * cannot know: the timing, the callback and the bridge method that puts the ad on screen. Where a
 * format can be shown as a second ad, the show call first stores that in a flag, which the
 * delegates built in the Kinds part read later when they report revenue or clicks.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmobMy
{
    private readonly FullScreenLadder appOpen;
    private readonly FullScreenLadder nativeFull;
    private readonly FullScreenLadder nativeIconFull;
    private readonly FullScreenLadder interstitial;
    private readonly FullScreenLadder rewardedInterstitial;
    private readonly FullScreenLadder rewardedAsFull;
    private readonly FullScreenLadder gift;

    public override void loadOpenAd(string placement, AdCallBack? cb) => appOpen.Load(placement, cb);
    public override void tryLoadOpenAd(AdPlacementFull adpl) => appOpen.Request(adpl);
    public override int getOpenAdLoaded(string placement) => appOpen.LoadedState(placement);

    public override bool showOpenAd(string placement, float timeDelay, bool isShow2, bool isDelay, AdCallBack? cb)
    {
        // Set before Show, because the app-open revenue report reads the flag when it is asked,
        // not when it is built. Set afterwards, an event raised during Show would be reported with
        // the previous ad's value. The flag changes even if Show then returns false.
        isOpenAd2 = isShow2;
        // App-open timing depends on isDelay as well as on the length of the delay, unlike the
        // formats that use ShowTiming.After.
        return appOpen.Show(placement, ShowTiming.ForAppOpen(timeDelay, isDelay), cb, Bridge.showOpenAd);
    }

    public override void loadNativeFull(string placement, AdCallBack? cb) => nativeFull.Load(placement, cb);
    public override void tryLoadNativeFull(AdPlacementFull adpl) => nativeFull.Request(adpl);
    public override int getNativeFullLoaded(string placement) => nativeFull.LoadedState(placement);

    public override bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        isFullNt2 = isShow2;
        // The ladder supplies only the name, so the lambda carries the remaining options to the
        // bridge. The close-button option is inverted on the way: isHideBtClose true becomes
        // isNham false. The timing is Now, whatever timeDelay holds.
        return nativeFull.Show(placement, ShowTiming.Now, cb,
            name => Bridge.showNativeFull(name, isNham: !isHideBtClose, timeClose, timeNtDl, isAutoCloseWhenClick));
    }

    public override void loadNativeIcFull(string placement, AdCallBack? cb) => nativeIconFull.Load(placement, cb);
    public override void tryLoadNativeIcFull(AdPlacementFull adpl) => nativeIconFull.Request(adpl);
    public override int getNativeIcFullLoaded(string placement) => nativeIconFull.LoadedState(placement);

    public override bool showNativeIcFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        // Shares isFullNt2 with showNativeFull, so the latest show of either native format decides
        // which click event and which revenue share both of them use.
        isFullNt2 = isShow2;
        return nativeIconFull.Show(placement, ShowTiming.Now, cb,
            name => Bridge.showNativeIcFull(name, isNham: !isHideBtClose, timeClose, timeNtDl, isAutoCloseWhenClick));
    }

    public override void loadFull(string placement, AdCallBack? cb) => interstitial.Load(placement, cb);
    public override void tryLoadFull(AdPlacementFull adpl) => interstitial.Request(adpl);
    public override int getFullLoaded(string placement) => interstitial.LoadedState(placement);
    /// <summary>
    /// The bridge method goes along so that the ladder can clear the native side too. The
    /// interstitial and the gift are the two formats that offer this, and also the two whose kinds
    /// set HasPriorities.
    /// </summary>
    public override void clearCurrFull(string placement) => interstitial.Drop(placement, Bridge.clearCurrFull);

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        // Read by the interstitial's revenue report to tell a second ad from a first.
        isFull2 = isShow2;
        return interstitial.Show(placement, ShowTiming.After(timeDelay), cb, Bridge.showFull);
    }

    public override void loadFullRwInter(string placement, AdCallBack? cb) => rewardedInterstitial.Load(placement, cb);
    public override void tryLoadFullRwInter(AdPlacementFull adpl) => rewardedInterstitial.Request(adpl);

    public override bool showFullRwInter(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        // Writes the same flag as showFull. This format's own revenue report is built without a
        // second-ad test, so the flag does not steer it.
        isFull2 = isShow2;
        return rewardedInterstitial.Show(placement, ShowTiming.After(timeDelay), cb, Bridge.showFullRwInter);
    }

    public override void loadFullRwRw(string placement, AdCallBack? cb) => rewardedAsFull.Load(placement, cb);
    public override void tryLoadFullRwRw(AdPlacementFull adpl) => rewardedAsFull.Request(adpl);

    public override bool showFullRwRw(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        isFull2 = isShow2;
        // A rewarded ad shown in place of an interstitial: it has its own ladder and bridge call,
        // apart from those of showGift, and so its own loaded ads.
        return rewardedAsFull.Show(placement, ShowTiming.After(timeDelay), cb, Bridge.showFullRwRw);
    }

    public override void loadGift(string placement, AdCallBack? cb) => gift.Load(placement, cb);
    public override void tryloadGift(AdPlacementFull adpl) => gift.Request(adpl);
    public override int getGiftLoaded(string placement) => gift.LoadedState(placement);
    public override void clearCurrGift(string placement) => gift.Drop(placement, Bridge.clearCurrGift);

    /// <summary>
    /// Takes no second-ad argument and sets no flag, in line with the gift's revenue report, which
    /// has no second-ad test.
    /// </summary>
    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        gift.Show(placement, ShowTiming.After(timeDelay), cb, Bridge.showGift);
}
