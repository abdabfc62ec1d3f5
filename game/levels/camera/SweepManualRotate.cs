/*
 * Turns finger movement into a smoothed rotation of the target. The finger reader on the same node
 * reports pixels to Rotate, which only adds to a store of degrees; OnFrame then spends part of
 * that store on the target. Nothing turns until CanRotate and Target are set.
 */
namespace Tuckaway.Game;

/// <summary>Turns a node about its upright axis as the fingers move sideways.</summary>
public sealed class SweepManualRotate : Component
{
    public const string ResourcePath = "Object/RotateModule";

    private const float DegreesPerPixel = -0.1f;
    private const float Damping = 10;

    public Node? Target;

    /// <summary>The least and the most local angles; null for no limit.</summary>
    public (Vector3 Min, Vector3 Max)? Clamp;

    private float pendingDegrees;

    public bool CanRotate
    {
        get;
        // Switching off drops the turn still owed, so the target stops at once.
        set => (field, pendingDegrees) = (value, value ? pendingDegrees : 0);
    }

    public static Node Template() => new("RotateModule", new SweepMultiUpdate(), new SweepManualRotate());

    public void Rotate(Vector2 delta)
    {
        if (CanRotate)
            pendingDegrees += delta.X * DegreesPerPixel;
    }

    protected override void OnCreate() => Node.Get<SweepMultiUpdate>()?.OnDelta += Rotate;

    protected override void OnFrame()
    {
        if (!Target.Exists())
            return;

        // The exponential keeps the speed independent of the frame rate: at 60 frames a second,
        // about 15% of the remainder is spent per frame.
        float step = pendingDegrees * (1 - MathF.Exp(-Damping * Clock.Delta));
        pendingDegrees -= step;
        var angles = Target.LocalAngles + Vector3.UnitY * step;
        Target.LocalAngles = Clamp is var (min, max) ? Vector3.Clamp(angles, min, max) : angles;
    }
}
