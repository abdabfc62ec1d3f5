namespace Tuckaway.Game;

/// <summary>Turns the movement of a finger on its widget into a direction, fifty times a second of game time.</summary>
public sealed class TouchPad : Component, IPressHandler
{
    private const float StepSeconds = 0.02f;

    /// <summary>The width plus the height of the screen on which <see cref="delta"/> counts pixels.</summary>
    private const float ReferenceSpan = 3000;

    private const float LeastMovement = 0.00001f;

    /// <summary>Where the finger was at the last step.</summary>
    private Vector2 center;

    private float sinceStep;

    public static event Action? onPointerDown;
    public static event Action? onPointerUp;

    /// <summary>Of the last movement on any pad: a unit vector, or zero.</summary>
    public static Vector2 direction { get; private set; }

    /// <summary>The <see cref="direction"/> as this pad last set it.</summary>
    public Vector2 _direction { get; private set; }

    /// <summary>The last step's movement, scaled to be the same on every screen.</summary>
    public Vector2 delta { get; private set; }

    public bool isDragging { get; private set; }

    public void ResetTouchPad() => direction = _direction = delta = Vector2.Zero;

    public void OnPress(PointerEvent pointer)
    {
        (isDragging, center) = (true, pointer.Position);
        onPointerDown?.Invoke();
    }

    public void OnRelease(PointerEvent pointer)
    {
        isDragging = false;
        ResetTouchPad();
        onPointerUp?.Invoke();
    }

    protected override void OnFrame()
    {
        sinceStep += Clock.Delta;
        if (sinceStep < StepSeconds)
            return;

        sinceStep %= StepSeconds;

        // Widgets are only ever pressed by the first touch.
        if (isDragging && Input.Touches is [var touch, ..])
            Follow(touch.Position);
    }

    private void Follow(Vector2 point)
    {
        delta = (point - center) * ReferenceSpan / (Screen.Width + Screen.Height);
        direction = _direction = delta.Length() > LeastMovement ? Vector2.Normalize(delta) : Vector2.Zero;
        center = point;
    }
}
