namespace Tuckaway.Game;

/// <summary>How a dragged object hangs on the finger: where it is held, and how it follows.</summary>
public sealed class FingerGrip : ICopiedWithOwner
{
    private const float smoothSpeed = 20;
    private const float minDistanceThreshold = 0.01f;

    /// <summary>The part of the view, in fractions, that an object cannot be dragged out of.</summary>
    private static readonly Rect Reach = Rect.Between(new Vector2(0.02f, 0.05f), new Vector2(0.98f, 0.875f));

    /// <summary>How far above the finger the object is held, so that the finger does not hide it.</summary>
    public float offsetDistance;

    /// <summary>From the finger to the object when the drag began.</summary>
    public Vector2 posDifference;

    public static Vector3 CustomLerp(Vector3 start, Vector3 end, float speed, float dt) =>
        Vector3.Lerp(start, end, Math.Clamp(1 - MathF.Exp(-speed * dt), 0, 1));

    /// <summary>The smaller the picture, the higher it is held.</summary>
    public void FitTo(Sprite? sprite) => offsetDistance = sprite?.PixelSize switch
    {
        { X: < 500, Y: < 500 } => 3.5f,
        { X: < 750, Y: < 750 } => 2.5f,
        _ => 0,
    };

    public void Grab(Node node, Vector3 finger) => posDifference = node.Position.XY - finger.XY;

    /// <summary>Moves the node one frame's way after the finger.</summary>
    public void Follow(Node node, Vector3 finger)
    {
        var from = node.Position;
        float lift = offsetDistance > 0 ? offsetDistance : offsetDistance + posDifference.Y;
        var target = new Vector3(finger.X + posDifference.X, finger.Y + lift, from.Z);
        var next = Vector3.Distance(from, target) < minDistanceThreshold
            ? target
            : CustomLerp(from, target, smoothSpeed, Clock.Delta);

        var seen = CamCtrl.Instance.mainCamera.WorldToViewport(next);
        node.Position = new Vector3(
            seen.X >= Reach.Min.X && seen.X <= Reach.Max.X ? next.X : from.X,
            seen.Y >= Reach.Min.Y && seen.Y <= Reach.Max.Y ? next.Y : from.Y,
            from.Z);
    }
}
