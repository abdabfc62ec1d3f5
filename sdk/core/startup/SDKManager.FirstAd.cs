namespace tolvex.sdk;

// The attempt to show a full-screen ad when the app opens.
public sealed partial class SDKManager
{
    /// <summary>Added to a first-open mode, it forbids a second ad.</summary>
    private const int NoSecondAdOffset = 20;

    /// <summary>The rules' value that keeps the wait going after the splash.</summary>
    private const int KeepWaitingAfterSplash = 2;

    /// <summary>False once the native side has shown its own ad at the start.</summary>
    private bool isAdsShowFirsted = true;

    /// <summary>Whether the wait may try the ad; the splash forbids it while it runs.</summary>
    public bool isAllowShowFirstOpen { get; set; } = true;

    private static int OpenAdAllowance => AdsHelper.Instance?.isShowOpenAds(true) ?? 0;

    public void onFirstAdShow()
    {
        isWaitOver = true;
        isAdsShowFirsted = false;
    }

    /// <summary>The attempt at the end of the splash.</summary>
    public void checShowFirst()
    {
        int onFirstLaunch = Prefs.GetInt("cf_show_first_open", 1);
        SdkUtil.logd(
            $"SdkManager checShowFirst onfn loading isfirst={onFirstLaunch}, counSessionGame={counSessionGame}");
        if (counSessionGame > 1 || onFirstLaunch == 1)
            doShowFirst(false, false);
        if (AdsHelper.Instance is { currConfig.OpenAdIsShowFirstOpen: not KeepWaitingAfterSplash })
            isAllowShowFirstOpen = false;
    }

    /// <summary>Tries the ad now. True when it is on screen, and the game is paused until it ends.</summary>
    public bool doShowFirst(bool isSetAllowShowFirst, bool isAllow)
    {
        SdkUtil.logd($"doShowFirst isSetAllowShowFirst={isSetAllowShowFirst}, isAllow={isAllow}, " +
            $"isAdsShowFirsted={isAdsShowFirsted}");
        if (!isAdsShowFirsted)
        {
            UndoOverlayPause();
            return false;
        }

        isOverlayPausing = false;
        if (AdsHelper.Instance is not { isShowFulled: false } ads)
        {
            PopupShowFirstAds.Active = false;
            Clock.Scale = 1;
            return false;
        }

        if (isSetAllowShowFirst)
            isAllowShowFirstOpen = isAllow;
        return ShowFirstAd(ads.isNewlogFirtOpen);
    }

    private bool ShowFirstAd(int mode)
    {
        bool allowsSecond = mode < NoSecondAdOffset && counSessionGame <= Prefs.GetInt("cf_ss_show2_first", 1000);
        int flagShow = mode < NoSecondAdOffset ? mode : mode - NoSecondAdOffset;
        if (mode < 0 || !GameHelper.Instance.showAppOpenAdFirst(flagShow, allowsSecond))
        {
            SdkUtil.logd($"doShowFirst not show newlogic={mode}");
            Resume();
            return false;
        }

        SdkUtil.logd($"doShowFirst show newlogic={mode}");
        isWaitOver = true;
        PauseForAd();
        return true;
    }
}
