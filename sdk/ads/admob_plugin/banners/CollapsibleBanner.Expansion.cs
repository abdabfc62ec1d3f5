/*
 * Follows a collapsible banner as it expands and collapses, and decides when it reloads or gives
 * way to a normal one. OnBannerClOpen counts expansions and may stop the reload clock;
 * OnBannerClClose counts them off and then acts on flagChangecl2Nm. CountTowardsSwitch reaches the
 * same SwitchToNormal by time on screen, without waiting for a collapse.
 */
namespace tolvex.sdk;

internal sealed partial class CollapsibleBanner
{
    // The show flags of a placement's rule that say what follows a collapse.
    private const int StaysCollapsible = 1;
    private const int BecomesNormal = 2;

    /// <summary>
    /// Times the switch to a normal banner, separately from TimeShown, which times reloads.
    /// </summary>
    private readonly VisibleTime tChangeCl2Nm = new();
    /// <summary>
    /// With a value other than the two constants, a collapse leads to no further step and the timed
    /// switch is off.
    /// </summary>
    private int flagChangecl2Nm;

    /// <summary>The plugin also reports "open" for the page behind a click, which is no expansion.</summary>
    private ClickState statusShowCl;

    /// <summary>Expansions that have not collapsed yet.</summary>
    private int StatusClViewShow;

    private enum ClickState { NothingLoaded, Unclicked, Clicked }

    private bool ExpansionStopsReload => Helper.currConfig.typeAutoReloadBannerCl == 0;

    private void OnBannerClOpen(AdNotice ad)
    {
        Log.Write(ad.placement, nameof(OnBannerClOpen));
        Helper.isBannerClExpand = true;
        // The helper's flag above is set for any open, but only one before a click counts as an
        // expansion.
        if (statusShowCl != ClickState.Unclicked)
            return;

        StatusClViewShow++;
        if (ExpansionStopsReload)
            TimeShown.Stop();
        FIRhelper.logEvent("show_ads_banner_cletr");
        Log.Write(ad.placement, "OnBannerClOpen isClViewShow");
    }

    private void OnBannerClClose(AdNotice ad)
    {
        var record = Named(ad.placement);
        Log.OfShow(record, ad.placement, nameof(OnBannerClClose));
        if (record is null)
            return;

        Helper.isBannerClExpand = false;
        // A close may follow an open that was not counted. Without the floor, 0 would become -1,
        // and the next counted open and close would end at -1 again, never at the 0 that
        // ResumeReloading needs.
        StatusClViewShow = Math.Max(0, StatusClViewShow - 1);
        if (flagChangecl2Nm == StaysCollapsible)
        {
            ResumeReloading(ad);
        }
        else if (flagChangecl2Nm == BecomesNormal)
        {
            Log.OfShow(record, ad.placement, "OnBannerClClose change collapse to banner");
            SwitchToNormal(record, record.showPl);
        }
    }

    private void ResumeReloading(AdNotice ad)
    {
        int type = Helper.currConfig.typeAutoReloadBannerCl;
        Log.Write(ad.placement, $"OnBannerClClose typerl={type}, StatusClViewShow={StatusClViewShow}");
        // With two expansions open, the first close leaves 1 and the clock stays stopped; the
        // second leaves 0 and restarts it.
        if (ExpansionStopsReload && StatusClViewShow == 0)
            TimeShown.Restart();
    }

    private void CountTowardsSwitch()
    {
        int limit = Helper.currConfig.timeChangeCl2Banner;
        // Leaves before the placement lookup when no timed switch is due. Time is added further
        // down only while the banner is really on screen.
        if (flagChangecl2Nm != BecomesNormal || !tChangeCl2Nm.CountsTowards(limit))
            return;

        // Not memPlacementBn: the plain banner that fills in while this one loads has put its own name there.
        if (Kind.Find(Helper.memPlacementCl) is { isRealShow: true } record && tChangeCl2Nm.Advance(limit))
        {
            Log.Write("change collapse to banner");
            SwitchToNormal(record, Helper.memPlacementBn);
        }
    }

    private void SwitchToNormal(AdPlacementBanner record, string placement)
    {
        // Both clocks stop first, so the banner being hidden neither switches a second time nor
        // reloads.
        tChangeCl2Nm.Stop();
        TimeShown.Stop();
        Helper.hideBannerCollapse(isDestroy: false);
        // The normal banner knows only two places here: any position other than TOP becomes
        // BOTTOM.
        bool isAtTop = record.posBanner == (int)AD_BANNER_POS.TOP;
        AskForNormalBanner(placement, isAtTop ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM);
    }
}
