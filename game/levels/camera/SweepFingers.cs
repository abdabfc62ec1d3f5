namespace Tuckaway.Game;

/// <summary>
/// Reads pans and pinches from the fingers that came down on the world. A finger that came down on the interface is
/// no gesture, wherever it goes later. The wheel is a pinch about the pointer.
/// </summary>
public sealed class SweepFingers : Component
{
    private const float RatioPerNotch = 0.88f;

    private readonly List<long> tracked = [];
    private readonly List<Touch> fingers = [];

    public bool IsTouching => fingers.Count > 0;

    /// <summary>The screen point between the fingers.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>How far that point has moved in this frame, in pixels.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The fingers' spread in the last frame over their spread now: below 1 while they part.</summary>
    public float PinchRatio { get; private set; } = 1;

    protected override void OnFrame()
    {
        GatherFingers();
        MeasureFingers();
        if (Input.Wheel != 0 && Pointer.WidgetAt(Input.PointerPosition) is null)
            (Center, PinchRatio) = (Input.PointerPosition, PinchRatio * MathF.Pow(RatioPerNotch, Input.Wheel));
    }

    protected override void OnDisable()
    {
        tracked.Clear();
        fingers.Clear();
        MeasureFingers();
    }

    private void GatherFingers()
    {
        fingers.Clear();
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && Pointer.WidgetAt(touch.Position) is null)
                tracked.Add(touch.Id);
            if (touch.Phase == TouchPhase.Ended)
                tracked.Remove(touch.Id);
            else if (tracked.Contains(touch.Id))
                fingers.Add(touch);
        }
    }

    private void MeasureFingers()
    {
        (Center, Delta) = (default, default);
        foreach (var finger in fingers)
            (Center, Delta) = (Center + finger.Position / fingers.Count, Delta + finger.Delta / fingers.Count);

        float spread = 0, lastSpread = 0;
        foreach (var finger in fingers)
        {
            spread += Vector2.Distance(finger.Position, Center);
            lastSpread += Vector2.Distance(finger.Position - finger.Delta, Center - Delta);
        }

        PinchRatio = spread > 0 && lastSpread > 0 ? lastSpread / spread : 1;
    }
}
