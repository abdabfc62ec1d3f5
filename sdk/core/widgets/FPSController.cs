namespace tolvex.sdk;

/// <summary>Writes the smoothed frame time and rate over everything else.</summary>
public sealed class FPSController : Component
{
    private const float Smoothing = 0.1f;
    private const float LabelHeight = 100;

    private readonly Label label = new()
    {
        Alignment = Anchor.TopLeft,
        Color = Color.Hex("#ffef00"),
        Wrap = false,
        ShrinkToFit = false,
    };

    /// <summary>The label's left edge, as a fraction of the screen's width.</summary>
    public float xShow { get; set; }

    /// <summary>The label's top edge, as a fraction of the screen's height from the top.</summary>
    public float yShow { get; set; } = 0.5f;

    public float deltaTime { get; private set; }

    protected override void OnCreate() => Node.Children.Add(
        new Widget("Frame rate", new Canvas { Order = SdkLayers.FrameRate })
        {
            Children = { new Widget("Label", label) { Pivot = Vector2.UnitY } },
        });

    protected override void OnFrame()
    {
        deltaTime = float.Lerp(deltaTime, Clock.UnscaledDelta, Smoothing);
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
        label.FontSize = Screen.Height * 5 / 110;
        label.Widget.Anchor = Anchor.At(xShow, 1 - yShow);
        label.Widget.Size = new Vector2(Screen.Width, LabelHeight);
    }
}
