namespace Tuckaway.Game;

/// <summary>Scales its node with a pinch while it is enabled.</summary>
public sealed class SweepPinchScale : Component
{
    private const float Smallest = 0.5f;
    private const float Largest = 2;

    protected override void OnLateFrame() =>
        Node.Scale = Math.Clamp(Node.Scale / CamCtrl.Instance.pinchCamera.fingers.PinchRatio, Smallest, Largest);
}
