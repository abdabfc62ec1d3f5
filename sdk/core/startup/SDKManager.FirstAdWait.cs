/*
 * Polls for a loaded ad and hands over to doShowFirst when one is ready or, for some show types,
 * when the time limit comes. WaitForFirstAd does the polling and picks the app-open or the
 * interstitial path by OpenAdShowtype. The interstitial path first raises an overlay, which
 * CountDownFirstAdOverlay keeps up for a second. Setting isWaitOver stops the polling.
 */
using tolvex.plugin.Android;

namespace tolvex.sdk;

// The wait, frame by frame, for a first-open ad that is not loaded yet.
public sealed partial class SDKManager
{
    private const float CheckIntervalSeconds = 0.5f;
    private const float FirstAdOverlaySeconds = 1;

    /// <summary>How long an app-open ad is waited for before a loaded interstitial will do.</summary>
    private const float AppOpenPatienceSeconds = 12;

    private const int AppOpenThenInterstitial = 2;
    private const int InterstitialThenAppOpen = 3;

    private float tcheckFirstShow;
    /// <summary>
    /// At -1 the first frame is already more than half a second later, so the first check comes at
    /// once.
    /// </summary>
    private float tpreCheck = -1;
    private bool isWaitOver;

    /// <summary>How long the overlay has announced the ad; null while it does not.</summary>
    private float? timeCount4ShowFirstAds;

    private bool isOverlayPausing;

    private static bool HasSplashInterstitial(AdsHelper ads) => ads.isFull4Show(GameHelper.SplashPlacement, true, true);

    private void DecideWhetherToWaitForFirstAd()
    {
        // An allowance of 1 or less, including the 0 given without an AdsHelper, ends the wait; 2
        // or more lets it go on.
        if (OpenAdAllowance is not (<= 1 and var allowance))
            return;

        SdkUtil.logd($"ads open sdkmanager isshowopen={allowance}");
        isWaitOver = true;
    }

    private void WaitForFirstAd()
    {
        if (isWaitOver || AdsHelper.Instance is not { isShowFulled: false } ads)
        {
            isWaitOver = true;
            return;
        }

        float limit = ads.currConfig.OpenAdTimeWaitShowFirst;
        if (tcheckFirstShow >= limit)
            return;

        tcheckFirstShow += IsTimeStopped ? Clock.UnscaledDelta : Clock.Delta;
        // The frame that reaches the limit checks even when the last check was under half a second
        // ago; later frames return above.
        bool isLastCheck = tcheckFirstShow >= limit;
        if (!isLastCheck && tcheckFirstShow - tpreCheck < CheckIntervalSeconds)
            return;

        tpreCheck = tcheckFirstShow;
        // Time spent while the ad is forbidden still counts towards the limit.
        if (!isAllowShowFirstOpen)
            return;

        if (ads.currConfig.OpenAdShowtype is 0 or AppOpenThenInterstitial or 4)
            CheckForAppOpenAd(ads, isLastCheck);
        else
            CheckForInterstitial(ads, isLastCheck);
    }

    private void CheckForAppOpenAd(AdsHelper ads, bool isLastCheck)
    {
        // Types 0 and 4 wait only for an app-open ad. Type 2 also takes a loaded interstitial from
        // 12 seconds on, and at the limit makes an attempt whatever is loaded.
        bool takesInterstitial = ads.currConfig.OpenAdShowtype == AppOpenThenInterstitial;
        if (GameHelperAndroid.isOpenAdLoaded())
            EndWaitAndShow("Update1");
        else if (takesInterstitial && isLastCheck)
            EndWaitAndShow("Update2");
        else if (takesInterstitial && tcheckFirstShow >= AppOpenPatienceSeconds && HasSplashInterstitial(ads))
            EndWaitAndShow("Update3");
    }

    private void CheckForInterstitial(AdsHelper ads, bool isLastCheck)
    {
        if (HasSplashInterstitial(ads))
            AnnounceFirstAd();
        else if (isLastCheck && ads.currConfig.OpenAdShowtype == InterstitialThenAppOpen)
            EndWaitAndShow("Update4");
    }

    private void AnnounceFirstAd()
    {
        isWaitOver = isOverlayPausing = true;
        timeCount4ShowFirstAds = 0;
        PopupShowFirstAds.Active = true;
        // The game stands still behind the overlay, which is why its countdown uses unscaled time.
        Clock.Scale = 0;
        SdkUtil.logd("sdkmanager wait show first ok");
    }

    private void CountDownFirstAdOverlay()
    {
        timeCount4ShowFirstAds += Clock.UnscaledDelta;
        if (timeCount4ShowFirstAds >= FirstAdOverlaySeconds)
            EndWaitAndShow("Update5");
    }

    private void EndWaitAndShow(string reason)
    {
        isWaitOver = true;
        timeCount4ShowFirstAds = null;
        SdkUtil.logd($"SdkManager doShowFirst {reason}");
        // The first false leaves isAllowShowFirstOpen as it is.
        doShowFirst(false, false);
    }

    private void UndoOverlayPause()
    {
        if (!isOverlayPausing)
            return;

        isOverlayPausing = false;
        PopupShowFirstAds.Active = false;

        // An ad that has paused the game meanwhile resumes it when it ends.
        if (flagTimeScale == 0)
            Clock.Scale = 1;
    }
}
