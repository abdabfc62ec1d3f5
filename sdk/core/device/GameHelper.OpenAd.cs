using tolvex.plugin.Android;

namespace tolvex.sdk;

public sealed partial class GameHelper
{
    public const string SplashPlacement = "full_splash";

    /// <summary>The first-open mode that stands for an interstitial of image type 0.</summary>
    private const int ModeOfFirstImageType = 3;

    /// <summary>Whether the next app-open ad may show. A refusal holds for one ad: whoever obeys it lifts it.</summary>
    public bool isAlowShowOpen { get; set; } = true;

    /// <summary>Whether app-open ads are blocked only because the player's level is too low.</summary>
    public bool isOpenAdCheck4Lv { get; private set; } = true;

    private static AdsHelper? AdsIfOpenAdIsOn =>
        AdsHelper.Instance is { } ads && ads.isShowOpenAds(true) > 0 ? ads : null;

    /// <summary>Tests the level again, if that is what blocks app-open ads.</summary>
    public static void checkOpenAdCondtionLv()
    {
        if (Instance is { isOpenAdCheck4Lv: true })
            Instance.setAllowShowOpenAd(true);
    }

    public static void cfCheckAdErr(bool isCheck) => GameHelperAndroid.cfCheckAdErr(isCheck);

    /// <summary>Allows or blocks the native app-open ad. Below the rules' level it stays blocked.</summary>
    public void setAllowShowOpenAd(bool isShowopen)
    {
        SdkUtil.logd($"GameHelper setAllowShowOpenAd={isShowopen}");
        isOpenAdCheck4Lv =
            isShowopen && GameRes.GetLevel(Level_type.Normal) < AdsHelper.Instance?.currConfig.OpenadLvshow;
        if (isOpenAdCheck4Lv)
            SdkUtil.logd("GameHelper setAllowShowOpenAd not meet level show open isShowopen -> false");
        GameHelperAndroid.setAllowShowOpen(isShowopen && !isOpenAdCheck4Lv);
    }

    /// <summary>To be called whenever a full-screen ad starts or ends.</summary>
    public void setFlagAdShowing() =>
        setAllowShowOpenAd(AdsHelper.Instance is not { } ads || (ads.count4AdShowing <= 0 && isAlowShowOpen));

    public void configAppOpenAd(int typeShow, int showat, int isShowFirstOpen, int deltime, string adid) =>
        GameHelperAndroid.configAppOpenAd(typeShow, showat, isShowFirstOpen, deltime, adid);

    public bool isOpenAdLoaded() => GameHelperAndroid.isOpenAdLoaded();

    public void loadAppOpenAdFull4First() =>
        AdsIfOpenAdIsOn?.loadFull4ThisTurn(SplashPlacement, true, GameRes.LevelCommon(), 0, ischecknumover: false);

    /// <summary>
    /// Tries the first-open ad: the low-floor interstitial in modes 1 and 2, a mediated one from mode 2 up, and last
    /// the native app-open ad. True only when an interstitial has started.
    /// </summary>
    public bool showAppOpenAdFirst(int flagShow, bool allow2)
    {
        SdkUtil.logd($"ads open GameHelper showAppOpenAdFirst isAlowShowOpen={isAlowShowOpen} " +
            $"flagShow={flagShow} low2={allow2}");
        if (!isAlowShowOpen || AdsIfOpenAdIsOn is not { } ads)
        {
            isAlowShowOpen = true;
            return false;
        }

        if (flagShow is 1 or 2 && ads.adsAdmobMyLower?.showFull(SplashPlacement, 0, false, OnFirstAdState) == true)
            return true;
        if (flagShow > 1 && ShowSplashInterstitial(ads, flagShow - ModeOfFirstImageType, allow2))
            return true;

        SDKManager.Instance.currPlacement = SplashPlacement;
        GameHelperAndroid.showAppOpenAd(true);
        return false;
    }

    private static bool ShowSplashInterstitial(AdsHelper ads, int imageType, bool allowsSecond) => ads.showFull(
        SplashPlacement, GameRes.LevelCommon(), 0, imageType, 0, isWaitAd: false, isHideBtClose: false,
        ischecknumover: false, OnFirstAdState, isCheckDeltaTime: false, allowsSecond);

    private static void OnFirstAdState(AD_State state)
    {
        if (state.IsEnd())
            SDKManager.Instance.ResumeAfterAd();
        else if (state == AD_State.AD_SHOW)
            SDKManager.Instance.PopupShowFirstAds.Active = false;
    }
}
