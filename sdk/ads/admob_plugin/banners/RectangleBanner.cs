/*
 * Loads and shows the rectangle, which takes no part in the banner rotation. LargeBanner supplies
 * the load path, and this class adds the plugin calls and the log lines. It keeps its width in a
 * field of its own, so it does not disturb the sizes of the other banners.
 */
namespace tolvex.sdk;

/// <summary>The rectangle, which shows beside any other banner.</summary>
internal sealed class RectangleBanner(AdsAdmobMy adapter) : LargeBanner(adapter, KindOf(adapter))
{
    /// <summary>
    /// Uses the same time limit as the normal banner, but counts for the rectangle's own placement.
    /// </summary>
    public void CountVisibleTime() =>
        CountTowardsReload(Helper.memPlacementRect, Helper.currConfig.timeAutoReloadBanner);

    public override void Load(string placement, AdCallBack? cb)
    {
        // Written before the lookup, so a request is logged even if the placement is unknown or
        // already loading.
        Log.Write(placement, LoadName);
        base.Load(placement, cb);
    }

    protected override void SendLoad(string name, string id) => Bridge.loadBannerRect(name, id);

    protected override void SendShow(AdPlacementBanner record, BannerRequest request)
    {
        Log.Write(request.Placement, ShowName);
        // Kept with its fraction, unlike the strip widths, which are cut to whole numbers.
        Adapter.bnRectWidth = request.Width;
        Bridge.showBannerRect(
            record.placement, request.Position, request.Width, request.MaxHeight, request.DxCenter, request.DyVertical);
    }

    protected override void SendHide() => Bridge.hideBannerRect();

    protected override void LogLoadFailed(AdPlacementBanner? record, AdFailure failure) => Log.OfLoad(
        record, failure.placement, $"{LoadFailedName} err={failure.err}", $"{LoadFailedName} not pl err={failure.err}");

    private static BannerKind<AdPlacementBanner> KindOf(AdsAdmobMy adapter) => new()
    {
        Records = adapter.dicPLRect,
        Find = name => adapter.getPlBanner(name, 2),
        Events = AdsAdmobMyBridge.RectangleBanner,
        Format = AdFormat.Rectangle,
        CountingEvents = ["show_ads_bn", "show_ads_bn_rect_0"],
        LogPrefix = "ads rect",
        Operation = "RectBanner",
        Handler = "OnBannerRect",
    };
}
