namespace Tuckaway.StandIns;

/// <summary>A test ad on screen. It keeps to real time, since the game is often at time scale 0 beneath it.</summary>
public abstract class AdView : Component
{
    public required AdNetwork Network { get; init; }
    public required TestAd Ad { get; init; }

    /// <summary>What the player presses to click the ad. A click is reported and leads nowhere.</summary>
    public required Button ClickButton { get; init; }

    /// <summary>Seconds on screen; time spent minimised does not count.</summary>
    protected float Age { get; private set; }

    internal void MoveTo(Rect screenArea) =>
        Widget.Anchor = new Anchor(screenArea.Min / Screen.Size, screenArea.Max / Screen.Size);

    /// <summary>Takes the ad away and reports its dismissal.</summary>
    internal void Close()
    {
        Network.Report(AdSignal.Dismissed, Ad);
        Node.DestroyNow();
    }

    protected override void OnCreate() => ClickButton.Clicked += OnClicked;

    protected override void OnFrame() => Age += Clock.UnscaledDelta;

    protected virtual void OnClicked()
    {
        ClickButton.Node.GetBelow<Label>()?.Text = "Clicked";
        Network.Report(AdSignal.Clicked, Ad);
    }
}
