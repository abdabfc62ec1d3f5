/*
 * Turns the first touch and the wheel into calls on handler components. When a touch begins,
 * Dispatch has it hit-tested, and the press, click and drag receivers found then are kept in
 * static fields until the release, so later events go to them wherever the pointer has moved.
 * WidgetAt searches the canvases from the last drawn to the first, ReceiverFrom climbs from the
 * widget it finds to a node with a running handler, and Send calls the handlers there.
 */
namespace Tuckaway.Engine;

/// <summary>Finds the widget under the pointer and sends it the pointer's events, before the frame hooks.</summary>
public static class Pointer
{
    private const float DragThresholdPixels = 18;

    private static Node? pressed;
    private static Node? clickable;
    private static Node? draggable;
    private static Vector2 pressPosition;
    private static long? finger;
    private static bool isDragging;

    /// <summary>Whether the latest press landed on a widget; it holds until the next press.</summary>
    public static bool PressBeganOnWidget { get; private set; }

    /// <summary>The topmost widget that catches the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        var canvases = Canvas.InDrawingOrder;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].Node, screenPoint) is { } widget)
                return widget;
        }

        return null;
    }

    /// <summary>The node that would get events of this kind from a screen point.</summary>
    public static Node? ReceiverAt<THandler>(Vector2 screenPoint) => ReceiverFrom<THandler>(WidgetAt(screenPoint));

    internal static void Dispatch()
    {
        if (Input.Wheel != 0)
            Send<IWheelHandler>(ReceiverAt<IWheelHandler>(Input.PointerPosition), default, static (h, _) => h.OnWheel(Input.Wheel));
        if (Input.AllTouches is not [var touch, ..])
            return;

        if (touch.Phase == TouchPhase.Began)
            (finger, pressPosition) = (touch.Id, touch.Position);
        // A touch that was not first in the list when it began is ignored, even if it comes to the
        // front once the followed one has gone.
        if (touch.Id != finger)
            return;

        var pointer = new PointerEvent(touch.Position, touch.Delta, pressPosition);
        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(pointer);
        else if (touch.Phase == TouchPhase.Ended)
            Release(pointer);
    }

    /// <summary>The press under way, if any, still gets its release but makes no click.</summary>
    internal static void CancelClick() => clickable = null;

    private static void Press(PointerEvent pointer)
    {
        var hit = WidgetAt(pointer.Position);
        PressBeganOnWidget = hit is not null;
        pressed = ReceiverFrom<IPressHandler>(hit);
        clickable = ReceiverFrom<IClickHandler>(hit);
        draggable = ReceiverFrom<IDragHandler>(hit);
        isDragging = false;
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (!isDragging && draggable is not null && Vector2.Distance(pointer.Position, pressPosition) > DragThresholdPixels)
        {
            isDragging = true;
            // A node that takes both drags and clicks keeps its click; a different node loses it
            // once the drag begins.
            if (clickable != draggable)
                CancelClick();
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        if (isDragging)
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void Release(PointerEvent pointer)
    {
        // Found before OnRelease runs, since a handler may move or hide widgets. Both sides can be
        // null, and Send then does nothing.
        bool isClick = clickable == ReceiverAt<IClickHandler>(pointer.Position);
        Send<IPressHandler>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        if (isClick)
            Send<IClickHandler>(clickable, pointer, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Send<IDragHandler>(draggable, pointer, static (handler, e) => handler.OnDragEnd(e));
        (pressed, clickable, draggable, finger) = (null, null, null, null);
    }

    /// <summary>
    /// A null receiver makes the loop condition false at once. The count and IsRunning are read
    /// again at each step because a handler may change them, and an exception is logged here so
    /// that the remaining handlers, and the clearing in Release, still run.
    /// </summary>
    private static void Send<THandler>(Node? receiver, PointerEvent pointer, Action<THandler, PointerEvent> send)
    {
        for (int i = 0; i < receiver?.Components.Count; i++)
        {
            try
            {
                if (receiver.Components[i] is { IsRunning: true } and THandler handler)
                    send(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static Node? ReceiverFrom<THandler>(Node? node) =>
        node is null || Carries(node, static component => component is THandler) ? node : ReceiverFrom<THandler>(node.Parent);

    /// <summary>
    /// Tries the children before the node itself, and the last child first, so the later sibling
    /// wins. A child can be hit outside its parent's rectangle unless an enabled mask there cuts it
    /// off.
    /// </summary>
    private static Widget? Hit(Node node, Vector2 point)
    {
        var widget = node as Widget;
        // Either condition rules out the whole subtree, not just this node.
        if (node.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false } ||
            (node.Get<Mask>() is { Enabled: true } && widget?.Covers(point) == false))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Canvas.IsDrawnWithParent(node.Children[i]) && Hit(node.Children[i], point) is { } hit)
                return hit;
        }

        bool blocks = Carries(node, static component => component is Graphic { BlocksPointer: true });
        return blocks && widget?.Covers(point) == true ? widget : null;
    }

    private static bool Carries(Node node, Predicate<Component> matches)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning && matches(node.Components[i]))
                return true;
        }

        return false;
    }
}
