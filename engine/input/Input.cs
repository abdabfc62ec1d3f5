namespace Tuckaway.Engine;

/// <summary>
/// Touches, wheel and keys as they stand in this frame. Events that would hide one another, such as a press and its
/// release, are spread over successive frames, so that none is lost however quick.
/// </summary>
public static class Input
{
    private const int FingersOfHoldKey = 3;

    private static readonly Queue<InputEvent> Queued = [];
    private static readonly List<Touch> Current = [];
    private static readonly List<Touch> Visible = [];
    private static readonly HashSet<long> WithheldFingers = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    private static bool keysAreTaken;

    /// <summary>The touches, oldest first. One that ends is listed for that last frame.</summary>
    public static IReadOnlyList<Touch> Touches => Visible;

    /// <summary>
    /// While on, new touches reach widgets only, and the wheel and keys reach nobody: for an overlay that must take
    /// all input, also from those who poll it here. A touch keeps to the side on which it began.
    /// </summary>
    public static bool IsWithheld { get; set; }

    /// <summary>The number of touches; holding F12 counts as three fingers, though it touches nothing.</summary>
    public static int FingerCount => Held.Contains(Key.F12) ? FingersOfHoldKey : Visible.Count;

    /// <summary>While off, further fingers are ignored as long as one is down.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>Where the first touch or the mouse is, or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the first touch began in this frame.</summary>
    public static bool PointerPressed => Visible is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => Visible is [{ Phase: not TouchPhase.Ended }, ..];
    public static bool PointerReleased => Visible is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The touches, withheld ones included.</summary>
    internal static IReadOnlyList<Touch> AllTouches => Current;

    /// <summary>The field that is being typed into. From the next frame on, keys reach nobody else.</summary>
    internal static InputField? Focus { get; set; }

    internal static string TypedText { get; private set; } = "";

    /// <summary>A field must get its keys and its text in the order in which they were typed.</summary>
    private static bool IsNextKeyWelcome => TypedText.Length == 0 && !(keysAreTaken && Pressed.Count > 0);

    public static bool IsHeld(Key key) => !keysAreTaken && Held.Contains(key);

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => !keysAreTaken && Pressed.Contains(key);

    public static void Push(InputEvent inputEvent) => Queued.Enqueue(inputEvent);

    /// <summary>As <see cref="WasPressed"/>, for the field that has the <see cref="Focus"/>.</summary>
    internal static bool WasTyped(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        keysAreTaken = Focus is not null;
        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        Pressed.Clear();
        Wheel = 0;
        TypedText = "";

        while (Queued.TryPeek(out var next) && TryApply(next))
            Queued.Dequeue();
        if (Current.Count > 0)
            PointerPosition = Current[0].Position;

        Visible.Clear();
        foreach (var touch in Current)
        {
            if (!WithheldFingers.Contains(touch.Id))
                Visible.Add(touch);
        }
    }

    /// <summary>Lets go of everything, since releases in the background are never reported.</summary>
    internal static void ReleaseAll()
    {
        Queued.Clear();
        Held.Clear();
        foreach (var touch in Current)
            Push(new InputEvent.Release(touch.Position, touch.Id));
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    private static bool TryApply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Press press:
                return TryPress(press);
            case InputEvent.Move move:
                return TryContinue(move.Finger, move.Position, TouchPhase.Moved);
            case InputEvent.Release release:
                return TryContinue(release.Finger, release.Position, TouchPhase.Ended);
            case InputEvent.Wheel or InputEvent.KeyDown or InputEvent.Text when IsWithheld:
                return true;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                return true;
            case InputEvent.KeyDown down when IsNextKeyWelcome && Pressed.Add(down.Key):
                Held.Add(down.Key);
                return true;
            case InputEvent.KeyUp up:
                Held.Remove(up.Key);
                return true;
            case InputEvent.Text text:
                TypedText += text.Typed;
                return true;
            default:
                return false;
        }
    }

    private static bool TryPress(InputEvent.Press press)
    {
        if (IndexOf(press.Finger) is >= 0 and var index)
            return Current[index].Phase != TouchPhase.Ended;

        if (IsWithheld)
            WithheldFingers.Add(press.Finger);
        else
            WithheldFingers.Remove(press.Finger);

        if (MultiTouch || Current.Count == 0)
            Current.Add(new Touch(press.Finger, TouchPhase.Began, press.Position, Vector2.Zero));
        return true;
    }

    private static bool TryContinue(long finger, Vector2 position, TouchPhase phase)
    {
        int index = IndexOf(finger);
        if (index < 0)
        {
            PointerPosition = position;
            return true;
        }

        // A touch arrives at its last point one frame before it ends there, so whatever follows it gets there too.
        var touch = Current[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (touch.Phase, phase) is (TouchPhase.Moved, TouchPhase.Ended))
            return false;

        Current[index] = new Touch(finger, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private static int IndexOf(long finger)
    {
        for (int i = 0; i < Current.Count; i++)
        {
            if (Current[i].Id == finger)
                return i;
        }

        return -1;
    }
}
