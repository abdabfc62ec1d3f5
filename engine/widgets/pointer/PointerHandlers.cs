namespace Tuckaway.Engine;

/// <summary>The first touch, in screen points.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// Each kind of event goes to the nearest node, from the widget that was hit upwards, with a running handler for it.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    /// <summary>The press was released where it began, and no other node took it as a drag.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
