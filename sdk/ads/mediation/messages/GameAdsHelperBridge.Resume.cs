using tolvex.plugin.Android;

namespace tolvex.sdk;

// The ad that greets a player who comes back to the game.
public sealed partial class GameAdsHelperBridge
{
    // Values of the rules' OpenAdShowtype.
    private const int AppOpenFirst = 0;
    private const int AppOpenFirstAndAgain = 2;
    private const int NativeModuleLast = 3;

    public void showOpenAd(string? text) => Queue(() => ShowOnReturn(text));

    public void showOpenAdsRe(string? text) => Queue(() =>
    {
        if (AdsHelper.Instance is null or { currConfig.OpenAdShowtype: AppOpenFirstAndAgain })
            ShowOnReturn(text);
    });

    private static void ShowOnReturn(string? text)
    {
        LogMessage($"showOpenAd={text}");
        if (SkipsThisReturn() || AdsHelper.Instance is not { count4AdShowing: <= 0 } ads
            || ads.isShowOpenAds(isShowFirst: false) <= 0)
            return;

        int mode = ads.currConfig.OpenAdShowtype;
        bool isShown = mode is AppOpenFirst or AppOpenFirstAndAgain
            ? ads.showOpenAds() || ShowResumeFull(ads)
            : ShowResumeFull(ads) || ads.showOpenAds();
        if (isShown)
            SDKManager.Instance.PauseForAd();
        else if (mode == NativeModuleLast)
            GameHelperAndroid.showAppOpenAd(false);
    }

    /// <summary>
    /// One return goes without an ad after the game itself has sent the player away, as a click does.
    /// </summary>
    private static bool SkipsThisReturn()
    {
        if (GameHelper.Instance.isAlowShowOpen)
            return false;
        GameHelper.Instance.isAlowShowOpen = true;
        return true;
    }

    private static bool ShowResumeFull(AdsHelper ads) => ads.showFull(
        AdsBase.PLFullResume, GameRes.LevelCommon(), countLose: 0, typeShowImg: 0, typeShowOnPlaying: 0,
        isWaitAd: false, isHideBtClose: false, ischecknumover: false, ResumeAtEnd,
        isCheckDeltaTime: false, isAllowShow2: false);

    private static void ResumeAtEnd(AD_State state)
    {
        if (state.IsEnd())
            SDKManager.Instance.ResumeAfterAd();
    }
}
