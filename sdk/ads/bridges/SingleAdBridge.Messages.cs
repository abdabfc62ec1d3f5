/*
 * Turns messages sent to the bridge's node into posts on the static event sets of this TBridge.
 * The messages name no placement, so notices go out as AdNotice.Unnamed and failures wrap only the
 * error text. Full in a receiver's name means Interstitial, and Gift means Rewarded.
 */
namespace tolvex.sdk;

// Receivers for a plugin that reports by sending messages to the bridge's node instead of calling a proxy.
public abstract partial class SingleAdBridge<TBridge>
{
    /// <summary>
    /// Messages find a receiver by its method name, so renaming one cuts off its event without a
    /// compile error.
    /// </summary>
    public void iOSCBBannerLoaded() => Banner.Loaded.Post(AdNotice.Unnamed);

    public void iOSCBBannerLoadFail(string err) => Banner.LoadFail.Post(AdFailure.Unnamed(err));

    public void iOSCBBannerClose() => Banner.Dismissed.Post(AdNotice.Unnamed);

    public void iOSCBBannerOpen() => Banner.Showed.Post(AdNotice.Unnamed);

    public void iOSCBBannerClick() => Banner.Click.Post(AdNotice.Unnamed);

    public void iOSCBBannerImpression() => Banner.Impresstion.Post(AdNotice.Unnamed);

    public void iOSCBFullLoaded() => Interstitial.Loaded.Post(AdNotice.Unnamed);

    /// <summary>
    /// The name has an extra "on" that its neighbours lack; keep it, as the sender must use the
    /// same spelling.
    /// </summary>
    public void iOSCBonFullLoadFail(string err) => Interstitial.LoadFail.Post(AdFailure.Unnamed(err));

    public void iOSCBFullFailedToShow(string err) => Interstitial.FailedToShow.Post(AdFailure.Unnamed(err));

    public void iOSCBFullShowed() => Interstitial.Showed.Post(AdNotice.Unnamed);

    public void iOSCBFullDismissed() => Interstitial.Dismissed.Post(AdNotice.Unnamed);

    public void iOSCBFullImpresstion() => Interstitial.Impresstion.Post(AdNotice.Unnamed);

    public void iOSCBGiftLoaded() => Rewarded.Loaded.Post(AdNotice.Unnamed);

    public void iOSCBGiftLoadFail(string err) => Rewarded.LoadFail.Post(AdFailure.Unnamed(err));

    public void iOSCBGiftFailedToShow(string err) => Rewarded.FailedToShow.Post(AdFailure.Unnamed(err));

    public void iOSCBGiftShowed() => Rewarded.Showed.Post(AdNotice.Unnamed);

    public void iOSCBGiftDismissed() => Rewarded.Dismissed.Post(AdNotice.Unnamed);

    public void iOSCBGiftImpresstion() => Rewarded.Impresstion.Post(AdNotice.Unnamed);

    /// <summary>
    /// Posted separately from iOSCBGiftDismissed; neither receiver waits for or checks the other.
    /// </summary>
    public void iOSCBGiftReward() => Rewarded.Reward.Post(AdNotice.Unnamed);
}
