namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    // The formats, as isDisableAds takes them.
    public const int BannerFormat = 0;
    public const int FullFormat = 1;
    public const int GiftFormat = 2;

    /// <summary>The app-open ad unit of this build, used until remote configuration names one.</summary>
    public string OpenAdIdAndroid { get; init; } = "";

    /// <summary>Above 0 for a player that ironSource brought, whose ads follow a few rules of their own.</summary>
    public int statusLogicIron { get; set; }

    /// <summary>1 when remote configuration brought new native full-screen ad units.</summary>
    public int isNtfullNewId { get; set; }

    public bool isDisableAds(int flag) => (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <summary>Stores the rules in force, and brings the lists and the adapters in line with them.</summary>
    /// <param name="iSFromFir">Whether they have just come from remote configuration.</param>
    public void configWithRegion(bool iSFromFir)
    {
        SdkUtil.logd($"ads helper cf ads={GameHelper.Instance.countryCode}");
        currConfig.saveAllConfig();
        checkSpecialCon(isForceNew: true);
        BuildLists();
        initECPMFloorAdMobMy(iSFromFir);
        initECPMFloorMytarget();
        if (currConfig.OpenAdShowat == -1)
            return;

        GameHelper.Instance.configAppOpenAd(
            currConfig.OpenAdShowtype, currConfig.OpenAdShowat, currConfig.OpenAdIsShowFirstOpen,
            currConfig.OpenAdDelTimeOpen, Prefs.GetString("mem_df0_open_id", OpenAdIdAndroid));
        if (isDisableAds(BannerFormat))
            hideBanner(0);
    }

    public void initECPMFloorAdMobMy(bool iSFromFir)
    {
        if (iSFromFir && adsAdmobMy is IAdMobPluginAdapter adMob)
            adMob.checkFloorInitRemote();
    }

    public void initECPMFloorMytarget()
    {
        foreach (var adapter in new[] { adsMyTarget, adsMyYandex }.OfType<IFloorLadderAdapter>())
        {
            adapter.initBanner();
            adapter.initFull();
            adapter.initGift();
        }
    }

    /// <summary>Builds every list anew. It never throws.</summary>
    public void reinit()
    {
        if (!isRegistered)
            return;
        try
        {
            checkSpecialCon(isForceNew: false);
            BuildLists();
        }
        catch (Exception exception)
        {
            SdkUtil.logd($"ads helper reinit ex={exception.Message}");
        }
    }
}
