/*
 * Loads and shows a native ad in the normal banner's slot. It takes its turn in the rotation under
 * its own step number, but uses the NormalBanner passed to it for the visible-time clock and the
 * high-priority setting. Load and show requests go to the plugin's native calls, and KindOf ties
 * the class to its own records and events.
 */
namespace tolvex.sdk;

/// <summary>A native ad that stands in for the normal banner, whose clock and priority it shares.</summary>
internal sealed class NativeBanner : StripBanner<AdPlacementNative>
{
    /// <summary>
    /// Used when the preference cf_bnnt_refresh has not been set.
    /// </summary>
    private const int DefaultRefreshSeconds = 20;

    private readonly NormalBanner normal;

    public NativeBanner(AdsAdmobMy adapter, NormalBanner normal) : base(adapter, KindOf(adapter))
    {
        this.normal = normal;
        // Shares the clock object itself, not its value, so a restart or stop made through either
        // banner applies to both.
        TimeShown = normal.TimeShown;
    }

    /// <summary>
    /// NormalBanner changes this in its SendShow, so a native load stops at the high-priority rungs
    /// whenever the last normal show asked for that.
    /// </summary>
    public override bool IsHighPriorityOnly => normal.IsHighPriorityOnly;

    protected override int Step => StepId.AdMobNative;
    /// <summary>
    /// Show lines carry the normal banner's prefix, while the kind's other lines use "ads bnnt".
    /// </summary>
    protected override LadderLog ShowLog { get; } = new("ads bn", AdMobNetwork.LogTag);

    public override void Listen(Subscriptions subscriptions)
    {
        subscriptions.Add(
            Kind.Events.Paid, paid => Log.Write(paid.placement, $"bnnt OnBnNtAdPaidEvent va={paid.valueMicros}"));
        base.Listen(subscriptions);
    }

    protected override void Send(AdPlacementNative record, AdECPMItem rung)
    {
        LogRequest(record, rung);
        Bridge.loadBnNt(record.placement, rung.adsId);
    }

    protected override void SendShow(AdPlacementNative record, BannerRequest request)
    {
        Log.Write(request.Placement, record, ShowText(record, request));
        // Overwrites the same adapter field that the normal banner writes, so it holds the width
        // of whichever of the two was shown last.
        Adapter.bnWidth = (int)request.Width;
        Bridge.showBnNt(
            record.placement, request.Position, Adapter.bnWidth, request.MaxHeight, (int)Helper.bnOrien,
            request.DxCenter, Prefs.GetInt("cf_bnnt_refresh", DefaultRefreshSeconds));
    }

    protected override void SendHide() => Bridge.hideBnNt();

    // The plugin refreshes this kind by itself.
    protected override bool IsStale(AdECPMItem rung) => false;

    private static BannerKind<AdPlacementNative> KindOf(AdsAdmobMy adapter) => new()
    {
        Records = adapter.dicPLBnNt,
        Find = adapter.getPlBnNt,
        Events = AdsAdmobMyBridge.NativeBanner,
        Format = AdFormat.NativeBanner,
        CountingEvents = ["show_ads_nt", "show_ads_nt_bn"],
        LogPrefix = "ads bnnt",
        Operation = "BnNt",
        Handler = "OnBnNt",
    };
}
