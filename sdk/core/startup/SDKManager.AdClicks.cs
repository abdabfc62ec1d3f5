/*
 * Handles the pauses around ads: clicks and pauses are passed to a lazily built AdClickGuard, and
 * a timed overlay covers the wait for a full-screen ad. tShowWaitShowfull is above 0 while that
 * overlay's timer runs, and CountDownWaitingOverlay has to be called each frame to run it out.
 */
namespace tolvex.sdk;

public sealed partial class SDKManager
{
    private const float LinkOpeningSeconds = 2.5f;
    private const float WaitingOverlaySeconds = 1.05f;

    private float tShowWaitShowfull;

    private AdClickGuard ClickGuard => field ??= new AdClickGuard(this, LinkOpeningSeconds)
    {
        NoLinkText = "sdkmanager ad click but not openLink",
        LinkOpenedText = "sdkmanager clear check click ad",
        ReturnedText = "sdkmanager back from ad link",
        AllowedAgainText = "sdkmanager set allow openad after open link",
    };

    /// <summary>An ad or a promotion card was clicked, which holds back the app-open ad.</summary>
    public void onClickAd() => ClickGuard.NoteClick();

    /// <summary>Shows the waiting-for-ad overlay for about a second of game time.</summary>
    public void showWait4ShowFull()
    {
        tShowWaitShowfull = WaitingOverlaySeconds;
        AdsHelper.Instance?.obWaitAd.Active = true;
    }

    public void closeWaitShowFull()
    {
        // An overlay that this timer did not raise is left alone.
        if (tShowWaitShowfull > 0)
            HideWaitingOverlay();
    }

    protected override void OnPause(bool paused)
    {
        SdkUtil.logd($"sdkmanager pause={paused}");
        closeWaitShowFull();
        ClickGuard.NotePause(paused);
    }

    private void CountDownWaitingOverlay()
    {
        if (tShowWaitShowfull <= 0)
            return;

        // With Clock.Scale at 0 nothing is subtracted, so the overlay stays until
        // closeWaitShowFull or a pause event.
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
