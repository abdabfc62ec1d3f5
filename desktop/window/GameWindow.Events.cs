/*
 * Translates SDL's events into the engine's input and state changes. HandleEvents empties the
 * queue: what ToInput recognises is pushed as input, and the rest goes to HandleWindowEvent, which
 * ignores types it does not know. Positions pass through ToScreen, which undoes the letterbox that
 * Present draws with. Audio and screen saver are then brought in line with the engine's state.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tuckaway.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// In window units, as mouse positions are, and not in pixels, which can be finer on a dense
    /// display.
    /// </summary>
    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Passes on to the engine what has happened since the last call.</summary>
    public void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Input that arrives during a pause is dropped, but window events still get through,
            // or a restored window could not end the pause.
            if (ToInput(happening) is not { } input)
                HandleWindowEvent(happening.Type);
            else if (!Runtime.IsPaused)
                Input.Push(input);
        }

        // After the loop, so that a pause from this very batch silences the sound at once.
        audio.Update(isPaused: Runtime.IsPaused);
        // The assignment remembers the new state, so SDL is told only of changes. The field starts
        // false, matching the constructor's hint that allows the screen saver.
        if (keepsAwake != Screen.KeepAwake)
            _ = (keepsAwake = Screen.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private static void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Runtime.ReportLowMemory();
                break;
        }
    }

    /// <summary>
    /// A cancelled touch counts as a release, so that no press stays open. Touches do not arrive a
    /// second time as mouse events, because the constructor turns that off.
    /// </summary>
    private InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Press(ToScreen(new Vector2(e.button.x, e.button.y))),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Release(ToScreen(new Vector2(e.button.x, e.button.y))),
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(ToScreen(new Vector2(e.motion.x, e.motion.y))),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(e.wheel.y),
        SDL_EVENT_FINGER_DOWN => new InputEvent.Press(ToScreen(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_FINGER_MOTION => new InputEvent.Move(ToScreen(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
            new InputEvent.Release(ToScreen(e.tfinger), (long)e.tfinger.fingerID),
        SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key => new InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// SDL gives a finger's place as fractions of the window, hence the scaling.
    /// </summary>
    private Vector2 ToScreen(SDL_TouchFingerEvent finger) => ToScreen(new Vector2(finger.x, finger.y) * WindowSize);

    private Vector2 ToScreen(Vector2 windowPoint)
    {
        var area = Letterbox(WindowSize);
        var fraction = (windowPoint - area.Min) / area.Size;
        // Window y runs down and screen y runs up. With a 1080x1920 screen in a 1000x960 window,
        // the area is 540x960 from x = 230, so (365, 240) gives fractions (0.25, 0.25) and lands
        // on (270, 1440). A point on the bars falls outside the screen; it is not clamped.
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    /// <summary>
    /// Other names must equal a Key member, case included. The letter check keeps out digits, which
    /// Enum.TryParse would accept as numeric values.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => SDL_GetKeyName(code) switch
    {
        "Return" or "Keypad Enter" => Key.Enter,
        "Left Shift" or "Right Shift" => Key.Shift,
        "Left Ctrl" or "Right Ctrl" => Key.Control,
        "Left Alt" or "Right Alt" => Key.Alt,
        [>= 'A' and <= 'Z', ..] name when Enum.TryParse(name, out Key key) => key,
        _ => null,
    };
}
