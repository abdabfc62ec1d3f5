/*
 * Narrows what the shared helper does: a request for a point outside the camera's view gets null,
 * and any other goes to the base class with the size and turning mode replaced. A board that comes
 * back is then raised and given its camera.
 */
namespace tolvex.sdk;

/// <summary>Our own boards: of one size, high above a point that the camera sees, and always turning.</summary>
public sealed class AdMyHelper() : ClickableBoardHelper<AdMyObjectWithType>("cvgd_default", "AdMy", clickBit: 0x10)
{
    /// <summary>
    /// A request at (2, 0, 5) puts the board at (2, 7, 5).
    /// </summary>
    private static readonly Vector3 Lift = new(0, 7, 0);

    public static AdMyHelper? Instance { get => field.OrNull(); private set; }

    public override void onAwake()
    {
        Instance = this;
        base.onAwake();
    }

    public void onclickAdMy() => ReportClick("AdMy_onclick", "onclickAdMy AdMy_onclick=True");

    public override BaseAdCanvasObject? getAdsWithType(
        AdCanvasSize type, string placement, Vector3 pos, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY)
    {
        // Without a camera the test is skipped and the request goes on. The point is tested before
        // it is lifted.
        if (mainCamera is { } camera && !BoardSight.PointInCameraView(pos, camera))
            return null;

        var board = base.getAdsWithType(
            AdCanvasSize.Size6x5, placement, pos, forward, _target, BoardTurning.EveryFrame, isFloowY);
        board?.Node.Position = pos + Lift;
        if (mainCamera is not null)
            board?.onchangeCamera(Camera.Main);
        return board;
    }
}
