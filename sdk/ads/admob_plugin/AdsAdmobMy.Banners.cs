/*
 * Routes the banner calls of the ad facade to five helpers, one for each kind of banner, and keeps
 * no state of its own beyond those references. Load, request and hide calls pass straight through.
 * Four of the show calls first pack their loose arguments into a BannerRequest, and the
 * collapsible native kind takes them as they are. The result of a show call is whatever the helper
 * returns.
 */
namespace tolvex.sdk;

public sealed partial class AdsAdmobMy
{
    private readonly NormalBanner banner;
    private readonly NativeBanner nativeBanner;
    private readonly CollapsibleBanner collapsible;
    private readonly RectangleBanner rectangle;
    private readonly NativeCollapsibleBanner nativeCollapsible;

    public override void loadBanner(string placement, AdCallBack? cb) => banner.Load(placement, cb);
    public override void tryLoadBanner(AdPlacementBanner adpl) => banner.Request(adpl);
    public override void hideBanner() => banner.Hide();
    public override void destroyBanner() => banner.Destroy();

    /// <summary>
    /// Only this kind passes highP on, as IsHighPriorityOnly; the other requests leave that
    /// property at its default.
    /// </summary>
    public override bool showBanner(
        string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter, bool highP) =>
        banner.Show(new BannerRequest(placement, pos, width, maxH, dxCenter, cb) { IsHighPriorityOnly = highP });

    public override void loadBnNt(string placement, AdCallBack? cb) => nativeBanner.Load(placement, cb);
    public override void tryLoadBnNt(AdPlacementNative adpl) => nativeBanner.Request(adpl);
    public override void hideBnNt() => nativeBanner.Hide();
    /// <summary>
    /// Runs the same Hide as hideBnNt, so for this kind the two calls have one effect.
    /// </summary>
    public override void destroyBnNt() => nativeBanner.Hide();

    public override bool showBnNt(string placement, int pos, int width, int maxH, AdCallBack? cb, float dxCenter) =>
        nativeBanner.Show(new BannerRequest(placement, pos, width, maxH, dxCenter, cb));

    public override void loadCollapseBanner(string placement, AdCallBack? cb) => collapsible.Load(placement, cb);
    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) => collapsible.Request(adpl);
    public override void hideCollapseBanner() => collapsible.Hide();
    public override void destroyCollapseBanner() => collapsible.Destroy();

    /// <summary>
    /// The offset comes before the callback here, but after it in showBanner and showBnNt.
    /// BannerRequest takes the offset first in each case, so check the order when copying a call
    /// between kinds.
    /// </summary>
    public override bool showCollapseBanner(
        string placement, int pos, int width, int maxH, float dxCenter, AdCallBack? cb) =>
        collapsible.Show(new BannerRequest(placement, pos, width, maxH, dxCenter, cb));

    public override void loadRectBanner(string placement, AdCallBack? cb) => rectangle.Load(placement, cb);
    public override void tryLoadRectBanner(AdPlacementBanner adpl) => rectangle.Request(adpl);
    public override void hideRectBanner() => rectangle.Hide();
    public override void destroyRectBanner() => rectangle.Destroy();

    /// <summary>
    /// The one kind with a vertical offset, which travels as DyVertical beside the constructor
    /// arguments. Its width is a float, where the other kinds take an int.
    /// </summary>
    public override bool showRectBanner(
        string placement, int pos, float width, int maxH, float dxCenter, float dyVertical, AdCallBack? cb) =>
        rectangle.Show(new BannerRequest(placement, pos, width, maxH, dxCenter, cb) { DyVertical = dyVertical });

    /// <summary>The callback is never answered: the facade hears of this kind only when it shows.</summary>
    public override void loadNtCl(string placement, AdCallBack? cb) => nativeCollapsible.Load(placement);

    /// <summary>
    /// The callback is dropped here as it is in loadNtCl; only showNtCl hands one to the helper.
    /// </summary>
    public override void tryLoadNtCl(AdPlacementNative adpl, AdCallBack? cb) => nativeCollapsible.Request(adpl);
    public override void hideNtCl() => nativeCollapsible.Hide();

    /// <summary>
    /// There is no height limit to pass, and isHideBtClose has no place among the request's values
    /// used above, so the arguments go over one by one.
    /// </summary>
    public override bool showNtCl(
        string placement, int pos, int width, float dxCenter, bool isHideBtClose, AdCallBack? cb) =>
        nativeCollapsible.Show(placement, pos, width, dxCenter, isHideBtClose, cb);
}
