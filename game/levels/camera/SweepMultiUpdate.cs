namespace Tuckaway.Game;

/// <summary>Reports how the fingers move, in pixels, while it is switched on.</summary>
public sealed class SweepMultiUpdate : Component
{
    private const float RearmDelay = 0.2f;

    private float delayTimer;

    public event Action<Vector2>? OnDelta;

    public bool isActive
    {
        get;
        set => (field, delayTimer) = (value, RearmDelay);
    }

    protected override void OnLateFrame()
    {
        delayTimer -= Clock.Delta;
        if (delayTimer <= 0 && isActive && CamCtrl.Instance.dragCamera.fingers is { IsTouching: true } fingers)
            OnDelta?.Invoke(fingers.Delta);
    }
}
