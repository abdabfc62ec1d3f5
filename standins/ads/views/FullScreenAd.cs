using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>An interstitial, rewarded, app-open or native ad that covers the screen.</summary>
public sealed partial class FullScreenAd : AdView
{
    private int secondsShown = -1;

    public required AdTiming Timing { get; init; }
    public required Button CloseButton { get; init; }
    public required Label Status { get; init; }
    public required Image Progress { get; init; }

    /// <summary>Whether the ad offers a reward that leaving now would forfeit.</summary>
    public bool IsRewardPending { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsRewardPending = Ad.Kind.IsRewarded;
        CloseButton.Clicked += Close;
        Refresh();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsRewardPending && Age >= AdTiming.UntilReward)
        {
            IsRewardPending = false;
            Network.Report(AdSignal.Rewarded, Ad);
        }

        if (Age >= Timing.Lifetime)
            CloseItself();
        else
            Refresh();
    }

    // The player may be reaching for the close button as the ad goes; that press must not land on the game.
    private void CloseItself()
    {
        Network.Stage.Guard();
        Close();
    }

    private void Refresh()
    {
        CloseButton.Node.Active = Age >= Timing.CloseButtonAfter;
        Progress.Fill = Age / (Ad.Kind.IsRewarded ? AdTiming.UntilReward : Timing.Lifetime);
        if (secondsShown == (int)Age)
            return;

        secondsShown = (int)Age;
        Status.Text = IsRewardPending ? $"Reward in {AdTiming.UntilReward - secondsShown} s"
            : Ad.Kind.IsRewarded ? "Reward earned!"
            : $"Closes in {Timing.Lifetime - secondsShown} s";
    }
}
