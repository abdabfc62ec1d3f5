namespace tolvex.sdk;

/// <summary>The helper of one in-world network: it hands out that network's boards and takes them back.</summary>
public abstract class BaseAdCanvas : RotatedNetwork
{
    public AdCanvasType TypeAdCanvas { get; set; }

    /// <summary>One board of each size that the network serves. Each is also the first one handed out.</summary>
    public BaseAdCanvasObject[] AdsPrefabs { get; set; } = [];

    public Camera? mainCamera { get => field.OrNull(); private set; }

    internal override int Key => (int)TypeAdCanvas;

    public virtual void onChangeCamera(Camera? newCamera) => mainCamera = newCamera;

    /// <summary>Whether boards react to touches.</summary>
    public virtual void initClick(bool isClick) { }

    /// <summary>A board for the manager. A network whose client library is not in the build has none.</summary>
    public virtual BaseAdCanvasObject? genAd(
        AdCanvasSize type, string placement, Vector3 pos, bool isDisableObj, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY) => null;

    /// <summary>Takes a board back. One that is not this helper's, or not in use, is left alone.</summary>
    public abstract void freeAd(BaseAdCanvasObject? ad);

    public abstract void freeAll();
}
