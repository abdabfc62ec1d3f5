namespace Tuckaway.Game;

/// <summary>What the gestures that move the camera on their node have in common.</summary>
public abstract class SweepCamera : Component
{
    public required SweepFingers fingers;

    /// <summary>While true, the camera may leave its limits.</summary>
    public bool lockLimit;

    private Bounds limitBounds;

    protected Camera Camera => field ??= Node.Require<Camera>();

    public void SetLimitBounds(Bounds bounds) => limitBounds = bounds;

    /// <summary>Keeps a view of that half size inside the limits, or centres it where it is the larger.</summary>
    protected void KeepInLimits(Vector2 halfView)
    {
        if (lockLimit)
            return;
        var center = limitBounds.Center.XY;
        var play = Vector2.Max(limitBounds.Extents.XY - halfView, Vector2.Zero);
        Node.Position = Vector2.Clamp(Node.Position.XY, center - play, center + play).WithZ(Node.Position.Z);
    }
}
