namespace tolvex.sdk;

// What interstitials, rewarded ads and second ads share: one request has the screen at a time.
public sealed partial class AdsHelper
{
    /// <summary>An ad that has not ended by then is taken for lost, and stops keeping others out.</summary>
    private const long LongestAdMs = 30_000;

    private const float WaitOverlaySeconds = 1;

    /// <summary>Lets a second ad of the same request get on screen in good order.</summary>
    private const float StaggerSeconds = 0.1f;

    private const int FullStarted = 1;
    private const int GiftStarted = 2;

    private ShowRequest? requestOnScreen;
    private long tShowAdsCheckContinue;

    /// <summary>0 when the last ad to start was an interstitial or a second ad, 1 when it was a rewarded ad.</summary>
    private int typeFullGift;

    /// <summary>Raised with 1 when an interstitial or a second ad starts, and with 2 when a rewarded ad does.</summary>
    public static event Action<int>? CBShowFullGift;

    /// <summary>The backdrop behind full-screen ads, which has at least one child.</summary>
    public required Node bgFullGift { get; init; }

    /// <summary>The overlay that says an ad is coming. <see cref="SDKManager"/> shows and hides it.</summary>
    public required Node obWaitAd { get; init; }

    /// <summary>Above 0 while a full-screen ad is on screen.</summary>
    public int count4AdShowing { get; set; }

    /// <summary>The network of the interstitial or rewarded ad that was offered last.</summary>
    public string nameShowFullGift { get; private set; } = "";

    public void setIsAdsShowing(bool isshow)
    {
        SdkUtil.logd($"ads helper setIsAdsShowing={isshow}");
        count4AdShowing = Math.Max(count4AdShowing + (isshow ? 1 : -1), 0);
        GameHelper.Instance.setFlagAdShowing();
    }

    public void showTransFullGift()
    {
        var content = bgFullGift.Children[0];
        bgFullGift.Active = content.Active = false;
        AdsProcessCB.Instance().Enqueue(() => content.Active |= bgFullGift.Active, WaitOverlaySeconds);
    }

    /// <summary>Restarts the intervals that count from the end of an ad.</summary>
    /// <remarks>With isCallCb it also gives the last request up, as a failed show.</remarks>
    public void onclickCloseFullGift(
        bool isCallCb, bool isFull, bool isFull2, bool isSetTimeFull, bool isfullImgrebytime)
    {
        bgFullGift.Active = false;
        if (!isFull)
            tGiftShow = Now;
        else if (isSetTimeFull)
            RestartFullIntervals(isImageOnly: isfullImgrebytime && !isFull2);
        if (isFull2 && (isSetTimeFull || !isFull))
            tFull2Show = Now;
        if (isCallCb)
            GiveUpLastRequest();
    }

    /// <summary>
    /// Whether an ad that is on screen keeps another out. One that has outstayed its time is forgotten.
    /// </summary>
    private bool IsScreenTaken(string operation)
    {
        if (count4AdShowing <= 0)
            return false;
        if (Now - tShowAdsCheckContinue < LongestAdMs)
        {
            SdkUtil.logd($"{operation} is ads showing");
            return true;
        }
        SdkUtil.logd($"{operation} isAdsShowing and overtime -> reset isAdsShowing=false");
        ReleaseScreen();
        return false;
    }

    /// <summary>For each ad that starts. A request counts as one ad on screen, however many it shows.</summary>
    private void TakeScreen(ShowRequest request)
    {
        request.statusAds2++;
        if (requestOnScreen != request)
            setIsAdsShowing(true);
        requestOnScreen = request;
        tShowAdsCheckContinue = Now;
        showTransFullGift();
    }

    /// <summary>For each ad that ends. The last of a request's ads to do so tells the caller.</summary>
    private void EndAd(ShowRequest request, AD_State end)
    {
        if (--request.statusAds2 > 0)
            return;
        if (requestOnScreen == request)
            ReleaseScreen();
        request.Report(end);
    }

    private void ReleaseScreen()
    {
        requestOnScreen = null;
        setIsAdsShowing(false);
    }

    private void GiveUpLastRequest()
    {
        SdkUtil.logd($"ads full helper onclickCloseFullGift typeFullGift={typeFullGift}");
        var request = requestOnScreen;
        ReleaseScreen();
        if (typeFullGift == 0)
        {
            isFullCallMissCB = true;
            SDKManager.Instance.closeWaitShowFull();
        }
        else
        {
            isGiftCallMissCB = true;
        }
        request?.Report(AD_State.AD_SHOW_FAIL);
    }

    private static void ReportWhenOffline(string eventName)
    {
        if (Device.Network == NetworkKind.None)
            FIRhelper.logEvent(eventName);
    }

    /// <summary>Answers a load cycle's caller, once.</summary>
    private static void Answer(ref AdCallBack? waiting, AD_State state)
    {
        var callback = waiting;
        waiting = null;
        callback?.Invoke(state);
    }
}
