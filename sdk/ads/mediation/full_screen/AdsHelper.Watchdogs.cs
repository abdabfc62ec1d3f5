namespace tolvex.sdk;

// What is done about ads whose end is never reported.
public sealed partial class AdsHelper
{
    // The values of statuschekAdsFullCloseErr besides 0.
    internal const int AdIsUp = 1;
    internal const int PausedDuringAd = 2;

    private const float GiftWatchdogSeconds = 3;

    // The ad in progress has ended, or its caller has already been told that it is overdue.
    private bool isFullCallMissCB;
    private bool isGiftCallMissCB;

    /// <summary>1 from the start of an interstitial to its end.</summary>
    public int statuschekAdsFullOpenErr { get; private set; }

    /// <summary>Follows an interstitial that is not a native one through a pause of the program.</summary>
    public int statuschekAdsFullCloseErr { get; private set; }

    /// <summary>Reports a close that was lost while the program was paused.</summary>
    public void waitStatusAdsCloseErr()
    {
        if (statuschekAdsFullCloseErr != PausedDuringAd)
        {
            SdkUtil.logd(
                $"ads full helper waitStatusAdsCloseErr statuschekAdsFullCloseErr={statuschekAdsFullCloseErr}");
            return;
        }
        SdkUtil.logd("ads full helper waitStatusAdsCloseErr close errrrrrr");
        statuschekAdsFullCloseErr = 0;
        fullShow?.Report(AD_State.AD_CLOSE);
    }

    public void waitCheckCbFullErr()
    {
        SdkUtil.logd("ads full helper waitCheckCbFullErr 0");
        ReportOverdue(fullShow, ref isFullCallMissCB, "ads full helper waitCheckCbFullErr");
    }

    public void waitStatusAdsShowErr()
    {
        SdkUtil.logd("ads helper waitStatusAdsShowErr");
        if (statuschekAdsFullOpenErr != 1)
            return;
        statuschekAdsFullOpenErr = 0;
        SdkUtil.logd("ads helper waitStatusAdsShowErr full");
        ReportOverdue(fullShow, ref isFullCallMissCB, "ads helper waitStatusAdsShowErr full");
    }

    /// <summary>
    /// Runs shortly after every rewarded show, so the caller of any ad that is still playing hears of it.
    /// </summary>
    public void waitCheckCbGiftErr()
    {
        SdkUtil.logd("ads helper waitCheckCbGiftErr 0");
        ReportOverdue(giftShow, ref isGiftCallMissCB, "ads helper waitCheckCbGiftErr gift");
    }

    protected override void OnPause(bool paused)
    {
        if (statuschekAdsFullCloseErr != (paused ? AdIsUp : PausedDuringAd))
            return;
        statuschekAdsFullCloseErr = paused ? PausedDuringAd : 0;
        string moment = paused ? "app pause" : "resume";
        SdkUtil.logd($"ads full helper {moment} statuschekAdsFullCloseErr={statuschekAdsFullCloseErr}");
    }

    private static void ReportOverdue(ShowRequest? request, ref bool isSettled, string watchdog)
    {
        if (isSettled)
            return;
        isSettled = true;
        SdkUtil.logd($"{watchdog}: AD_SHOW_MISS_CB");
        request?.Report(AD_State.AD_SHOW_MISS_CB);
    }
}
