using Tuckaway.StandIns;

namespace Tuckaway.Playtest;

public enum AdAction
{
    Finish,
    Skip,
    Click,
}

public sealed partial class Driver
{
    // From an ad's callback, over the plugin's thread and the SDK's queue, to the game.
    private const int FramesForCallbacks = 5;

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public bool IsAdUp => TopAd is not null;

    /// <summary>Whether an ad is up, or has just closed itself and still keeps presses from the game.</summary>
    private bool IsAdInTheWay => IsAdUp || App.Ads.Stage.IsGuarding;

    private FullScreenAd? TopAd => App.Ads.Stage.TopAd;

    /// <summary>Waits for a full-screen ad, then sees it out, leaves it before its reward, or clicks it.</summary>
    [Step]
    public void Ad(AdAction action)
    {
        Until(() => IsAdUp, expectation: "a full-screen ad");
        var ad = TopAd!;
        if (action == AdAction.Click)
            Tap(ad.ClickButton);
        else
            Leave(ad, withReward: action == AdAction.Finish);
        Step(FramesForCallbacks);
    }

    /// <summary>Finishes every full-screen ad that is up, and those that follow at once. False if none was.</summary>
    public bool LetAdsFinish()
    {
        bool wasUp = IsAdUp;
        while (IsAdUp)
            Ad(AdAction.Finish);
        return wasUp;
    }

    // An ad may have no close button, or be covered by another meanwhile; it closes by itself in the end.
    private void Leave(FullScreenAd ad, bool withReward)
    {
        bool MayLeave() => Sight.PointOn(ad.CloseButton.Widget) is not null && !(withReward && ad.IsRewardPending);

        Until(() => ad.IsDestroyed || MayLeave(), expectation: "the ad's end");
        if (!ad.IsDestroyed)
            Tap(ad.CloseButton);
    }
}
