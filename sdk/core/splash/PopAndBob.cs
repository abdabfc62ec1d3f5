namespace tolvex.sdk;

/// <summary>Lets its widget pop into view and then drift gently up and down.</summary>
internal sealed class PopAndBob : Component
{
    private const float PopSeconds = 0.45f;
    private const float DriftSeconds = 1.1f;

    public float Delay { get; init; }
    public float Height { get; init; }

    protected override void OnCreate()
    {
        Node.Scale = 0;
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(Delay);
        Widget.SlideYTo(Widget.Offset.Y + Height, DriftSeconds)
            .Eased(Ease.InOutSine).Delayed(Delay * 2).Looped(Tween.Forever, LoopKind.Yoyo);
    }
}
