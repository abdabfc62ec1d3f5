/*
 * Connects the normal banner to the plugin's load, show and hide calls and to its own records and
 * events. It also keeps the high-priority setting of the latest show, which the base class reads
 * when a load moves on to another rung and which NativeBanner reads as well.
 */
namespace tolvex.sdk;

internal sealed class NormalBanner(AdsAdmobMy adapter) : StripBanner<AdPlacementBanner>(adapter, KindOf(adapter))
{
    /// <summary>
    /// While true, the ladder stops once it passes idxHighPriority. With idxHighPriority 1, index 1
    /// is still requested, but index 2 resets the index to 0 and answers the load as failed.
    /// </summary>
    private bool isShowHighPriorityBanner;

    public override bool IsHighPriorityOnly => isShowHighPriorityBanner;

    protected override int Step => Adapter.adsType;

    public void CountVisibleTime() => CountTowardsReload(Helper.memPlacementBn, Helper.currConfig.timeAutoReloadBanner);

    protected override void Send(AdPlacementBanner record, AdECPMItem rung)
    {
        LogRequest(record, rung);
        Bridge.loadBanner(record.placement, rung.adsId);
    }

    protected override void SendShow(AdPlacementBanner record, BannerRequest request)
    {
        Log.Write(request.Placement, record, $"{ShowText(record, request)}, highP={request.IsHighPriorityOnly}");
        // Set before the plugin is asked to show, so loads that follow already obey the new limit.
        isShowHighPriorityBanner = request.IsHighPriorityOnly;
        Adapter.bnWidth = (int)request.Width;
        Bridge.showBanner(
            record.placement, request.Position, Adapter.bnWidth, request.MaxHeight, (int)Helper.bnOrien,
            request.DxCenter);
    }

    protected override void SendHide() => Bridge.hideBanner();

    private static BannerKind<AdPlacementBanner> KindOf(AdsAdmobMy adapter) => new()
    {
        Records = adapter.dicPLBanner,
        Find = name => adapter.getPlBanner(name, 0),
        Events = AdsAdmobMyBridge.Banner,
        Format = AdFormat.Banner,
        CountingEvents = ["show_ads_bn", "show_ads_bn_nm_0"],
        LogPrefix = "ads bn",
        Operation = "Banner",
        Handler = "OnBanner",
    };
}
