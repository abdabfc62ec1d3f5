namespace Tuckaway.Game;

/// <summary>Keeps a picture gently alive: bobbing, turning, or both.</summary>
public sealed class IdleMotion : Component
{
    private float time;
    private float lift;

    public float Height { get; init; }

    /// <summary>The time from the lowest point to the highest.</summary>
    public float Seconds { get; init; } = 1;

    public float DegreesPerSecond { get; init; }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        float next = Height * MathF.Sin(time / Seconds * MathF.PI);
        Widget.Offset += new Vector2(0, next - lift);
        Widget.LocalAngles = new Vector3(0, 0, time * DegreesPerSecond % 360);
        lift = next;
    }
}
