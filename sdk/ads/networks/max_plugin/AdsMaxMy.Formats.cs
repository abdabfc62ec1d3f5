/*
 * Passes the adapter's calls for app-open and native full-screen ads to a ladder for each format,
 * which does the loading and showing. The show methods first note whether this is a second ad,
 * then give the ladder the bridge call that puts the ad on screen.
 */
namespace tolvex.sdk;

public sealed partial class AdsMaxMy
{
    public override void loadOpenAd(string placement, AdCallBack? cb) => AppOpen.Load(placement, cb);
    public override void tryLoadOpenAd(AdPlacementFull adpl) => AppOpen.Request(adpl);
    public override int getOpenAdLoaded(string placement) => AppOpen.LoadedState(placement);

    public override bool showOpenAd(string placement, float timeDelay, bool isShow2, bool isDelay, AdCallBack? cb)
    {
        // Set ahead of the show because the revenue report reads it when a payment arrives. It
        // changes even if the ladder then refuses the show.
        isOpenAd2 = isShow2;
        return AppOpen.Show(placement, ShowTiming.ForAppOpen(timeDelay, isDelay), cb, Bridge.showOpenAd);
    }

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);
    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Request(adpl);
    public override int getNativeFullLoaded(string placement) => NativeFull.LoadedState(placement);

    public override bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        // Read later by both the revenue report and the choice of click event, so it must be set
        // before the ad can raise either.
        isFullNt2 = isShow2;
        return NativeFull.Show(placement, ShowTiming.After(timeDelay), cb, name =>
            Bridge.showNativeFull(name, timeClose, timeNtDl, isAutoCloseWhenClick));
    }

    public override bool showFull(string placement, float timeDelay, bool isShow2, AdCallBack? cb)
    {
        isFull2 = isShow2;
        // No interstitial is shown here, and cb is not called, so the caller has only the false to
        // go by.
        return false;
    }
}
