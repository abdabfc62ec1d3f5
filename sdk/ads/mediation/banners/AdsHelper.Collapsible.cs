namespace tolvex.sdk;

// AdMob's collapsible banner format. Whenever it may not or cannot show, a plain banner does.
public sealed partial class AdsHelper
{
    private bool isWaitShowCollapseBanner;

    /// <summary>Requests since the last show. It starts high, so that a run's first request passes.</summary>
    private int deltaloverCountCl = 100;

    /// <summary>A collapsible banner is wanted, so a plain one that loads meanwhile is hidden.</summary>
    public bool bnIsCl { get; private set; }

    /// <summary>The collapsible banner is open to its full height, as the adapter reports it.</summary>
    public bool isBannerClExpand { get; set; }

    // The last request.
    public string memPlacementCl { get; private set; } = "";
    public AD_BANNER_POS bnCollapsePos { get; private set; }
    public int bnClWidth { get; private set; }
    public float bnClDxCenter { get; private set; }

    /// <returns>Whether a collapsible banner is shown or awaited.</returns>
    public bool showBannerCollapse(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, int width, int maxH, float dxCenter = 0,
        int dfFlagShow = 1, int lvShow = CurrentLevel)
    {
        placement = PlacementName.Collapsible(placement);
        if (AreBannersOff($"ads bncl {placement} showBannerCollapse"))
            return false;

        memPlacementCl = memPlacementBn = placement;
        (bnCollapsePos, bnOrien, bnClWidth, bnClDxCenter, bnMaxH) = (location, orien, width, dxCenter, maxH);
        var rule = getCfAdsPlacement(placement, dfFlagShow);
        LogCollapse($"location={location} pl={placement}");
        if (IsCollapsibleOn(rule) && IsCollapsibleDue(rule, BannerLevel(lvShow)))
        {
            isWaitShowCollapseBanner = !isInitSuc;
            if (isWaitShowCollapseBanner)
            {
                SdkUtil.logd($"ads bncl {placement} wait showBannerCollapse");
                return true;
            }
            if (adsAdmobMy is { } adMob)
            {
                ShowCollapsible(adMob, rule, ShowPlain);
                return true;
            }
        }
        ShowPlain();
        return false;

        void ShowPlain() => showBanner(placement, location, orien, 0, width, maxH, dxCenter);
    }

    public void loadBannerCollapse(
        string placement, App_Open_ad_Orien orien, int width, float dxCenter = 0, int dfFlagShow = 1,
        int lvShow = CurrentLevel)
    {
        placement = PlacementName.Collapsible(placement);
        string operation = $"ads bncl {placement} loadBannerCollapse";
        if (AreBannersOff(operation))
            return;

        SdkUtil.logd(operation);
        if (getCfAdsPlacement(placement, dfFlagShow) is { flagShow: > 0 } rule && isInitSuc
            && IsWorthPreloading(rule, lvShow, operation) && rule.typeAd == 0)
            adsAdmobMy?.loadCollapseBanner(placement, null);
    }

    private void ShowCollapsible(AdsBase adMob, AdCfPlacement rule, Action showPlain)
    {
        string placement = memPlacementCl;
        bool mayFallBack = true;
        bnIsCl = true;
        bool isShown =
            adMob.showCollapseBanner(placement, (int)bnCollapsePos, bnClWidth, bnMaxH, bnClDxCenter, OnState);
        deltaloverCountCl = 0;
        rule.timeShow = SdkUtil.CurrentTimeMilis() / 1000;
        rule.countshow++;
        if (isShown)
        {
            hideBanner(0);
            return;
        }
        // An adapter with no collapsible placement has already answered, and the plain banner already stands in.
        if (!mayFallBack)
            return;
        LogCollapse("show bn when wait load cl");
        ShowPlainMeanwhile();

        void ShowPlainMeanwhile()
        {
            showPlain();
            bnIsCl = true;
        }

        void OnState(AD_State state)
        {
            SdkUtil.logd($"ads bncl {placement} adshelper showCollapseBanner cb={state} bnIsCl={bnIsCl}");
            if (state == AD_State.AD_LOAD_OK)
            {
                KeepOneBanner(placement);
            }
            else if (state == AD_State.AD_LOAD_FAIL && mayFallBack)
            {
                // No collapsible banner is coming, so the plain one takes its place for good.
                mayFallBack = false;
                showPlain();
            }
        }
    }

    private void KeepOneBanner(string placement)
    {
        if (bnIsCl)
        {
            SdkUtil.logd($"ads bncl {placement} hide bn when cl load ok and still show cl");
            hideBanner(0);
        }
        else
        {
            SdkUtil.logd($"ads bncl {placement} hide because is showing bn");
            hideBannerCollapse();
        }
    }

    private void LogCollapse(string text) => SdkUtil.logd($"ads bncl {memPlacementCl} showBannerCollapse {text}");
}
