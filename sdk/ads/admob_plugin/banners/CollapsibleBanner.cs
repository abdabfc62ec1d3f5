/*
 * Drives the collapsible banner, from load and show requests to the normal banner that replaces
 * it. SendShow remembers the width, the offset and the placement's switch rule, and
 * AskForNormalBanner reuses the first two. The base class calls Arrived, Displayed, Filled and
 * Exhausted as a load or show proceeds. Those methods keep isShowingCollapse and the switch clock
 * up to date, and they decide whether a failed load brings in the normal banner. Hide and Destroy
 * clear isShowingCollapse before the base does its work.
 */
namespace tolvex.sdk;

/// <summary>
/// The banner that arrives expanded and collapses into a strip. A normal banner takes its place when it cannot load
/// and, if its placement's rule says so, when it collapses or has been on screen for long enough.
/// </summary>
internal sealed partial class CollapsibleBanner(AdsAdmobMy adapter) : LargeBanner(adapter, KindOf(adapter))
{
    /// <summary>
    /// Stands for a placement without a configuration, so the rule field gets a definite value
    /// instead of null.
    /// </summary>
    private const int NoRule = -1;

    /// <summary>
    /// Written by SendShow only. Until a first show it is 0, so a normal banner asked for before
    /// then gets no offset.
    /// </summary>
    private float bnClDxCenter;
    /// <summary>
    /// While this is true, a failed load leaves the banner alone instead of hiding it and asking
    /// for a normal one.
    /// </summary>
    private bool isShowingCollapse;

    protected override string HideText => $"{base.HideText} call hide";
    protected override string JoinedText => "isprocess show";

    public override void Listen(Subscriptions subscriptions)
    {
        base.Listen(subscriptions);
        subscriptions.Add(Kind.Events.Showed, OnBannerClOpen);
        subscriptions.Add(Kind.Events.Dismissed, OnBannerClClose);
    }

    public override void Hide()
    {
        isShowingCollapse = false;
        base.Hide();
    }

    public override void Destroy()
    {
        isShowingCollapse = false;
        base.Destroy();
    }

    /// <summary>
    /// Runs two separate counts: one towards the switch to a normal banner, one towards a reload
    /// under the collapsible kind's own time limit.
    /// </summary>
    public void CountVisibleTime()
    {
        CountTowardsSwitch();
        CountTowardsReload(Helper.memPlacementCl, Helper.currConfig.timeAutoReloadBannerCl, alsoWhenHidden: true);
    }

    /// <summary>Asks the facade for a normal banner with the width and offset of the last collapsible one.</summary>
    public void AskForNormalBanner(string placement, AD_BANNER_POS position) => Helper.showBanner(
        placement, position, Helper.bnOrien, flagCollapse: 0, Adapter.bnClWidth, Helper.bnMaxH, bnClDxCenter,
        dfFlagShow: 1, lvShow: -1);

    protected override void LogAccepted(string placement, AdPlacementBanner record) =>
        Log.Write(placement, record, LoadName);

    protected override void SendLoad(string name, string id) => Bridge.loadBannerCl(name, id);

    protected override void SendShow(AdPlacementBanner record, BannerRequest request)
    {
        // The cast drops the fraction, so 320.7 becomes 320, and a later normal banner is asked
        // for with that same whole width.
        Adapter.bnClWidth = (int)request.Width;
        bnClDxCenter = request.DxCenter;
        // Read again at each show, so the rule follows the placement now requested and not the one
        // shown before.
        flagChangecl2Nm = Helper.getCfAdsPlacement(request.Placement, NoRule)?.flagShow ?? NoRule;
        Log.Write(request.Placement, record, $"{ShowName} pos={request.Position} flagChangecl2Nm={flagChangecl2Nm}");
        // No rung holds an ad, so the log records why: 2 when a load is still under way, 1 when
        // none is. The show is sent to the plugin either way.
        if (!record.adECPM.list.Exists(rung => rung.isLoaded))
            Log.Write(request.Placement, record, $"show with empty id {(record.isLoading ? 2 : 1)}");
        Bridge.showBannerCl(
            record.placement, request.Position, Adapter.bnClWidth, request.MaxHeight, (int)Helper.bnOrien,
            request.DxCenter);
    }

    protected override void SendHide() => Bridge.hideBannerCl();

    protected override void SendDestroy() => Bridge.destroyBannerCl();

    protected override void Displayed(AdPlacementBanner record)
    {
        base.Displayed(record);
        isShowingCollapse = true;
        // Resets only a count that has already begun. Arrived is the one that begins it.
        if (tChangeCl2Nm.IsRunning)
            tChangeCl2Nm.Restart();
    }

    protected override void Arrived(AdPlacementBanner record, AdECPMItem rung)
    {
        base.Arrived(record, rung);
        isShowingCollapse = true;
        // A reload that arrives while the count runs must not set it back to 0, or frequent
        // reloads would keep postponing the switch.
        if (!tChangeCl2Nm.IsRunning)
            tChangeCl2Nm.Restart();
    }

    protected override void Filled(AdPlacementBanner record, AdECPMItem? rung)
    {
        // A new ad has not been clicked yet, so the click state of the previous one must not carry
        // over.
        statusShowCl = ClickState.Unclicked;
        base.Filled(record, rung);
        Helper.onBannerLoadOk(Adapter.adsType);
    }

    protected override void Exhausted(AdPlacementBanner record)
    {
        base.Exhausted(record);
        string text = $"{LoadFailedName} show bn when cl load fail isShowingCollapse = ";
        // An expanded or collapsed ad is already up, so a failed reload costs nothing and no
        // replacement is needed.
        if (isShowingCollapse)
        {
            Log.OfLoad(record, text + "true");
            return;
        }

        // Read first, because hiding clears it.
        bool isWanted = record.isShow;
        Log.OfLoad(record, text + $"false isshow={isWanted}");
        Helper.hideBannerCollapse(isDestroy: false);
        // A load made only in advance has isShow false and ends here without putting a banner on
        // screen.
        if (isWanted)
            AskForNormalBanner(record.loadPl, (AD_BANNER_POS)record.posBanner);
    }

    protected override void OnClicked(AdNotice ad)
    {
        statusShowCl = ClickState.Clicked;
        base.OnClicked(ad);
    }

    private static BannerKind<AdPlacementBanner> KindOf(AdsAdmobMy adapter) => new()
    {
        Records = adapter.dicPLCl,
        Find = name => adapter.getPlBanner(name, 1),
        Events = AdsAdmobMyBridge.CollapsibleBanner,
        Format = AdFormat.CollapsibleBanner,
        CountingEvents = ["show_ads_bn", "show_ads_bn_cl_0"],
        LogPrefix = "ads bncl",
        Operation = "CollapseBanner",
        Handler = "OnBannerCl",
    };
}
