namespace Tuckaway.Game;

/// <summary>Pans the camera so that the world sticks to the fingers, and lets it glide on when they lift.</summary>
public sealed class SweepDragCamera : SweepCamera
{
    private const float RearmDelay = 0.2f;
    private const float SpeedSmoothing = 25;
    private const float Friction = 9;

    private float delayTimer;
    private Vector2 velocity;

    /// <summary>Panning resumes a moment after it is switched on.</summary>
    public bool isActive
    {
        get;
        set => (field, delayTimer, velocity) = (value, value ? RearmDelay : delayTimer, default);
    }

    protected override void OnLateFrame()
    {
        delayTimer -= Clock.Delta;
        if (delayTimer > 0 || !isActive || Clock.Delta == 0)
            return;

        Node.Position += (fingers.IsTouching ? FollowFingers() : Glide()).WithZ(0);
        KeepInLimits(new Vector2(Camera.Aspect, 1) * Camera.Size);
    }

    private Vector2 FollowFingers()
    {
        var step = -fingers.Delta / Camera.PixelsPerUnit;
        velocity = Vector2.Lerp(step / Clock.Delta, velocity, MathF.Exp(-SpeedSmoothing * Clock.Delta));
        return step;
    }

    private Vector2 Glide() => (velocity *= MathF.Exp(-Friction * Clock.Delta)) * Clock.Delta;
}
