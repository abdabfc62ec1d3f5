namespace tolvex.sdk;

public static class BoardSight
{
    /// <summary>Whether the point is in front of the camera and inside its view; the view's edge is outside.</summary>
    public static bool PointInCameraView(Vector3 point, Camera camera) =>
        camera.WorldToViewport(point) is { Z: > 0 } seen && Is01(seen.X) && Is01(seen.Y);

    private static bool Is01(float a) => a is > 0 and < 1;
}
