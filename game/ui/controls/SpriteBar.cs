namespace Tuckaway.Game;

/// <summary>A bar in the world that shows a value when it changes, and hides again.</summary>
public sealed class SpriteBar : Component
{
    private const float ShowTime = 3;
    private const float CatchUpPerFrame = 0.1f;

    public required Node fillbar;

    /// <summary>Trails the fill, from <see cref="shrinkTime"/> seconds after a change.</summary>
    public Node? shrinkBar;

    public float shrinkTime;

    /// <summary>Whether the fill shrinks in height too.</summary>
    public bool scaleY;

    private float shrinkTimer;
    private float deactiveTimer;

    public void Initialize()
    {
        Fill(1);
        Deactive();
    }

    public void UpdateBar(float normalizeAmount)
    {
        Node.Active = true;
        Fill(MathF.Max(normalizeAmount, 0));
        (deactiveTimer, shrinkTimer) = (ShowTime, shrinkTime);
    }

    public void Deactive() => Node.Active = false;

    protected override void OnFrame()
    {
        if (deactiveTimer > 0 && (deactiveTimer -= Clock.Delta) <= 0)
            Deactive();

        if (shrinkTimer > 0)
            shrinkTimer -= Clock.Delta;
        else if (shrinkBar is { LocalScale: var scale })
            shrinkBar.LocalScale = scale with { X = float.Lerp(scale.X, fillbar.LocalScale.X, CatchUpPerFrame) };
    }

    private void Fill(float amount) =>
        fillbar.LocalScale = fillbar.LocalScale with { X = amount, Y = scaleY ? amount : fillbar.LocalScale.Y };
}
