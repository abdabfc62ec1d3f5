namespace Tuckaway.Engine;

/// <summary>A particle effect in the world. It runs in game time, and ends when it is hidden.</summary>
public sealed class ParticleRenderer(params ParticleStyle[] styles) : Renderer
{
    public ParticleEmitter Emitter { get; } = new(styles);

    /// <summary>Whether it starts by itself each time it is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <inheritdoc cref="ParticleEmitter.Play"/>
    public void Play(Vector2 at = default) => Emitter.Play(at);

    protected internal override void Draw(Painter painter) => Emitter.Draw(painter, Color.White);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnFrame() => Emitter.Advance(Clock.Delta);

    protected override void OnDisable() => Emitter.Clear();
}
