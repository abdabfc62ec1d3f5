namespace tolvex.sdk;

/// <summary>Fits a camera's viewport into the screen's safe area.</summary>
public sealed class CameraPropertyOverrider : Component
{
    private static readonly Rect WholeScreen = new(0, 0, 1, 1);

    public bool isSafeAreaCamera { get; set; } = true;

    /// <summary>Off, the camera keeps to the part that its own viewport takes.</summary>
    public bool useFullSize { get; set; } = true;

    /// <summary>The camera on the same node, unless another is given.</summary>
    public Camera myCamera
    {
        get => field ??= Node.Require<Camera>();
        init;
    }

    public Rect RectSize => myCamera.Viewport;

    /// <summary>The viewport, in fractions of the screen, that takes the same part of the safe area.</summary>
    public Rect SafeSize
    {
        get
        {
            var safe = new Rect(Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Size / Screen.Size);
            return new Rect(safe.Min + Wanted.Min * safe.Size, Wanted.Size * safe.Size);
        }
    }

    private Rect Wanted => useFullSize ? WholeScreen : RectSize;

    public void UpdateCameraProperty() => myCamera.Viewport = isSafeAreaCamera ? SafeSize : Wanted;
}
