namespace tolvex.sdk;

// A player who comes back from following an ad is not greeted with an app-open ad.
public sealed partial class SDKManager
{
    /// <summary>A click that has not taken the player out of the app by then has opened no link.</summary>
    private const float LinkOpeningSeconds = 2.5f;

    private const float BlockAfterReturnSeconds = 0.35f;
    private const float WaitingOverlaySeconds = 1.05f;

    private AdClick adClick;
    private float tShowWaitShowfull;

    private enum AdClick
    {
        None,
        AwaitingLink,
        Followed,
    }

    /// <summary>An ad or a promotion card was clicked.</summary>
    public void onClickAd()
    {
        adClick = AdClick.AwaitingLink;
        AllowOpenAd(false);
        After(LinkOpeningSeconds, () =>
        {
            if (adClick != AdClick.AwaitingLink)
                return;

            adClick = AdClick.None;
            AllowOpenAd(true);
            SdkUtil.logd("sdkmanager ad click but not openLink");
        });
    }

    /// <summary>Shows the waiting-for-ad overlay for about a second of game time.</summary>
    public void showWait4ShowFull()
    {
        tShowWaitShowfull = WaitingOverlaySeconds;
        AdsHelper.Instance?.obWaitAd.Active = true;
    }

    public void closeWaitShowFull()
    {
        if (tShowWaitShowfull > 0)
            HideWaitingOverlay();
    }

    protected override void OnPause(bool paused)
    {
        SdkUtil.logd($"sdkmanager pause={paused}");
        closeWaitShowFull();
        if (paused && adClick == AdClick.AwaitingLink)
        {
            SdkUtil.logd("sdkmanager clear check click ad");
            adClick = AdClick.Followed;
        }
        else if (!paused && adClick != AdClick.None)
        {
            ReturnFromAdLink();
        }
    }

    private static void AllowOpenAd(bool isAllowed)
    {
        GameHelper.Instance.setAllowShowOpenAd(isAllowed);
        GameHelper.Instance.isAlowShowOpen = isAllowed;
    }

    private void ReturnFromAdLink()
    {
        SdkUtil.logd("sdkmanager back from ad link");
        adClick = AdClick.None;
        After(BlockAfterReturnSeconds, () =>
        {
            AllowOpenAd(true);
            SdkUtil.logd("sdkmanager set allow openad after open link");
        });
    }

    private void CountDownWaitingOverlay()
    {
        if (tShowWaitShowfull <= 0)
            return;

        tShowWaitShowfull -= Clock.Delta * Clock.Scale;
        if (tShowWaitShowfull <= 0)
            HideWaitingOverlay();
    }

    private void HideWaitingOverlay()
    {
        tShowWaitShowfull = 0;
        AdsHelper.Instance?.obWaitAd.Active = false;
    }
}
