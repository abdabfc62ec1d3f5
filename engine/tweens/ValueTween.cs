namespace Tuckaway.Engine;

/// <summary>Writes a value worked out from the start value and the progress.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> write)
    : Tween(target, duration)
{
    private T start = default!;

    private protected override Ease DefaultEase => Ease.OutQuad;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) => write(start, progress);
}
