namespace tolvex.sdk;

// An ad at the start or on a return to the game stops game time until it ends.
public sealed partial class SDKManager
{
    private const float SlowestTimeScale = 0.00001f;

    /// <summary>After so many paused frames a touch means that the ad is gone and never said so.</summary>
    private const int StuckFrames = 200;

    /// <summary>Told true when an ad pauses the game and false when that ad ends.</summary>
    public Action<bool>? CBPauseGame { get; set; }

    /// <summary>0 unless an ad has paused the game; then it counts the paused frames from 1.</summary>
    public int flagTimeScale { get; set; }

    private static bool IsTimeStopped => Clock.Scale < SlowestTimeScale;

    public void PauseForAd()
    {
        flagTimeScale = 1;
        Clock.Scale = 0;
        CBPauseGame?.Invoke(true);
    }

    public void ResumeAfterAd()
    {
        Resume();
        CBPauseGame?.Invoke(false);
    }

    /// <summary>Shows the first-open overlay as a plain waiting screen, without its caption about the ad.</summary>
    public void showWaitCommon()
    {
        PopupShowFirstAds.Active = true;
        if (PopupShowFirstAds.Children is [_, var caption, ..])
            caption.Active = false;
    }

    private void Resume()
    {
        PopupShowFirstAds.Active = false;
        flagTimeScale = 0;
        Clock.Scale = 1;
    }

    private void ResumeStuckGame()
    {
        if (flagTimeScale <= 0 || Clock.Scale != 0)
            return;

        if (++flagTimeScale > StuckFrames && Input.PointerHeld)
        {
            SdkUtil.logd("ads SDKManager flagTimeScale resumegame");
            Resume();
        }
    }
}
