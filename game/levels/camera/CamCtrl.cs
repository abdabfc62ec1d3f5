namespace Tuckaway.Game;

/// <summary>
/// Owns the world's camera, which the player pans and pinches and the game moves by itself. Sizes are half the
/// view's height in world units.
/// </summary>
public sealed partial class CamCtrl : Singleton<CamCtrl>
{
    private const float Depth = -101;
    private const int Mode3D = 2;

    /// <summary>The share of the screen's height that bounds may fill before they are fitted by their height.</summary>
    private const float UsableHeight = 0.85f;

    private static readonly Vector3 RestPosition = new(0, 0, Depth);

    public required Camera mainCamera;
    public required Node mainCam3D;
    public required SweepPinchCamera pinchCamera;
    public required SweepDragCamera dragCamera;

    /// <summary>Cameras that show other layers of the same view.</summary>
    public required List<Camera> overCams;

    /// <summary>Gestures are read while this is active.</summary>
    public required Node sweepControlObject;

    /// <summary>The size at which the bounds fill the screen.</summary>
    public static float GetOrthoSizeFromBound(Bounds bounds) =>
        Screen.Aspect >= bounds.Size.X / (UsableHeight * bounds.Size.Y)
            ? bounds.Extents.Y
            : bounds.Extents.X / Screen.Aspect;

    /// <summary>The upright box around the bounds once they are turned about their centre.</summary>
    public static Bounds RotateBounds(Bounds bounds, Vector3 eulerAngles)
    {
        var rotation = Euler.ToRotation(eulerAngles);
        var size = Turned(Vector3.UnitX) + Turned(Vector3.UnitY) + Turned(Vector3.UnitZ);
        return bounds with { Size = size };

        Vector3 Turned(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * bounds.Size, rotation));
    }

    public void Initialize()
    {
        dragCamera.Enabled = pinchCamera.Enabled = false;
        CamInteract.OnStatusChanged += SetPanning;
    }

    public void ChangeMode(int mode)
    {
        Node.Position = RestPosition;
        (mainCamera.Node.LocalPosition, mainCamera.Node.LocalRotation) = mode == Mode3D
            ? (mainCam3D.LocalPosition, mainCam3D.LocalRotation)
            : (RestPosition, Quaternion.Identity);
        dragCamera.Enabled = pinchCamera.Enabled = true;
        pinchCamera.Relative = true;
    }

    public void EnableInteract() => sweepControlObject.Active = true;

    public void DisableInteract() => sweepControlObject.Active = false;

    public void EnableLimit() => dragCamera.lockLimit = pinchCamera.lockLimit = false;

    public void DisableLimit() => dragCamera.lockLimit = pinchCamera.lockLimit = true;

    /// <param name="normal">The closest view.</param>
    /// <param name="zoom">The widest view, which the camera never leaves.</param>
    public void SetLimitBounds(Bounds normal, Bounds zoom)
    {
        pinchCamera.ClampMin = GetOrthoSizeFromBound(normal);
        pinchCamera.ClampMax = GetOrthoSizeFromBound(zoom);
        pinchCamera.SetLimitBounds(zoom);
        dragCamera.SetLimitBounds(zoom);
    }

    /// <summary>
    /// The point nearest to <paramref name="pos"/> from which a camera of that size sees only the view.
    /// </summary>
    public Vector3 PosLimit(Vector3 pos, float orthoSize, Bounds view)
    {
        var halfView = new Vector2(mainCamera.Aspect, 1) * orthoSize;
        return Vector2.Max(view.Min.XY + halfView, Vector2.Min(pos.XY, view.Max.XY - halfView)).WithZ(pos.Z);
    }

    public bool IsZoomedIn() => (int)pinchCamera.Zoom < (int)pinchCamera.ClampMax;

    protected override void OnFirstFrame()
    {
        pinchCamera.OnZoomChanged += ResizeOverCams;
        ResizeOverCams(mainCamera.Size);
    }

    protected override void OnDestroy()
    {
        CamInteract.OnStatusChanged -= SetPanning;
        base.OnDestroy();
    }

    private void SetPanning(bool state) => dragCamera.isActive = state;

    private void ResizeOverCams(float size)
    {
        foreach (var camera in overCams)
            camera.Size = size;
    }
}
