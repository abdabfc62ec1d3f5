namespace Tuckaway.Game;

/// <summary>Zooms the camera with a pinch. A zoom is the camera's size, so a smaller one is closer.</summary>
public sealed class SweepPinchCamera : SweepCamera
{
    private const float Damping = 16;
    private const float CloseEnough = 0.001f;

    public bool isActive;

    /// <summary>Whether the world stays put under the fingers, and not at the middle of the screen.</summary>
    public bool Relative;

    private Vector2 focus;
    private float lastZoom;

    public event Action<float>? OnZoomChanged;

    /// <summary>Raised in every frame of a pinch.</summary>
    public event Action? OnPinchAction;

    /// <summary>The zoom that the camera is easing towards.</summary>
    public float Zoom { get; private set; }

    public float ClampMin { get; set; }
    public float ClampMax { get; set; } = float.MaxValue;

    /// <summary>Zooms at once, active or not.</summary>
    public void SetZoom(float zoom) => Apply(Zoom = zoom);

    public float Clamp(float zoom) => MathF.Max(ClampMin, MathF.Min(zoom, ClampMax));

    protected override void OnCreate() => Zoom = Camera.Size;

    protected override void OnLateFrame()
    {
        if (!isActive)
            return;

        Zoom = Clamp(Zoom);
        if (fingers.PinchRatio != 1)
        {
            (Zoom, focus) = (Clamp(Zoom * fingers.PinchRatio), fingers.Center);
            OnPinchAction?.Invoke();
        }

        if (Zoom != Camera.Size)
            EaseTowardsZoom();
    }

    private void EaseTowardsZoom()
    {
        var held = Camera.ScreenToWorld(focus);
        float eased = float.Lerp(Zoom, Camera.Size, MathF.Exp(-Damping * Clock.Delta));
        Apply(MathF.Abs(eased - Zoom) < CloseEnough ? Zoom : eased);
        if (!Relative)
            return;

        Node.Position += (held - Camera.ScreenToWorld(focus)).XY.WithZ(0);
        KeepInLimits(halfView: Vector2.Zero);
    }

    private void Apply(float zoom)
    {
        Camera.Size = zoom;
        if (zoom != lastZoom)
            OnZoomChanged?.Invoke(zoom);
        lastZoom = zoom;
    }
}
