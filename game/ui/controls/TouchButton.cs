/*
 * Turns press and release callbacks into flags that can be polled: one holds until release, the
 * other is used up by the first poll that reads it.
 */
namespace Tuckaway.Game;

/// <summary>An on-screen button for code that polls.</summary>
public sealed class TouchButton : Component, IPressHandler
{
    private bool buttonPressed;
    private bool buttonHeld;

    public event Action<PointerEvent>? OnPressDown;
    public event Action<PointerEvent>? OnPressUp;

    /// <summary>True once for each press, while it lasts.</summary>
    public bool GetButtonDown()
    {
        // Reading clears the flag, so of two callers only the first gets true.
        bool pressed = buttonPressed;
        buttonPressed = false;
        return pressed;
    }

    public bool GetButton() => buttonHeld;

    public void SetActive(bool active) => Node.Active = active;

    public void ResetButton() => buttonPressed = buttonHeld = false;

    public void OnPress(PointerEvent pointer)
    {
        buttonPressed = buttonHeld = true;
        OnPressDown?.Invoke(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        // Cleared before the event, so that a handler which polls finds the button up.
        ResetButton();
        OnPressUp?.Invoke(pointer);
    }
}
