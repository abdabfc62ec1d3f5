namespace Tuckaway.Game;

// The hint that the view can be zoomed.
public sealed partial class TutorialCtrl
{
    private const float PinchHintDelay = 3;

    public required Widget pinchObj { get; init; }

    /// <summary>Shows the hint after a while, until the first pinch.</summary>
    public void StartPinch()
    {
        ClearPinchTutorial();
        Tweens.Delay(PinchHintDelay, () => pinchObj.Active = true).WithId(pinchObj).OwnedBy(this);
        CamCtrl.Instance.pinchCamera.OnPinchAction += ClearPinchTutorial;
    }

    public void ClearPinchTutorial()
    {
        pinchObj.Active = false;
        Tweens.Kill(pinchObj);
        CamCtrl.Instance.pinchCamera.OnPinchAction -= ClearPinchTutorial;
    }
}
