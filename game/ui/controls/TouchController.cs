namespace Tuckaway.Game;

/// <summary>Swallows the presses and drags on its widget, so that nothing above it gets them.</summary>
public class TouchController : Component, IPressHandler, IDragHandler
{
    public virtual void OnPress(PointerEvent pointer)
    {
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }
}
