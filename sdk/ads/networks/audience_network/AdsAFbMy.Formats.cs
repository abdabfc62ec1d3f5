/*
 * Forwards loads, load states and shows of the two native full-screen layouts, plain and with
 * icon, each to its own FullScreenLadder. A show goes through the ladder, which is given a
 * callback that hands the placement name and the close-button settings to the plugin bridge.
 */
namespace tolvex.sdk;

public sealed partial class AdsAFbMy
{
    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);
    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Request(adpl);
    public override int getNativeFullLoaded(string placement) => NativeFull.LoadedState(placement);

    /// <summary>Shows at once, whatever the delay.</summary>
    public override bool showNativeFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        // Set before the show, because the click event name and the revenue report read this flag
        // to tell a second ad from a first.
        isFullNt2 = isShow2;
        // The bridge takes whether to show the close button, hence the negation.
        return NativeFull.Show(placement, ShowTiming.Now, cb, name =>
            Bridge.showNativeFull(name, !isHideBtClose, timeClose, timeNtDl, isAutoCloseWhenClick));
    }

    public override void loadNativeIcFull(string placement, AdCallBack? cb) => NativeIconFull.Load(placement, cb);
    public override void tryLoadNativeIcFull(AdPlacementFull adpl) => NativeIconFull.Request(adpl);
    public override int getNativeIcFullLoaded(string placement) => NativeIconFull.LoadedState(placement);

    /// <inheritdoc cref="showNativeFull"/>
    public override bool showNativeIcFull(
        string placement, float timeDelay, int timeNtDl, bool isHideBtClose, bool isShow2, int timeClose,
        bool isAutoCloseWhenClick, AdCallBack? cb)
    {
        isFullNt2 = isShow2;
        return NativeIconFull.Show(placement, ShowTiming.Now, cb, name =>
            Bridge.showNativeIcFull(name, !isHideBtClose, timeClose, timeNtDl, isAutoCloseWhenClick));
    }
}
