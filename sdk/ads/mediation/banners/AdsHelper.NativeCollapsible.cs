namespace tolvex.sdk;

// AdMob's collapsible native ad, which stands in for the banner until it closes.
public sealed partial class AdsHelper
{
    private bool isPreBannerWhenCloseNtCl;

    /// <summary>Raised with the placement when a collapsible native ad is shown or closed.</summary>
    public static event Action<string, AD_State>? CB4BnCl;

    /// <summary>
    /// 0 serves collapsible requests with the collapsible banner format, any other with the native ad.
    /// </summary>
    public int useNativeCollapse { get; set; } = 1;

    /// <summary>Above 0, a click closes the ad.</summary>
    public int isNtclCloseWhenClick { get; set; }

    /// <summary>How many are on screen, as the adapter counts them.</summary>
    public int ntclCountShowing { get; set; }

    /// <summary>1 when the adapter is to bring the banner back once the ad closes.</summary>
    public int statusShowBannerAfterCloseNtCl { get; set; }

    public void loadNativeCl4NextShow(string placement) =>
        adsAdmobMy?.loadNtCl(PlacementName.Collapsible(placement), null);

    public void onBnClCb(string placement, AD_State state) => CB4BnCl?.Invoke(placement, state);

    /// <summary>Gives the turn back to the network whose banner the ad has displaced.</summary>
    public void prebannerwhenCloseNtCl()
    {
        if (!isPreBannerWhenCloseNtCl)
            return;
        SdkUtil.logd($"ads bn adshelper prebannerwhenCloseNtCl idx={idxBNShowCircle}");
        isPreBannerWhenCloseNtCl = false;
        if (--idxBNShowCircle < 0)
            idxBNShowCircle = Math.Max(listStepShowBNCircle.Count - 1, 0);
    }

    private bool MayCollapse(string placement, int dfFlagShow, int lvShow)
    {
        if (getCfAdsPlacement(PlacementName.Collapsible(placement), dfFlagShow) is { } rule
            && (rule.flagShow <= 0 || BannerLevel(lvShow) < rule.lvStart))
            return false;
        if (currConfig.Allows(ObjectAdsCf.CollapsibleBanners))
            return true;
        LogBanner(placement, $"showbanner not show cl currConfig.fullFlagFor2vscl={currConfig.fullFlagFor2vscl}");
        return false;
    }

    private bool ShowNativeCollapsible(string placement)
    {
        SdkUtil.logd("ads bn helper showbanner show cl");
        bool hidesClose = bnNmFlagCl != CollapseWithCloseButton;
        return adsAdmobMy is { } adMob
            && adMob.showNtCl(PlacementName.Collapsible(placement), (int)bnPos, bnWidth, bnDxCenter, hidesClose, null);
    }

    private static int BannerLevel(int lvShow) => lvShow < 0 ? GameRes.GetLevel(Level_type.Normal) : lvShow;
}
