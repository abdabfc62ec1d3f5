namespace Tuckaway.Game;

/// <summary>A button that reports the press and the release themselves, for things that are dragged off it.</summary>
public sealed class CustomBtn : Button
{
    public event Action? OnMouseDown;
    public event Action? OnMouseUp;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (TakesInput)
            OnMouseDown?.Invoke();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        if (TakesInput)
            OnMouseUp?.Invoke();
    }
}
