namespace Tuckaway.Engine;

/// <summary>
/// Moves a larger child behind its widget by dragging, with momentum, and by the wheel. Give the widget a
/// <see cref="Mask"/>, and a graphic that catches the pointer between the items.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float OverpullGive = 0.35f;
    private const float UnitsPerNotch = 160;
    private const float RestingSpeed = 4;

    private bool isDragged;
    private Vector2 velocity;
    private Vector2 dragStart;
    private Vector2 reported;

    /// <summary>Raised in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child of the view's widget.</summary>
    public required Widget Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start, the top or the left, in canvas units.</summary>
    public float Distance
    {
        get => Vector2.Dot(Content.Offset - StartOffset, Forward);
        set => Content.Offset += Forward * (value - Distance);
    }

    /// <summary>The distance at which the content's end is reached.</summary>
    public float MaxDistance => MathF.Max(0, Vector2.Dot(Content.Rect.Size - Widget.Rect.Size, Vector2.Abs(Forward)));

    /// <summary>The way that the content moves as the distance grows.</summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private Vector2 StartOffset =>
        Content.Offset + TopLeftOf(Widget.Rect) - TopLeftOf(Content.Rect) - Content.LocalPosition.XY;

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent pointer)
    {
        isDragged = true;
        dragStart = Widget.ScreenToLocal(pointer.Position) - Forward * Distance;
    }

    public void OnDrag(PointerEvent pointer)
    {
        float wanted = Vector2.Dot(Widget.ScreenToLocal(pointer.Position) - dragStart, Forward);
        Distance = float.Lerp(Math.Clamp(wanted, 0, MaxDistance), wanted, OverpullGive);
    }

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    // Friction lets a speed of one unit a second carry the content 1 / Friction units.
    public void OnWheel(float notches) => velocity -= Forward * (notches * UnitsPerNotch * Friction);

    protected override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDelta;
        if (!isDragged)
            Coast(seconds);
        else if (seconds > 0)
            velocity = Vector2.Lerp(velocity, (Content.Offset - reported) / seconds, 0.4f);

        if (Content.Offset == reported)
            return;

        reported = Content.Offset;
        Scrolled?.Invoke();
    }

    private protected override void OnRunningChanged() => (isDragged, velocity) = (false, Vector2.Zero);

    private static Vector2 TopLeftOf(Rect rect) => new(rect.X, rect.Max.Y);

    private void Coast(float seconds)
    {
        float distance = Distance + Vector2.Dot(velocity, Forward) * seconds;
        float overshoot = distance - Math.Clamp(distance, 0, MaxDistance);
        velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringRate) * seconds);
        if (velocity.Length() < RestingSpeed)
            StopMovement();
        Distance = distance - overshoot * (MathF.Abs(overshoot) < 1 ? 1 : 1 - MathF.Exp(-SpringRate * seconds));
    }
}
