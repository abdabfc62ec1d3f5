namespace Tuckaway.Game;

public partial class Level
{
    private const float OpeningZoomDelay = 1.5f;
    private const float OpeningZoomTime = 0.4f;
    private const float CameraStepTime = 1.5f;

    /// <summary>The closest view of each camera step.</summary>
    public List<Bounds> viewDefault = [];

    /// <summary>The widest view of each camera step, which is also as far as the player can pan.</summary>
    public List<Bounds> viewZoom = [];

    /// <summary>Holds the picture, and is what the level turns about.</summary>
    public Node? baseObj;

    public CamInteract? camInteract;

    /// <summary>The views follow this node as far as it has moved from <see cref="startPos"/>.</summary>
    private Node? bgObj;

    private Vector3 startPos;

    /// <summary>How far the free play area lies above the middle of the screen, for a camera of size 1.</summary>
    private float playAreaLift;

    public int camIndex { get; private set; }

    /// <summary>Whether the camera has yet to pull back from the close view on which the level opens.</summary>
    public bool IsOpening { get; private set; }

    public static float GetOrthoSizeFromBound(Bounds bounds) => CamCtrl.GetOrthoSizeFromBound(bounds);

    public Bounds GetviewDefault() => viewDefault[camIndex];

    public Bounds GetviewDefaultOut() => viewZoom[camIndex];

    public void SetActiveCamInteract(bool state) => camInteract?.SetActive(state);

    public void SetBG(Node bg)
    {
        bg.SetParent(baseObj, keepWorldPose: true);
        (bgObj, startPos) = (bg, bg.Position);
    }

    private void FrameFirstView(UIScreenSicker screen)
    {
        (camIndex, IsOpening) = (0, true);
        RecalculateSize(screen);
        camCtrl.SetLimitBounds(viewDefault[0], viewZoom[0]);
        camCtrl.ZoomInOut(true, 0, Ease.Linear);
        camCtrl.MoveCamera(viewDefault[0].Center, 0, null, minigame: true);
        Delay(OpeningZoomDelay, () =>
        {
            IsOpening = false;
            camCtrl.ZoomInOut(false, OpeningZoomTime, Ease.Linear);
        });
    }

    /// <summary>Lifts the level from the middle of the screen to the middle of what the tray leaves free.</summary>
    private void RecalculateSize(UIScreenSicker screen)
    {
        playAreaLift = 2 * screen.GetNewBound().Centre.Y / Screen.Height - 1;
        camCtrl.pinchCamera.SetZoom(GetOrthoSizeFromBound(viewZoom[0]));
        Node.Position = PositionForStep(0);
    }

    private Vector3 PositionForStep(int step) => Vector3.UnitY * playAreaLift * GetOrthoSizeFromBound(viewZoom[step]);

    private void GlideTo(Vector3 position, float seconds)
    {
        Node.KillTweens();
        Node.MoveTo(position, seconds);
    }

    private void StartCamInteract()
    {
        camInteract ??= Node.Add<CamInteract>();
        camInteract.Initialize(this, is3D: false);
        camInteract.SetActive(true);
        camCtrl.EnableInteract();
    }

    private void TakeCameraStep()
    {
        if (++camIndex >= viewDefault.Count)
        {
            camIndex = 0;
            return;
        }

        UpdateBaseObj();
        GlideTo(PositionForStep(camIndex), CameraStepTime);
        ShowWideView(camIndex, CameraStepTime, Ease.Linear, () => SetActiveCamInteract(true));
    }

    private void ShowWideView(int step, float seconds, Ease zoomEase, Action? onZoomed = null)
    {
        camCtrl.SetLimitBounds(viewDefault[step], viewZoom[step]);
        camCtrl.MoveCamera(viewZoom[step].Center, seconds, null, minigame: false);
        camCtrl.ZoomInOut(false, seconds, zoomEase, onZoomed);
    }

    /// <summary>Puts the base at the centre of the new view while the picture stays where it is.</summary>
    private void UpdateBaseObj()
    {
        if (baseObj is null)
            return;

        var shift = viewZoom[camIndex].Center - baseObj.Position;
        baseObj.Position += shift;
        foreach (var child in baseObj.Children)
            child.Position -= shift;

        var drift = bgObj is null ? Vector3.Zero : bgObj.Position - startPos;
        viewZoom[camIndex] = viewZoom[camIndex] with { Center = viewZoom[camIndex].Center + drift };
        viewDefault[camIndex] = viewDefault[camIndex] with { Center = viewDefault[camIndex].Center + drift };
    }
}
